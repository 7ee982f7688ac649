/*
 * Builds the groups of the cheat menu: tutorial, resources, battle and units. Entries made by
 * Cheat send an action string to HandleDebugAction, while dropdowns made by Pick and Choice act
 * through their own callbacks. Pick stores a name in a field such as _selectedUnitId, which the
 * unit cheats and LevelUp read later; Choice writes to the tuning record and announces the change.
 * Lists of steps and units are read once, when the group is built.
 */
using System.Globalization;

namespace Quarnix.Game;

// The cheat menu's entries.
public sealed partial class DebugTovalenSpecificCheats
{
    public const string StepDropdownName = "ftue_ids";
    public const string UnitDropdownName = "customSpawnNumDrop_0";
    /// <summary>
    /// The highest level offered, inclusive: the dropdown runs from "1" to "20".
    /// </summary>
    private const int MaxCheatLevel = 20;

    public DebugMenuButton GetFTUECheat()
    {
        // Without a tutorial the list is empty and the selected step is "". Pick then finds no
        // match, and its -1 is raised to position 0.
        var stepIds = FindTutorial()?.GetAllFTUEIds() ?? [];
        Log.Info($"ALL FTUE IDS: {stepIds.Count}");
        _selectedStepId = stepIds.FirstOrDefault() ?? "";
        var steps = Pick(StepDropdownName, "Step", stepIds, () => _selectedStepId, id =>
        {
            _selectedStepId = id;
            Log.Info($"Set FTUE Id: {id}");
        });
        // The step button passes the dropdown's name, because the handler reads the step from the
        // control itself; _selectedStepId serves to show the choice again when the panel reopens.
        return Group("FTUE", steps, Cheat("<STEP>", "ftue_step", StepDropdownName), Cheat("<SKIP>", "ftue_skip"));
    }

    /// <summary>
    /// The third argument is not read for these actions; the amounts come from GoldStep and
    /// SkillStep.
    /// </summary>
    public DebugMenuButton GetResourceCheat() => Group(
        "RESOURCES",
        Cheat("GOLD +100", "gold_add", "100"),
        Cheat("GOLD -100", "gold_remove", "100"),
        Cheat("Skill +220", "skill_add", "220"),
        Cheat("Skill -220", "skill_remove", "220"));

    public DebugMenuButton GetCoreCheat()
    {
        var spacer = new DebugMenuEmptySlot();
        return Group(
            "CORE",
            Cheat("P1 Hp Up", "P1HPUP"),
            Cheat("P1 Hp Down", "P1HPDOWN"),
            Cheat("P2 Hp Up", "P2HPUP"),
            Cheat("P2 Hp Down", "P2HPDOWN"),
            Cheat("RefillMP", "refill_mp"),
            spacer,
            Cheat("WIN GAME", "core_win"),
            Cheat("LOOSE GAME", "core_loose"),
            Choice("prefreedTargetNumDrop_0", "Target order", Enum.GetNames<TargetingOrder>(), () => (int)Tuning.SoldierTargetingOrder, index =>
            {
                // The position in the list is cast straight to the enum, and the current value is
                // shown the same way. This holds as long as the enum's values run 0, 1, 2 without
                // gaps; Smartness below depends on the same rule.
                Tuning.SoldierTargetingOrder = (TargetingOrder)index;
                Log.Info($"PREFERRED TARGET SET TO: {Tuning.SoldierTargetingOrder}");
            }),
            Choice("forcedNPCSmartness", "Bot level", Enum.GetNames<Smartness>(), () => (int)Tuning.ForcedNPCSmartness, index =>
            {
                Tuning.ForcedNPCSmartness = (Smartness)index;
                Log.Info($"Forced NPC Smartness SET TO: {Tuning.ForcedNPCSmartness}");
            }),
            spacer,
            Cheat("Delete\nPrefs", "DeletePrefs"),
            Choice("noUnitDamageDrop", "Unit damage", ["IsNoUnitDamage OFF", "IsNoUnitDamage ON"], () => Tuning.IsNoUnitDamage ? 1 : 0, index =>
            {
                // Position 0 is the OFF entry and 1 the ON entry, so the order of the two labels
                // matters.
                Tuning.IsNoUnitDamage = index != 0;
                Log.Info($"Set IsNoUnitDamage To: {Tuning.IsNoUnitDamage}");
            }));
    }

