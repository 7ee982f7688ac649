using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

/// <summary>The tutorial in the whole game, from the first start of a new player, through the real menus and popups.</summary>
public sealed class TutorialInTheGameTests : IDisposable
{
    private readonly DirectoryInfo _profile = Directory.CreateTempSubdirectory("quarnix-tutorial-game-");

    public void Dispose() => _profile.Delete(recursive: true);

    [Fact]
    public void ANewPlayerIsLedThroughToTheHomeScreenWithTheStartingRewardsAndOneMilestone()
    {
        using var menu = MenuDriver.Start(_profile.FullName);
        using var scope = menu.World.Enter();
        var tutorial = menu.Controller.Tutorial;
        Assert.Equal("CORE1", tutorial.CurrentId);

        var guide = new TutorialTour.Player(menu.Battle, tutorial, TutorialTour.Player.Habit.Quick)
        {
            PlayButton = () => menu.IsMenuReady && menu.TryFind("PlayMatchButton") is { } play ? play.ScreenRect.Center : null,
        };

        // A finger points at cells only once the battle is in view, never through the menu that fades out into it.
        var pointers = tutorial.PointerController;
        var fingersOverTheMenu = new List<string>();
        menu.Game.Stepped += () =>
        {
            if (menu.Hud.UITransform.ActiveSelf && new[] { pointers.FingerPointerWhite, pointers.FingerPointerWhiteSub, pointers.FingerPointerRed }.Any(finger => finger.ActiveInHierarchy))
            {
                fingersOverTheMenu.Add(tutorial.CurrentId);
            }
        };
        guide.PlayToTheEnd();
        Assert.Empty(fingersOverTheMenu);

        // The milestone on the way to 64 crowns comes once, after the crown bar, and its popup takes the click that collects it.
        var milestone = StaticDataService.Instance.GameData.arenaProgression.First().Value.ProgressionData.Last(step => step.Crowns is > 0 and <= 64);
        var milestoneGold = milestone.Rewards.Sum(reward => reward.Gold);
        menu.Game.WaitUntil(() => menu.Popups.IsPopupOpen(), timeout: 10);
        Assert.Single(menu.Popups.GetOpenPopups());
        menu.ReturnHome(timeout: 30);
        menu.Game.Wait(3);
        Assert.False(menu.Popups.IsPopupOpen());
        Assert.Equal((FTUEController.END_STRING, 640d, 40 + milestoneGold), (menu.Record.FTUEStep, menu.Record.Skill, menu.Record.Gold));

        // The practice button works again, after the new player is asked for a name, and its battle has the normal banner,
        // turn counter and moves.
        menu.Click("PlayForFunButton");
        menu.Game.WaitUntil(() => menu.TryFind("Confirm") is not null, timeout: 5);
        menu.Game.Wait(1);
        menu.Click("Confirm");
        menu.Game.WaitUntil(() => menu.Battle.CanMove && menu.Core.IsInputEnabled, timeout: 10);
        var common = menu.Core.GameCanvas.GetCommonCanvas;
        Assert.Equal(("Your Turn", true, false), (common.PhaseText.Label.Text, common.Turncounter.Object.ActiveInHierarchy, menu.Core.IsFTUE));
        var player = new SimplePlayer(menu.Battle, seed: 5);
        player.PlayMove();
        player.PlayMove();
        menu.Game.WaitUntil(() => menu.Battle.IsTurnOf(isPlayer: false), timeout: 30);
    }

    /// <summary>The battle's own bars, which no guidance may hide.</summary>
    private static readonly string[] Overlay =
    [
        "PlayerHPBar", "OpponentHPBar", "MenuButton",
        .. Enum.GetNames<MatchableColor>().SelectMany(color => new[] { $"[FTUE]UISABar{color}", $"UISABar{color}" }),
    ];

