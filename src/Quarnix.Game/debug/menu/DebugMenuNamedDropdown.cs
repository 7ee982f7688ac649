namespace Quarnix.Game;

/// <summary>A dropdown under a title.</summary>
public class DebugMenuNamedDropdown : DebugMenuDropdown
{
    /// <summary>Gets the index of each choice.</summary>
    public Action<int>? onValueSelected;

    /// <summary>When set, gives the options each time the dropdown is built.</summary>
    public Func<List<string>>? getUpdatedDataStringList;

    // Filled in by the control.
    public Action<List<string>>? setValues;
    public Action<int>? setSelectedIndex;
}
