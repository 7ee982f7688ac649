/*
 * Carries out the cheat buttons: hit points, currencies, units, stored settings and tutorial
 * steps. HandleDebugAction receives the key, action and parameter that the menu entry was built
 * with, and its switch matches the action strings given to Cheat in the menu code, so the two must
 * change together. Battle cheats go out through delegates on the tuning record, resource cheats go
 * straight to the player's data, and tutorial cheats restart the tutorial at a given step.
 */
namespace Quarnix.Game;

// What the cheat buttons do.
public sealed partial class DebugTovalenSpecificCheats
{
    private const string CheatReason = "debug_cheat";
    /// <summary>
    /// These amounts are what the buttons apply. The menu labels spell out the same numbers, such
    /// as "GOLD +100" and "ADD UNIT(5)", and need changing along with them.
    /// </summary>
    private const int GoldStep = 100;
    private const int SkillStep = 220;
    private const int ShardStep = 5;

    private static PlayerData Player => PlayerData.Instance;

    public override void HandleDebugAction(string key, string action, string userParams)
    {
        Log.Info($"Tovalen Cheats, key: {key} action: {action}");
        // OnAction also delivers the presses of the shared scenes menu, which carry another key.
        if (key != CheatsKey)
        {
            return;
        }

        // An action without a case is logged above and otherwise ignored.
        switch (action)
        {
            case "P1HPUP":
                // The amount counts as damage, so a negative one heals; true means the first
                // player and false the second. With no battle listening the delegate is null and
                // nothing happens.
                Tuning.PlayerHPChange?.Invoke(true, -PlayerHPChange);
                break;
            case "P1HPDOWN":
                Tuning.PlayerHPChange?.Invoke(true, PlayerHPChange);
                break;
            case "P2HPUP":
                Tuning.PlayerHPChange?.Invoke(false, -PlayerHPChange);
                break;
            case "P2HPDOWN":
                Tuning.PlayerHPChange?.Invoke(false, PlayerHPChange);
                break;
            case "core_win":
                // Winning is done by dealing the second player a game-ending hit; core_loose deals
                // the same hit to the first.
                Tuning.PlayerHPChange?.Invoke(false, GameEndingDamage);
                break;
            case "core_loose":
                Tuning.PlayerHPChange?.Invoke(true, GameEndingDamage);
                break;
            case "refill_mp":
                Tuning.PlayerMPChange?.Invoke();
                break;
            case "DeletePrefs":
                World.Current.Settings.DeleteAll();
                World.Current.Settings.Save();

                // The player's record and the presets of this run are still in memory and go back at their next save.
                Log.Warning("Deleted all stored settings: restart the game now for a clean slate");
                break;
            case "changeBoardSize":
                ChangeBoardSize();
                break;
            case "ApplyCustomSpawnConfirm":
                SetCustomSpawn();
                break;
            case "gold_add":
                Log.Info("Add gold");
                Player.AddSubtractGold(GoldStep, CheatReason, "");
                break;
            case "gold_remove":
                Log.Info("Subtract gold");
                Player.AddSubtractGold(-GoldStep, CheatReason, "");
                break;
            case "skill_add":
                Player.AddSubtractSkill(SkillStep, CheatReason, "");
                break;
            case "skill_remove":
                Player.AddSubtractSkill(-SkillStep, CheatReason, "");
                break;
            case "unit_add":
                Log.Info($"Add X Units: {userParams}");
                // Uses the unit now selected, while userParams holds the one selected when the
                // button was built and serves the log alone.
                Player.AddSubtractUnit(_selectedUnitId, ShardStep);
                break;
            case "unit_remove":
                Log.Info($"Remove X units: {userParams}");
                Player.AddSubtractUnit(_selectedUnitId, -ShardStep);
                break;
            case "ftue_skip":
                SkipTutorial();
                break;
            case "ftue_step":
                // Here userParams is the name of the step dropdown, not a step.
                JumpToStep(userParams);
                break;
        }
    }

    private void SkipTutorial()
    {
        Log.Info("SKIP FTUE");
        if (FindTutorial() is { } tutorial)
        {
            // Skipping means starting at the last step, without keeping the game state.
            tutorial.StartTutorial(tutorial.GetLastStepID(), isKeepGameState: false);
        }
        else
        {
            Log.Warning("[Cheat] There is no tutorial to skip");
        }
    }

    /// <summary>Starts the tutorial afresh, then goes straight on to the step chosen in the dropdown.</summary>
    private void JumpToStep(string dropdownName)
    {
        Log.Info("SET FTUE STEP:");
        if (FindTutorial() is not { } tutorial)
        {
            Log.Warning("[Cheat] There is no tutorial to jump through");
            return;
        }

        // If the dropdown cannot be found below, the tutorial stays at this fresh start.
        tutorial.StartTutorial("", isKeepGameState: false);
        if (DebugTool?.GetObjectByName(dropdownName)?.Get<DebugNamedDropdown>() is { } steps)
        {
            var step = steps.Dropdown.SelectedText;
            tutorial.StartTutorial(step, isKeepGameState: false);
            // Checked after the step has started, so that it looks at the board the step will work
            // with.
            ReportMissingUnits(tutorial, step);
        }
    }

    /// <summary>
    /// A step in the middle of the tutorial may script attacks by units that its earlier steps would have made. Jumped to,
    /// it goes on without them, and the developer is told why nothing attacks.
    /// </summary>
    private static void ReportMissingUnits(ITutorialSteps tutorial, string step)
    {
        var board = World.Current.Scene.Find<TovalenCore>()?.Board;
        // A cell is missing when it is empty or holds something other than a soldier. With no
        // board, every needed cell is. If cells A, B and C are needed and a soldier stands on A,
        // the warning lists B and C.
        var missing = tutorial.GetCellsNeedingUnits(step).Where(cell => board?.GetMatchable(cell) is not { IsSoldier: true }).ToList();
        if (missing.Count > 0)
        {
            Log.Warning($"[Cheat] The step {step} needs units on cells {string.Join(", ", missing)}, which are not on the board; it goes on without them");
        }
    }
}