    /// <summary>
    /// At every step, battle and menu alike, neither the tooltip nor a pointing hand hides what the step points at or
    /// speaks of: a hand hides no unit's bars and none of the battle's; a tooltip hides no cell of the step, no bar, no
    /// hand, and when the step names no cell, no unit; on the home screen it leaves the crown bar and both ways into a
    /// battle in view.
    /// </summary>
    /// <param name="isDrawn">
    /// Whether the world is drawn, as in a window: only then do the hands play their tapping motion, so the same spots
    /// must do both still and moving.
    /// </param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoGuidanceHidesWhatItsStepIsAbout(bool isDrawn)
    {
        using var menu = MenuDriver.Start(_profile.FullName);
        using var scope = menu.World.Enter();
        menu.World.IsDrawn = isDrawn;
        var tutorial = menu.Controller.Tutorial;
        var tooltip = (RectObject)tutorial.FtueTooltipController.UIFTUETooltip.Object;
        var pointers = tutorial.PointerController;
        var script = new FTUECommonData().GetData();
        List<string> problems = [];
        HashSet<string> checkedSteps = [];
        var board = menu.Core.Board;
        var guide = new TutorialTour.Player(menu.Battle, tutorial, TutorialTour.Player.Habit.Quick)
        {
            PlayButton = () => menu.IsMenuReady && menu.TryFind("PlayMatchButton") is { } play ? play.ScreenRect.Center : null,
            OnStepStarted = id =>
            {
                var data = script[id].Data;
                var core = data as FTUEItemCore;
                List<int> cells = core is null ? [] : [.. new[] { core.TappedMatchableId, core.PointMatchableId }.Where(cell => cell >= 0), .. core.TappedMatchableIdList ?? []];
                var isPointing = core is { IsPointer: true } && cells.Count > 0;
                if (data.TooltipData is null && !isPointing)
                {
                    return;
                }

                menu.Game.WaitUntil(() => (data.TooltipData is null || tooltip.ActiveInHierarchy) && (!isPointing || Hands().Any()), timeout: 5);
                menu.Game.Step();
                checkedSteps.Add(id);

                // The hands are looked at as drawn, once they stand on their cells, through a whole dip of their tapping
                // motion, or until the step takes them away; the bars are measured anew each frame, as they may move too.
                List<(string What, Rect Where)> handsSeen = [];
                WaitUntilTheHandsStandStill();
                for (var end = menu.Game.Seconds + HandMotionSeconds; menu.Game.Seconds < end && tutorial.CurrentId == id && Hands().Any(); menu.Game.Step())
                {
                    var keepInView = BarsInView(core);
                    foreach (var (hand, handRect) in Hands())
                    {
                        handsSeen.Add((hand, handRect));
                        problems.AddRange(keepInView.Where(bar => handRect.Overlaps(bar.Where)).Select(bar => $"{id}: {hand} hides {bar.What}"));
                    }
                }

                var units = board.GetAllSoldiers(true).Concat(board.GetAllSoldiers(false)).ToList();
                var bars = BarsInView(core, withTurnCounter: false);

                if (!tooltip.ActiveInHierarchy)
                {
                    return;
                }

                List<(string What, Rect Where)> keep = [.. bars, .. handsSeen, .. Hands()];
                if (core is not null)
                {
                    if (core.IsShieldTutorial || core.IsHPTutorial)
                    {
                        cells.Add(16);
                    }

                    var shown = cells.Count > 0 ? cells.Select(board.GetMatchable).OfType<Matchable>() : units;
                    keep.AddRange(shown.Select(cell => (Describe(cell), TutorialRig.OnScreen(cell))));
                }
                else
                {
                    keep.AddRange(new[] { "CrownBar", "PlayMatchButton", "PlayForFunButton" }.Select(name => (name, Find(name)!.ScreenRect)));
                }

                foreach (var name in (data.FocusedUIObjects ?? []).Append(data.ArrowPointObject).Where(name => !string.IsNullOrEmpty(name)))
                {
                    keep.Add((name!, Find(name!)!.ScreenRect));
                }

                problems.AddRange(keep.Where(item => tooltip.ScreenRect.Overlaps(item.Where)).Select(item => $"{id}: the tooltip hides {item.What}"));
            },
        };

        guide.PlayToTheEnd();
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems.Distinct()));
        Assert.Contains("HOMESCREEN1", checkedSteps);
        Assert.Contains("CORE22", checkedSteps);
        Assert.Contains("CORE25", checkedSteps);

        RectObject? Find(string name) => menu.TryFind(name);

        // Every unit's bars, and in battle the battle's own bars and, with the hands, the turn counter: a hand over
        // "Your Turn" hides the word it goes with.
        List<(string What, Rect Where)> BarsInView(FTUEItemCore? core, bool withTurnCounter = true)
        {
            var units = board.GetAllSoldiers(true).Concat(board.GetAllSoldiers(false));
            List<(string What, Rect Where)> bars = [.. units.SelectMany(unit => UnitBars(unit).Select(bar => ($"the bars of {Describe(unit)}", bar)))];
            if (core is not null)
            {
                bars.AddRange(Overlay.Select(name => (name, Find(name))).Where(found => found.Item2 is not null).Select(found => (found.name, found.Item2!.ScreenRect)));
            }

            if (withTurnCounter && menu.Core.GameCanvas.GetCommonCanvas.Turncounter.Object is RectObject { ActiveInHierarchy: true } counter)
            {
                bars.Add(("the turn counter", counter.ScreenRect));
            }

            return bars;
        }

        // A hand flies to its cell; it stands there once its pointer no longer moves from one frame to the next.
        void WaitUntilTheHandsStandStill()
        {
            List<Vector2> last;
            do
            {
                last = [.. Pointers().Select(pointer => pointer.ScreenPosition)];
                menu.Game.Step();
            }
            while (!last.SequenceEqual(Pointers().Select(pointer => pointer.ScreenPosition)));
        }

        IEnumerable<RectObject> Pointers() =>
            new[] { pointers.FingerPointerWhite, pointers.FingerPointerWhiteSub, pointers.FingerPointerRed }.Where(pointer => pointer.ActiveInHierarchy);

        IEnumerable<(string What, Rect Where)> Hands() =>
            Pointers().Select(pointer => ($"the hand {pointer.Name}", ((RectObject)pointer.Children[^1]).ScreenRect));

        string Describe(Matchable cell) => $"{cell.GetUnitData()?.id ?? "the tile"} on {board.GetIndex(cell)}";
    }

    /// <summary>Longer than one dip and lift of a tapping hand, so that the hand is seen at every point of its motion.</summary>
    private const double HandMotionSeconds = 1.2;

    private static IEnumerable<Rect> UnitBars(Matchable unit) => TutorialRig.UnitBars(unit);

    /// <summary>A developer who chose a narrow board plays the tutorial on the default one and then has their own back.</summary>
    [Fact]
    public void TheTuningChosenBeforeTheTutorialIsInForceAgainAfterIt()
    {
        using var menu = MenuDriver.Start(_profile.FullName, prepare: () =>
        {
            var narrow = TovalenDebugData.Create();
            narrow.BoardSizeH = TuningCheck.MinColumns;
            var stored = new OrderedDictionary<string, TovalenDebugData> { ["Narrow"] = narrow, ["Default"] = TovalenDebugData.Create() };
            World.Current.Settings.SetString(DebugTovalenSpecificCheats.TOVALEN_PREFS_KEY, Newtonsoft.Json.JsonConvert.SerializeObject(stored));
            World.Current.Settings.Save();
        });
        using var scope = menu.World.Enter();
        var presets = TovalenDebugService.Instance;
        Assert.Equal("Default", presets.GetSelectedLocalKey());
        Assert.Equal(60, menu.Core.Board.TotalSize);

        new TutorialTour.Player(menu.Battle, menu.Controller.Tutorial, TutorialTour.Player.Habit.Quick)
        {
            PlayButton = () => menu.IsMenuReady && menu.TryFind("PlayMatchButton") is { } play ? play.ScreenRect.Center : null,
        }.PlayToTheEnd();

        Assert.Equal((FTUEController.END_STRING, "Narrow", TuningCheck.MinColumns), (menu.Record.FTUEStep, presets.GetSelectedLocalKey(), presets.Data.BoardSizeH));
        menu.Game.WaitUntil(() => menu.Popups.IsPopupOpen(), timeout: 10);
        menu.ReturnHome(timeout: 30);
        menu.Click("PlayForFunButton");
        menu.Game.WaitUntil(() => menu.TryFind("Confirm") is not null, timeout: 5);
        menu.Game.Wait(1);
        menu.Click("Confirm");
        menu.WaitForBattle();
        Assert.Empty(menu.World.Faults);
        Assert.Equal(TuningCheck.MinColumns * presets.Data.BoardSizeV, menu.Core.Board.TotalSize);
    }
}