    public DebugMenuButton AddUnitsCheat()
    {
        var unitIds = StaticDataService.Instance.GameData.units.Keys.ToList();
        var levels = Enumerable.Range(1, MaxCheatLevel).Select(level => $"{level}").ToList();
        // Set before the buttons are made, since they copy its value as their parameter. It is ""
        // when the game data has no units.
        _selectedUnitId = unitIds.FirstOrDefault() ?? "";
        var spacer = new DebugMenuEmptySlot();
        return Group(
            "UNITS",
            Pick(UnitDropdownName, "Unit", unitIds, () => _selectedUnitId, id =>
            {
                _selectedUnitId = id;
                Log.Info($"Set selected unitId: {id}");
            }),
            Cheat("ADD UNIT(5)", "unit_add", _selectedUnitId),
            Cheat("REMOVE UNIT(5)", "unit_remove", _selectedUnitId),
            spacer,
            spacer,
            Pick(UnitDropdownName, "Level", levels, () => $"{_selectedLevel}", level =>
            {
                // The text comes from the levels list above, which holds plain whole numbers, so
                // the parse needs no fallback.
                _selectedLevel = int.Parse(level, CultureInfo.InvariantCulture);
                Log.Info($"Selected level: {_selectedLevel}");
            }),
            new DebugMenuButton { dataString = "LevelUP", onClicked = LevelUp });
    }

    private static DebugMenuButton Group(string name, params IEnumerable<DebugMenuItem> items)
    {
        var group = new DebugMenuButton { dataString = name };
        group.subItems.AddRange(items);
        return group;
    }

    /// <summary>A choice among names, which shows the one chosen last whenever its panel opens again.</summary>
    private static DebugMenuNamedDropdown Pick(string key, string title, List<string> names, Func<string> chosen, Action<string> choose) => new()
    {
        key = key,
        dataString = title,
        dataStringList = names,
        getCurrentSelectedIndex = () => Math.Max(0, names.IndexOf(chosen())),
        onValueSelected = index => choose(names[index]),
    };

    /// <summary>
    /// Stamps the entry with CheatsKey, without which HandleDebugAction would pass over the press.
    /// </summary>
    private static DebugMenuButton Cheat(string label, string action, string userParams = "") =>
        new() { dataString = label, key = CheatsKey, action = action, userParams = userParams };

    /// <summary>A choice of a tuning value. It shows the value of the record in force, and a change reaches the battle.</summary>
    private static DebugMenuNamedDropdown Choice(string key, string title, IEnumerable<string> options, Func<int> current, Action<int> choose) => new()
    {
        key = key,
        dataString = title,
        dataStringList = [.. options],
        getCurrentSelectedIndex = current,
        onValueSelected = index =>
        {
            // The value is written before listeners are called, so that they read the new one.
            choose(index);
            Presets.OnAnyValueChanged?.Invoke();
        },
    };

    /// <summary>
    /// Called directly by its button, not through HandleDebugAction. It uses the scene's
    /// LevelUpProgression if there is one and otherwise makes one for this call, so the cheat also
    /// works where the scene has none.
    /// </summary>
    private void LevelUp()
    {
        Log.Info($"[Cheat] LevelUP: {_selectedUnitId}  {_selectedLevel}");
        (World.Current.Scene.Find<LevelUpProgression>() ?? new LevelUpProgression()).SetLevelDebug(_selectedUnitId, _selectedLevel);
    }
}
