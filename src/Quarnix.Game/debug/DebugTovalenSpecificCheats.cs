namespace Quarnix.Game;

/// <summary>
/// The game's cheats: tutorial steps, resources, units and levels, the battle's towers and mana, a few tuning
/// values, and the tuning presets. Building its menu starts the presets service.
/// </summary>
public sealed partial class DebugTovalenSpecificCheats : DebugSpecificSceneItem
{
    public const int PlayerHPChange = 10;
    public const string TOVALEN_PREFS_KEY = "Tovalen";
    public const string RemotePresetsId = "TOVALEN_PRESETS";
    public const string CheatsKey = "TovalenSpecificCheats";

    private const int GameEndingDamage = 500;

    private bool _prevIsInputEnabled;
    private TovalenCore? _blockedCore;

    // Each dropdown keeps its own choice, so that a step's name can never be taken for a unit's.
    private string _selectedStepId = "";
    private string _selectedUnitId = "";
    private int _selectedLevel = 1;

    public override string SceneName => "DebugTovalenSpecificCheats";

    /// <summary>Finds the tutorial to jump through; by default the scene's, which stays hidden while it isn't running.</summary>
    public Func<ITutorialSteps?> FindTutorial { get; init; } = () =>
        World.Current.Scene.Roots.Select(root => root.GetInChildren<ITutorialSteps>(includeInactive: true)).FirstOrDefault(found => found is not null);

    private static TovalenDebugService Presets => TovalenDebugService.Instance;

    private static TovalenDebugData Tuning => Presets.Data;

    public string GetSelectedUnitId() => _selectedUnitId;

    public override DebugMenuItem GetSpecificSceneMenuItem()
    {
        Presets.Init(TOVALEN_PREFS_KEY, RemotePresetsId, TovalenDebugData.Create());
        BindBattleCheats();
        return new DebugMenuButton
        {
            dataString = "QUARNIX",
            subItems = { GetFTUECheat(), GetResourceCheat(), GetCoreCheat(), AddUnitsCheat() },
        };
    }

    public override DebugMenuItem? GetPresetMenu() =>
        GetPresetSwitchMenuItem<TovalenDebugService, TovalenDebugData>(Presets, TovalenDebugData.Create, TuningCheck.FindFault);

    /// <summary>Keeps taps off the board while the menu covers it.</summary>
    public override void HandleDebugMenuOpenAction(bool active)
    {
        if (active && World.Current.Scene.Find<TovalenCore>() is { IsBattleRunning: true } core)
        {
            _blockedCore = core;
            _prevIsInputEnabled = core.IsInputEnabled;
            core.IsInputEnabled = false;
        }
        else if (!active && _blockedCore is { } blocked)
        {
            // A battle that was won or lost meanwhile stays closed to input.
            if (!blocked.IsDestroyed && blocked.IsBattleRunning)
            {
                blocked.IsInputEnabled = _prevIsInputEnabled;
            }

            _blockedCore = null;
        }
    }

    protected override void OnPresetInForce() => BindBattleCheats();

    /// <summary>
    /// Points the record's tower and mana cheats at the battle being fought. Every record put in force gets them,
    /// so they outlast a change of preset; they are never written with a preset.
    /// </summary>
    private static void BindBattleCheats()
    {
        Tuning.PlayerHPChange = (isPlayer, damage) => WithOfflineBattle(core => core.DebugPlayerChange(isPlayer, damage));
        Tuning.PlayerMPChange = () => WithOfflineBattle(core => core.DebugPlayerMPChange());
    }

    // Online the change would reach one device and not the other.
    private static void WithOfflineBattle(Action<TovalenCore> change)
    {
        if (World.Current.Scene.Find<TovalenCore>() is { IsBattleRunning: true, IsMultiplayerMatch: false } core)
        {
            change(core);
        }
        else
        {
            Log.Info("[Cheat] There is no offline battle to change");
        }
    }
}
