namespace Quarnix.Game;

/// <summary>Assembles the developer menu once a run: the scenes menu, then the scene's cheats and its presets.</summary>
public sealed class CommonSceneManager : Singleton<CommonSceneManager>
{
    private DebugTool? _debugTool;
    private bool _isInitialized;

    /// <summary>The menu to fill; when none is given, the scene's.</summary>
    public DebugTool? DebugTool
    {
        get => _debugTool;
        init => _debugTool = value;
    }

    public SceneListSO SceneList { get; init; } = new();

    /// <summary>The scenes part of the menu, once it is built.</summary>
    public DebugToolInitData? InitData { get; private set; }

    public void Init() => DoOnSceneLoad(SceneList.scenes.FirstOrDefault() ?? "");

    public void DoOnSceneLoad(string scene)
    {
        if (_isInitialized)
        {
            Log.Warning("CommonSceneManager - Already initiazlized");
            return;
        }

        _isInitialized = true;
        Log.Info($"OnSceneLoaded: {scene}");
        _debugTool ??= World.Current.Scene.Find<DebugTool>();
        CleanupSceneCheats();
        AddBasicCheats(scene);
        AddSceneSpecificCheats();
    }

    public void CleanupSceneCheats() => _debugTool?.CleanAllItems();

    public void AddBasicCheats(string scene)
    {
        if (_debugTool is not { } tool)
        {
            return;
        }

        Log.Info("Creating Basic Cheats");
        tool.Object.SetActive(true);
        InitData = new DebugToolInitData { ActiveScene = scene };
        InitData.SetMain(tool, SceneList);
        var root = InitData.GetBasicMenuItem();
        tool.SetShortcut(root);
        tool.CreateMenu(root);
        tool.OnAction = InitData.HandleDebugAction;
        tool.OnDebugToolOpen = InitData.HandleDebugMenuOpenAction;
    }

    public void AddSceneSpecificCheats()
    {
        if (_debugTool is not { } tool || World.Current.Scene.Find<DebugSpecificSceneItem>() is not { } cheats)
        {
            return;
        }

        Log.Info($"Creating Specific Cheats: {cheats.SceneName}");

        // The cheats start the presets service, which the presets menu reads.
        tool.AddSpecificCheats(cheats.GetSpecificSceneMenuItem());
        if (cheats.GetPresetMenu() is { } presets)
        {
            tool.AddSpecificCheats(presets);
        }

        tool.OnAction += cheats.HandleDebugAction;
        tool.OnDebugToolOpen += cheats.HandleDebugMenuOpenAction;
    }
}
