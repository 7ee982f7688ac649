namespace Quarnix.Game;

/// <summary>What the presets menu reads from, and does to, a presets service.</summary>
public sealed record PresetMenuActions
{
    public required Func<List<string>> GetLocalPresetKeys { get; init; }

    public required Func<int> SelectedLocalIndex { get; init; }

    public required Func<List<string>> GetRemotePresetsKeys { get; init; }

    public required Func<int> SelectedRemoteIndex { get; init; }

    /// <summary>Puts the preset at a position in force: a remote one when the flag is set, else a local one.</summary>
    public required Action<int, bool> OnPresetSwitch { get; init; }

    /// <summary>Adds a local preset of that name, with the built-in values.</summary>
    public required Action<string> OnPresetAddLocal { get; init; }

    public required Action<int> OnPresetEditLocal { get; init; }

    public required Action<int> OnPresetSave { get; init; }

    public required Action<int> OnPresetRemoveLocal { get; init; }

    public required Action OnPresetCopyToClipboard { get; init; }
}
