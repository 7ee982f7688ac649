/*
 * Builds the menu entries that start or restart a scene, and carries out their actions. SetMain
 * must run before GetBasicMenuItem, which copies the scene names into the dropdown. A button press
 * arrives at HandleDebugAction, which passes it to HandleSceneAction; that picks the scene, and
 * LoadScene loads it and records it in ActiveScene for the next restart.
 */
namespace Quarnix.Game;

/// <summary>The part of the developer menu that every scene has: starting and restarting scenes.</summary>
public sealed class DebugToolInitData
{
    public const string ScenesKey = "Scenes";
    public const string SceneDropdownName = "sceneDrop_0";

    private const int LoadPollMilliseconds = 50;
    private const float LoadedEnough = 0.9f;

    private DebugTool? _debugTool;
    private SceneListSO _sceneList = new();

    /// <summary>The scene that was started last; a restart starts it again.</summary>
    public string ActiveScene { get; set; } = "";

    public void SetMain(DebugTool debugTool, SceneListSO sceneList)
    {
        _debugTool = debugTool;
        _sceneList = sceneList;
        // A scene set beforehand wins, then the first in the list, then an empty name when the
        // list is empty.
        ActiveScene = ActiveScene != "" ? ActiveScene : sceneList.scenes.FirstOrDefault() ?? "";
    }

    public DebugMenuItem GetBasicMenuItem() => new DebugMenuButton
    {
        subItems =
        {
            new DebugMenuButton
            {
                dataString = "Generic",
                key = ScenesKey,
                subItems =
                {
                    new DebugMenuButton
                    {
                        dataString = "Scene Manager",
                        subItems =
                        {
                            new DebugMenuDropdown { key = SceneDropdownName, dataStringList = [.. _sceneList.scenes] },
                            new DebugMenuButton { dataString = "Start Scene", key = ScenesKey, action = "StartScene" },
                            new DebugMenuButton { dataString = "Restart Scene", key = ScenesKey, action = "RestartScene" },
                        },
                    },
                },
            },
        },
    };

    /// <summary>
    /// The menu's callback returns nothing, so the load runs on by itself and the caller does not
    /// wait for it.
    /// </summary>
    public void HandleDebugAction(string key, string action, string userParams) => HandleSceneAction(key, action).Forget();

    public void HandleDebugMenuOpenAction(bool active)
    {
    }

    private async Task HandleSceneAction(string key, string action)
    {
        Log.Info($"Key: {key}  action: {action}");
        // Scene cheats are added to the same OnAction, so their actions arrive here too and must
        // be passed over.
        if (key != ScenesKey)
        {
            return;
        }

        // Without the dropdown, or with nothing selected in it, the press does nothing.
        if (action == "StartScene"
            && _debugTool?.GetObjectByName(SceneDropdownName)?.GetInChildren<Dropdown>(includeInactive: true) is { SelectedText: not "" and var chosen })
        {
            await LoadScene(chosen);
        }
        else if (action == "RestartScene")
        {
            await LoadScene(ActiveScene);
        }
    }

    /// <summary>Replaces everything in the scene that does not outlast scene loads, the developer menu aside.</summary>
    private async Task LoadScene(string name)
    {
        // Looked up before anything is unloaded: an unknown name leaves the current scene and
        // ActiveScene as they are.
        if (Resources.Load<Template>(SceneListSO.PathOf(name)) is not { } scene)
        {
            Log.Error($"There is no scene named \"{name}\"");
            return;
        }

        var progress = 0f;
        var loading = World.Current.Scene.LoadAsync(scene, done => progress = done);
        // Polls every 50 ms until progress reaches 0.9; the await below covers the remainder.
        while (progress < LoadedEnough)
        {
            await Time.Delay(LoadPollMilliseconds);
        }

        await loading;
        // Set after the load has finished, so a load that throws does not become the restart
        // target.
        ActiveScene = name;
    }
}
