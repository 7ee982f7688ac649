using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

/// <summary>Plays the tutorial with the pointer alone, tapping where it points: the OK button, the finger, the blocker.</summary>
internal sealed class TutorialPlayer(TutorialRig rig, TutorialPlayer.Habit habit)
{
    private const double SlowThinkSeconds = 1.6;
    private const double GiveUpSeconds = 1500;

    private readonly Random _random = new(7);

    public enum Habit
    {
        /// <summary>Taps at the first frame at which there is something to tap.</summary>
        Quick,

        /// <summary>Takes well over a second before every tap.</summary>
        Slow,

        /// <summary>Quick, and taps random places on the screen in between.</summary>
        Restless,

        /// <summary>Plays the free game as badly as it can.</summary>
        Loser,
    }

    /// <summary>Raised whenever a step has ended, with its name, before anything of the next has moved.</summary>
    public event Action<string>? OnStepEnded;

    private GameDriver Game => rig.Game;

    private FTUEController Tutorial => rig.Tutorial;

    private TovalenCore Core => rig.Battle.Core;

    public void PlayToTheEnd() => PlayUntil(() => false);

    /// <summary>Plays on until the tutorial ends or the condition holds.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        Game.Stepped += NoticeStepChange;
        try
        {
            for (double end = Game.Seconds + GiveUpSeconds; FTUEController.IsTutorial() && !isDone(); Act())
            {
                if (Game.Seconds > end)
                {
                    throw new PlaytestException($"The tutorial was still at {Tutorial.CurrentId} after {GiveUpSeconds} s");
                }
            }
        }
        finally
        {
            Game.Stepped -= NoticeStepChange;
        }
    }

    private string _lastId = "";
    private int _fallbacks;

    private void NoticeStepChange()
    {
        if (Tutorial.CurrentId != _lastId)
        {
            if (_lastId != "")
            {
                OnStepEnded?.Invoke(_lastId);
            }

            _lastId = Tutorial.CurrentId;
        }
    }

    private void Act()
    {
        if (habit == Habit.Restless && _random.Next(6) == 0)
        {
            Game.Tap(new Vector2(_random.NextSingle() * Screen.Width, _random.NextSingle() * Screen.Height));
            return;
        }

        var point = WhereToTap();
        if (point is not null && habit == Habit.Slow)
        {
            Game.Wait(SlowThinkSeconds);
            point = WhereToTap();
        }

        if (point is { } there)
        {
            Game.Tap(there);
        }
        else
        {
            Game.Step();
        }
    }

    /// <summary>Where the tutorial asks for a tap now, if anywhere.</summary>
    private Vector2? WhereToTap()
    {
        var tooltip = Tutorial.FtueTooltipController.UIFTUETooltip;
        if (tooltip.Object.ActiveInHierarchy && tooltip.ButtonOk.Object.ActiveInHierarchy)
        {
            return ((RectObject)tooltip.ButtonOk.Object).ScreenPosition;
        }

        if (Tutorial.CurrentId == nameof(FTUEItem.StepID.HOMESCREEN2))
        {
            // Without the menus, this is what the home screen's Play button does.
            Tutorial.StartFTUECore2();
            return null;
        }

        if (Core.IsFTUE_Freeplay)
        {
            return FreeMove();
        }

        var pointers = Tutorial.PointerController;
        foreach (var finger in new[] { pointers.FingerPointerWhite, pointers.FingerPointerWhiteSub })
        {
            if (finger.ActiveInHierarchy && Core.BState == TovalenCore.BattleState.WaitForPlayerInput && rig.Board.FTUEValidTap is { Count: > 0 })
            {
                return finger.ScreenPosition;
            }
        }

        if (Tutorial.ImageBlockFade.Object.ActiveInHierarchy || Tutorial.ImageBlockTransparent.Object.ActiveInHierarchy)
        {
            var step = Tutorial.GetAllFTUEIds().Contains(Tutorial.CurrentId) ? Tutorial.CurrentId : "";
            if (step is nameof(FTUEItem.StepID.CORE_WIN) or nameof(FTUEItem.StepID.CORE_WIN2))
            {
                return Screen.Size / 2;
            }
        }

        return null;
    }

    /// <summary>The biggest group on the player's half, or for the loser the smallest one at the back.</summary>
    private Vector2? FreeMove()
    {
        var battle = rig.Battle;
        if (!battle.CanMove || !Core.IsInputEnabled || rig.Board.IsTapUnderWay)
        {
            return null;
        }

        var groups = rig.Board.GetLegalMatches(isPlayerBoard: true).Where(group => rig.Board.IsOnPlayersBoard(group.Key, true)).ToList();
        if (groups.Count == 0)
        {
            // A half without a group may still hold a bomb, or a unit whose special attack is ready.
            var board = rig.Board;
            var others = board.GetAllMatchables(isPlayerBoard: true).Select(board.GetMatchable).OfType<Matchable>()
                .Where(cell => cell.MatchableType == MatchableType.SpecialColored || cell.IsUnit)
                .OrderBy(cell => cell.MatchableType == MatchableType.SpecialColored ? 0 : 1)
                .ToList();
            var index = _fallbacks++ % Math.Max(others.Count, 1);
            return others.Count > 0 ? battle.ScreenPositionOf(board.GetIndex(others[index])) : null;
        }

        // A unit in front may hide a tile from the pointer, so a tap that did nothing is followed by another choice.
        var ranked = habit == Habit.Loser
            ? groups.OrderBy(group => group.Value.Size).ThenBy(group => group.Value.FrontRow).ToList()
            : groups.OrderByDescending(group => group.Value.Size).ToList();
        return battle.ScreenPositionOf(ranked[_fallbacks++ % Math.Min(ranked.Count, 3)].Key);
    }
}
