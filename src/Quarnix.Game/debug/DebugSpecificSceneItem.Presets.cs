/*
 * Turns a CommonDebugService into a menu with a local and a remote preset list.
 * GetPresetSwitchMenuItem wraps the service in PresetMenuActions callbacks, and
 * GetPresetSwitchMenuUI builds the buttons and dropdowns on those callbacks, so the menu code
 * needs no type parameters. A choice travels from dropdown to callback to service, and
 * OnPresetInForce runs after the switch so that a scene can react. Presets are passed around as
 * positions in the service's key lists, so a list and its selected index must be refreshed
 * together after an add or a removal.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Quarnix.Game;

// The presets menu and the preset editor.
public abstract partial class DebugSpecificSceneItem
{
    public const string LocalPresetsName = "my_presets";
    public const string RemotePresetsName = "remote_presets";

    /// <summary>Binds the presets menu to a presets service.</summary>
    /// <param name="getNewObjectFromCfg">Makes a new record with the built-in values.</param>
    /// <param name="findFault">Says why no battle could run on a record, or gives null when one can.</param>
    public DebugMenuItem? GetPresetSwitchMenuItem<S, D>(S s, Func<D> getNewObjectFromCfg, Func<D, string?>? findFault = null)
        where S : Component
        where D : class
    {
        // The constraints cannot tell that S derives from the service, so this is checked at run
        // time. A null s fails the test too, and the null result makes CommonSceneManager leave
        // out the presets menu.
        if (s is not CommonDebugService<S, D> service)
        {
            Log.Info("WRONG TYPE");
            return null;
        }

        Log.Info("Create generic menu");
        // The key lists are wrapped in lambdas so that each call asks the service again; a list
        // passed directly would be fixed at the time the menu was built.
        return GetPresetSwitchMenuUI(new PresetMenuActions
        {
            GetLocalPresetKeys = () => service.AllLocalPresetKeys,
            SelectedLocalIndex = service.GetSelectedLocalPresetIndex,
            GetRemotePresetsKeys = () => service.AllRemotePresetKeys,
            SelectedRemoteIndex = service.GetSelectedRemotePresetIndex,
            OnPresetSwitch = (id, isRemote) =>
            {
                if (isRemote)
                {
                    // The switch comes before the check because findFault reads service.Data, the
                    // record in force. When it reports a fault, the selected local preset is put
                    // back and the game is notified again. Without a findFault the remote preset
                    // simply stays.
                    service.SwitchRemotePreset(id, getNewObjectFromCfg(), isNotifyGame: true);

                    // The economy is edited by hand, far from the game.
                    if (findFault?.Invoke(service.Data) is { } fault)
                    {
                        Log.Error($"The remote preset {service.GetSelectedRemoteKey()} was refused: {fault}");
                        service.SwitchPreset(service.GetSelectedLocalPresetIndex(), isNotifyGame: true);
                    }
                }
                else
                {
                    service.SwitchPreset(id, isNotifyGame: true);
                }

                // Runs for both branches, and also after a refused remote preset, when the local
                // record is the one in force.
                OnPresetInForce();
            },
            OnPresetAddLocal = name =>
            {
                // The preset must exist before the switch can find it by name, and saving comes
                // last so that the stored list includes it.
                service.AddNewPreset(name, getNewObjectFromCfg());
                service.SwitchPreset(name, isNotifyGame: true);
                service.SavePresetsLocal();
                OnPresetInForce();
            },
            OnPresetEditLocal = id => ShowPresetEditor(service, id, findFault),
            OnPresetSave = _ => service.SavePresetsLocal(),
            OnPresetRemoveLocal = id =>
            {
                // The menu knows a position while the service removes by name, so the name is
                // looked up before the list changes. Positions after the removed one shift, hence
                // the switch to 0 instead of the old id.
                service.RemovePreset(service.AllLocalPresetKeys[id], getNewObjectFromCfg());
                service.SwitchPreset(0, isNotifyGame: true);
                OnPresetInForce();
            },
            OnPresetCopyToClipboard = CopyDefaultToClipboard,
        });
    }

    public DebugMenuItem GetPresetSwitchMenuUI(PresetMenuActions actions)
    {
        // Kept in a variable because the Remove and Add new buttons below refresh this same
        // dropdown through its setValues and setSelectedIndex.
        var localPresets = PresetChoice(LocalPresetsName, "Preset", actions.GetLocalPresetKeys, actions.SelectedLocalIndex, index =>
        {
            Log.Info($"Switch preset To: {index}");
            actions.OnPresetSwitch(index, false);
        });
        var newName = new DebugMenuInputText { textSize = DebugMenuInputText.TextSize.Title };
        var spacer = new DebugMenuEmptySlot();
        var local = new DebugMenuButton
        {
            dataString = "<LOCAL>",
            subItems =
            {
                new DebugMenuText { dataString = "LOCAL PRESETS", textSize = DebugMenuText.TextSize.Title },
                localPresets,
                new DebugMenuButton
                {
                    dataString = "EDIT",
                    onClicked = () =>
                    {
                        Log.Info($"Edit preset: {newName.getText?.Invoke()}");
                        actions.OnPresetEditLocal(actions.SelectedLocalIndex());
                    },
                },
                new DebugMenuButton { dataString = "Save", onClicked = () => actions.OnPresetSave(actions.SelectedLocalIndex()) },
                new DebugMenuButton
                {
                    dataString = "Remove",
                    onClicked = () =>
                    {
                        // Read once, before the removal, so that the log and the removal name the
                        // same position; afterwards the selection has moved.
                        var index = actions.SelectedLocalIndex();
                        Log.Info($"Remove selected{index}");
                        actions.OnPresetRemoveLocal(index);
                        // The names are replaced before the index is set, since the index counts
                        // in the new list. Removing position 2 of three leaves two names, where 2
                        // would no longer be valid. Either delegate may be null, and is then
                        // skipped.
                        localPresets.setValues?.Invoke(actions.GetLocalPresetKeys());
                        localPresets.setSelectedIndex?.Invoke(actions.SelectedLocalIndex());
                    },
                },
                spacer,
                spacer,
                spacer,
                newName,
                new DebugMenuButton { dataString = "Add new", onClicked = () => AddPreset(actions, newName, localPresets) },
            },
        };
        var remote = new DebugMenuButton
        {
            dataString = "<REMOTE>",
            layout = DebugMenuItem.LayoutType.VerticalLayout,
            subItems =
            {
                new DebugMenuText
                {
                    dataString = "SELECT REMOTE PRESET:",

                    // They come once the player is signed in, and only if the economy has them.
                    getDataString = () => actions.GetRemotePresetsKeys().Count > 0 ? "SELECT REMOTE PRESET:" : "NO REMOTE PRESETS YET",
                },
                PresetChoice(RemotePresetsName, "Remote preset", actions.GetRemotePresetsKeys, actions.SelectedRemoteIndex, index =>
                {
                    Log.Info($"Switch REMOTE preset To: {index}");
                    actions.OnPresetSwitch(index, true);
                }),
            },
        };
        return new DebugMenuButton
        {
            dataString = "<PRESETS>",
            subItems =
            {
                local,
                remote,
                new DebugMenuButton { dataString = "DEFAULT\nTO Clipboard", onClicked = actions.OnPresetCopyToClipboard },
            },
        };
    }

    /// <summary>A list of preset names that reads the names and the choice afresh each time it is shown.</summary>
    private static DebugMenuNamedDropdown PresetChoice(string key, string title, Func<List<string>> names, Func<int> chosen, Action<int> choose) =>
        new() { key = key, dataString = title, getUpdatedDataStringList = names, getCurrentSelectedIndex = chosen, onValueSelected = choose };

    /// <summary>Called whenever the presets menu has put another record in force.</summary>
    protected virtual void OnPresetInForce()
    {
    }

    /// <summary>The built-in tuning record, as the one preset "Default" of a stored or remote list.</summary>
    private static void CopyDefaultToClipboard()
    {
        // The dictionary wrapper gives the JSON the shape of a whole preset list, name to record,
        // and the converter writes enum values by name instead of by number.
        var presets = new Dictionary<string, TovalenDebugData> { ["Default"] = TovalenDebugData.Create() };
        Clipboard.Current.Text = JsonConvert.SerializeObject(presets, Formatting.Indented, new StringEnumConverter());
        Log.Info("Copied the default preset to the clipboard");
    }

    private static void AddPreset(PresetMenuActions actions, DebugMenuInputText newName, DebugMenuNamedDropdown localPresets)
    {
        // A missing getText gives an empty name, as does a field of blanks, and both are turned
        // away below. "  boss " is stored as "boss".
        var name = newName.getText?.Invoke().Trim() ?? "";
        Log.Info($"Add preset: {name}");
        if (name == "")
        {
            Log.Warning("A preset needs a name");
            return;
        }

        actions.OnPresetAddLocal(name);
        var names = actions.GetLocalPresetKeys();
        localPresets.setValues?.Invoke(names);
        // Selects the last position, which relies on the added preset standing at the end of the
        // list: with three names, position 2.
        localPresets.setSelectedIndex?.Invoke(names.Count - 1);
    }
}
