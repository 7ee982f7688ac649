/*
 * Drives the preset pages of the developer menu as a developer would, and checks what the presses
 * do to the presets. Each test calls StartGame first, which leaves Menu and Presets ready, then
 * opens a page by its captions and presses, types or chooses. Results are compared in up to three
 * places that have to agree: the live data of the preset service, the dropdown on screen and the
 * JSON text in the settings.
 */
using Newtonsoft.Json.Linq;

namespace Quarnix.Game.Tests;

public sealed class PresetMenuTests : DeveloperMenuTest
{
    [Fact]
    public void ANamedPresetIsAddedSelectedStoredAndEditedThroughItsText()
    {
        StartGame();
        Menu.Open("<PRESETS>", "<LOCAL>");
        // Nothing has been typed yet, so this press adds nothing: the two keys are those that the
        // game starts with.
        Menu.Press("Add new");
        Assert.Equal(["Default", "Custom1"], Presets.AllLocalPresetKeys);

        Menu.Type("Fast");
        Menu.Press("Add new");

        Assert.Equal(("Fast", "Fast"), (Presets.GetSelectedLocalKey(), Menu.Dropdown(DebugSpecificSceneItem.LocalPresetsName).SelectedText));
        // The properties come in the order in which the presets were added, so this checks the
        // stored order as well as the names.
        Assert.Equal(["Default", "Custom1", "Fast"], JObject.Parse(StoredPresets).Properties().Select(preset => preset.Name));

        Menu.Press("EDIT");
        Assert.Contains("\"TurnLimit\": 0", Cheats.ConfigEditorInputText.Text, StringComparison.Ordinal);
        Menu.Type("""{ "TurnLimit": 12, "SoldierTargetingOrder": "Default" }""");
        Menu.PressEditor(isSave: true);

        Assert.False(Menu.IsEditing);
        Assert.Equal((12, TargetingOrder.Default), (Presets.Data.TurnLimit, Presets.Data.SoldierTargetingOrder));
        // The edit has to reach the settings under the selected key, not just the live data.
        Assert.Equal(12, (int)JObject.Parse(StoredPresets)["Fast"]!["TurnLimit"]!);
    }

    /// <summary>
    /// Each text breaks one rule, and the second argument is a piece of the message that must name
    /// it. All but the array also carry a valid TurnLimit, so that a text applied in part could
    /// show up in the comparison with the preset as it was.
    /// </summary>
    [Theory]
    [InlineData("""{ "TurnLimit": 12, """, "Unexpected end")]
    [InlineData("""[1, 2]""", "one JSON object")]
    [InlineData("""{ "TurnLimit": 12, "BoardSizeX": 8 }""", "BoardSizeX")]
    [InlineData("""{ "TurnLimit": 12, "BoardSizeH": 2 }""", "BoardSizeH")]
    [InlineData("""{ "TurnLimit": 12, "BoardSizeV": 9 }""", "BoardSizeV")]
    [InlineData("""{ "TurnLimit": 12, "NumMovesPerTurn": 0 }""", "NumMovesPerTurn")]
    [InlineData("""{ "TurnLimit": 12, "ForcedNPCSmartness": 9 }""", "ForcedNPCSmartness")]
    [InlineData("""{ "TurnLimit": 12, "MaxScore": "many" }""", "MaxScore")]
    public void ARefusedTextChangesNothingAndTheEditorSaysWhy(string text, string named)
    {
        StartGame();
        Menu.Open("<PRESETS>", "<LOCAL>");
        Menu.Choose(DebugSpecificSceneItem.LocalPresetsName, "Custom1");
        var (before, stored) = (Presets.GetLocalPresetJson(), StoredPresets);

        Menu.Press("EDIT");
        Menu.Type(text);
        Menu.PressEditor(isSave: true);

        Assert.True(Menu.IsEditing);
        Assert.Contains(named, Cheats.PresetEditorMessage.Text, StringComparison.Ordinal);
        Assert.Equal((before, stored), (Presets.GetLocalPresetJson(), StoredPresets));

        // A refusal leaves the editor open with its text, so it is closed here without saving,
        // which must not change the preset either.
        Menu.PressEditor(isSave: false);
        Assert.False(Menu.IsEditing);
        Assert.Equal(before, Presets.GetLocalPresetJson());
    }

