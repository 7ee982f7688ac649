namespace Quarnix.Game;

/// <summary>
/// A scene's own cheats, and the menu of its tuning presets with the editor for a preset's JSON text.
/// </summary>
public abstract partial class DebugSpecificSceneItem : Component
{
    /// <summary>Closes the preset editor without a change.</summary>
    public required Button CancelPresetEdit { get; init; }

    public required Button SaveLocalPresetButton { get; init; }

    public required TextInput ConfigEditorInputText { get; init; }

    /// <summary>Says why the editor's text was refused.</summary>
    public required Label PresetEditorMessage { get; init; }

    public required RectObject LocalPresetEditor { get; init; }

    public virtual string SceneName => "";

    /// <summary>The scene's developer menu, looked up when first needed.</summary>
    protected DebugTool? DebugTool => field ??= World.Current.Scene.Find<DebugTool>();

    public abstract DebugMenuItem GetSpecificSceneMenuItem();

    public abstract void HandleDebugAction(string key, string action, string userParams);

    public abstract void HandleDebugMenuOpenAction(bool active);

    public abstract DebugMenuItem? GetPresetMenu();
}
