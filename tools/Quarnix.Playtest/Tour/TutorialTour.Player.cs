using Quarnix.Game;

namespace Quarnix.Playtest;

public sealed partial class TutorialTour
{
    /// <summary>Plays the tutorial with the pointer alone, tapping where it points: the OK button, the finger, the blocker.</summary>
    public sealed class Player(BattleDriver battle, FTUEController tutorial, Player.Habit habit)
    {
        private const double SlowThinkSeconds = 1.6;
        private const double GiveUpSeconds = 1500;

        private readonly Random _random = new(7);
        private string _lastId = "";
        private string _lastStarted = "";

        /// <summary>Counts the free moves, so that a tap that did nothing is followed by one on another cell.</summary>
        private int _fallbacks;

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

        private GameDriver Game => battle.Game;

        private FTUEController Tutorial => tutorial;

        /// <summary>Called once a step has begun, before the player does anything in it, with the step's name.</summary>
        public Action<string>? OnStepStarted { get; init; }

        /// <summary>Where the home screen's Play button is while it takes clicks; without menus, its press is made for it.</summary>
        public Func<Vector2?>? PlayButton { get; init; }

        private TovalenCore Core => battle.Core;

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
            if (Tutorial.CurrentId != _lastStarted)
            {
                _lastStarted = Tutorial.CurrentId;
                OnStepStarted?.Invoke(_lastStarted);
            }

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
                return ((RectObject)tooltip.ButtonOk.Object).ScreenRect.Center;
            }

            if (Tutorial.CurrentId == nameof(FTUEItem.StepID.HOMESCREEN2))
            {
                if (PlayButton is not null)
                {
                    return PlayButton();
                }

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
                if (finger.ActiveInHierarchy && Core.BState == TovalenCore.BattleState.WaitForPlayerInput && battle.Board.FTUEValidTap is { Count: > 0 })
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
            if (!battle.CanMove || !Core.IsInputEnabled || battle.Board.IsTapUnderWay)
            {
                return null;
            }

            var groups = battle.Board.GetLegalMatches(isPlayerBoard: true).Where(group => battle.Board.IsOnPlayersBoard(group.Key, true)).ToList();
            if (groups.Count == 0)
            {
                // A half without a group may still hold a bomb, or a unit whose special attack is ready.
                var board = battle.Board;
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
}
