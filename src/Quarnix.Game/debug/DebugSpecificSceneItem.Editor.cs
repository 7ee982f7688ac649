/*
 * Lets a developer rewrite the selected local preset as JSON and put it in force at once.
 * ShowPresetEditor fills the text box and wires both buttons to the given service; SavePresetEdit
 * then applies the text, and HidePresetEditor closes the panel on success or cancel.
 */
namespace Quarnix.Game;

// The editor for the JSON text of the selected local preset.
public abstract partial class DebugSpecificSceneItem
{
    private void ShowPresetEditor<S, D>(CommonDebugService<S, D> service, int id, Func<D, string?>? findFault)
        where S : Component
        where D : class
    {
        Log.Info("Show preset editor UI");
        LocalPresetEditor.SetActive(true);
        ConfigEditorInputText.Text = service.GetLocalPresetJson();
        PresetEditorMessage.Text = "";
        // Old handlers go first, because the same buttons serve every opening: a leftover Save
        // handler would run again with the id captured earlier.
        CancelPresetEdit.RemoveAllListeners();
        CancelPresetEdit.OnClick += HidePresetEditor;
        SaveLocalPresetButton.RemoveAllListeners();
        SaveLocalPresetButton.OnClick += () => SavePresetEdit(service, id, findFault);
    }

    private void SavePresetEdit<S, D>(CommonDebugService<S, D> service, int id, Func<D, string?>? findFault)
        where S : Component
        where D : class
    {
        var preset = service.SavedPresets[service.GetSelectedLocalKey()];
        if (PresetText.Apply(ConfigEditorInputText.Text, preset, findFault) is { } problem)
        {
            // The preset stays as it was, and the text stays for the developer to mend.
            Log.Error($"The preset was not changed: {problem}");
            PresetEditorMessage.Text = problem;
            return;
        }

        // Reached when Apply gave null, so the stored list now holds the edited record; switching
        // to the id makes the game take it up.
        service.SavePresetsLocal();
        service.SwitchPreset(id, isNotifyGame: true);
        OnPresetInForce();
        HidePresetEditor();
    }

    private void HidePresetEditor()
    {
        ConfigEditorInputText.Blur();
        LocalPresetEditor.SetActive(false);
    }
}
