/*
 * Runs the tutorial cheats of the developer menu against a TutorialRig, jumping to steps and
 * skipping from one. Assemble has to come first in each test, since it creates the rig and adds
 * the menu to its game.
 */
using Quarnix.Playtest;

namespace Quarnix.Game.Tests;

/// <summary>The cheats against the real tutorial, over the real battle.</summary>
public sealed class TutorialJumpTests : IDisposable
{
    private readonly List<string> _log = [];
    private TutorialRig? _rig;

    public void Dispose() => _rig?.Dispose();

    [Fact]
    public void EveryStepCanBeJumpedToAndAMissingUnitIsReported()
    {
        var menu = Assemble();
        var steps = _rig!.Tutorial.GetAllFTUEIds();
        // Chosen by what the tutorial reports, so the test does not depend on the name of a step.
        var needingUnits = steps.First(step => _rig.Tutorial.GetCellsNeedingUnits(step).Count > 0);

        foreach (var step in steps)
        {
            menu.Open("QUARNIX", "FTUE");
            menu.Choose(DebugTovalenSpecificCheats.StepDropdownName, step);
            menu.Press("<STEP>");
            menu.Close();

            // Any fault in the game fails the wait.
            _rig.Game.Wait(2);
        }

        Assert.Contains(_log, line => line.StartsWith($"[Cheat] The step {needingUnits} needs units on cells", StringComparison.Ordinal));
    }

    [Fact]
    public void SkippingFromAStepEndsTheTutorialWithItsRewards()
    {
        var menu = Assemble();
        menu.Open("QUARNIX", "FTUE");
        menu.Choose(DebugTovalenSpecificCheats.StepDropdownName, "CORE5");
        menu.Press("<STEP>");
        _rig!.Game.Wait(1);

        // The menu is still open on the FTUE page from the jump, so it needs no second opening.
        menu.Press("<SKIP>");
        menu.Close();
        _rig.Game.Wait(1);

        Assert.Equal((FTUEController.END_STRING, 40), (TutorialRig.Saved.FTUEStep, TutorialRig.Saved.Gold));
        _rig.AssertNothingLeftBehind();
    }

    private DebugMenuDriver Assemble()
    {
        _rig = new TutorialRig(log: _log);
        using var scope = _rig.Game.World.Enter();
        // The menu must be in the scene before Init fills it, and the driver is made after both.
        _rig.Game.World.Scene.Add(DeveloperMenu.Build(new SceneListSO()));
        CommonSceneManager.Instance.Init();
        var menu = new DebugMenuDriver(_rig.Game);
        // Switched on by hand, whatever the rig's own developer setting.
        menu.Tool.OpenButton.Object.SetActive(true);
        return menu;
    }
}
