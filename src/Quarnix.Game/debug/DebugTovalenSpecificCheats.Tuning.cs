namespace Quarnix.Game;

// Cheats for tuning values whose controls the menu does not show: each reads its control only when one is shown.
public sealed partial class DebugTovalenSpecificCheats
{
    public const string ColumnsDropdownName = "boardSizeDropHorizontal_0";
    public const string RowsDropdownName = "boardSizeDropVertical_0";
    public const string SpawnChanceInputName = "customSpawnInputField_0";
    private const int MaxSpawnChance = 100;

    /// <summary>The position of the first option that writes the number, or 0 when none does.</summary>
    public static int GetDropdownIndexFromValue(IReadOnlyList<string> stringValues, int numericValue) =>
        Math.Max(0, stringValues.ToList().IndexOf($"{numericValue}"));

    /// <summary>Takes the board size from the two size dropdowns, unless either still shows its heading.</summary>
    public void ChangeBoardSize()
    {
        if (SelectedNumber(ColumnsDropdownName) is { } columns && SelectedNumber(RowsDropdownName) is { } rows)
        {
            (Tuning.BoardSizeH, Tuning.BoardSizeV) = (columns, rows);
            Presets.OnAnyValueChanged?.Invoke();
        }
    }

    /// <summary>Takes the chance of a favoured colour in refills from its field, as a percentage.</summary>
    public void SetCustomSpawn()
    {
        if (DebugTool?.GetObjectByName(SpawnChanceInputName)?.Get<DebugTextInput>() is { } field && int.TryParse(field.Text, out var chance))
        {
            Tuning.CustomSpawnChance = Math.Clamp(chance, 0, MaxSpawnChance);
            Presets.OnAnyValueChanged?.Invoke();
        }
    }

    private int? SelectedNumber(string dropdownName) =>
        DebugTool?.GetObjectByName(dropdownName)?.GetInChildren<Dropdown>(includeInactive: true) is { } dropdown && int.TryParse(dropdown.SelectedText, out var number)
            ? number
            : null;
}