    [Fact]
    public void RemovingDefaultResetsItAndRemovingAnotherDropsIt()
    {
        StartGame();
        // Gives Default a value other than its initial 0, so that the reset at the end can be
        // seen.
        Presets.SavedPresets["Default"].TurnLimit = 5;
        Menu.Open("<PRESETS>", "<LOCAL>");
        Menu.Type("Slow");
        Menu.Press("Add new");

        // Slow was selected by being added, so the first press drops it and the selection falls
        // back to Default. The second press then acts on Default, which stays in the list while
        // its TurnLimit goes from 5 back to 0.
        Menu.Press("Remove");
        Assert.Equal(["Default", "Custom1"], Menu.Dropdown(DebugSpecificSceneItem.LocalPresetsName).Options);
        Menu.Press("Remove");

        Assert.Equal((0, "Default", 0), (Presets.Data.TurnLimit, Presets.GetSelectedLocalKey(), Menu.Dropdown(DebugSpecificSceneItem.LocalPresetsName).Value));
        Assert.Equal(["Default", "Custom1"], JObject.Parse(StoredPresets).Properties().Select(preset => preset.Name));
    }

    [Fact]
    public void ARemotePresetFromTheEconomyComesOverTheRemoteDefaultUnlessNoBattleCouldRunOnIt()
    {
        StartGame(economy: """
            { "TOVALEN_PRESETS": { "Default": { "TurnLimit": 8, "MaxScore": 9 }, "Fast": { "TurnLimit": 3 }, "Tiny": { "BoardSizeV": 2 } } }
            """);
        CommonPlatformServices.Instance.Init().Forget();
        CommonPlatformServices.Instance.SignInAnonymous().Forget();
        // Neither call above is awaited; this wait runs the game until all three presets of the
        // economy text have arrived.
        Game.WaitUntil(() => Presets.AllRemotePresetKeys.Count == 3, timeout: 5);

        Menu.Open("<PRESETS>", "<REMOTE>");
        Menu.Choose(DebugSpecificSceneItem.RemotePresetsName, "Fast");
        // Three layers meet here: Fast itself sets only the TurnLimit of 3, the MaxScore of 9
        // comes from the remote Default, and the BoardSizeH of 6 is in neither, so it is the
        // built-in value.
        Assert.Equal((3, 9, 6), (Presets.Data.TurnLimit, Presets.Data.MaxScore, Presets.Data.BoardSizeH));

        Menu.Choose(DebugSpecificSceneItem.RemotePresetsName, "Tiny");
        // After a refusal the data is the very object of the local Default, not a mix with the
        // refused preset.
        Assert.Same(Presets.SavedPresets["Default"], Presets.Data);
        Assert.Equal(1, TimesLogged("The remote preset Tiny was refused: BoardSizeV"));
    }

    [Fact]
    public void TheDefaultGoesToTheClipboardAsAStoredListWithNamedChoices()
    {
        StartGame();

        Menu.Open("<PRESETS>", "DEFAULT\nTO Clipboard");

        var copied = JObject.Parse(Clipboard.Current.Text);
        Assert.Equal(["Default"], copied.Properties().Select(preset => preset.Name));
        // The targeting order is written by name, not as a number.
        Assert.Equal(("ClosestFirst", 10), ((string?)copied["Default"]!["SoldierTargetingOrder"], (int)copied["Default"]!["BoardSizeV"]!));
    }

    /// <summary>
    /// Usable only after StartGame, which sets Menu as its last step.
    /// </summary>
    private DebugTovalenSpecificCheats Cheats => Menu.Cheats;
}
