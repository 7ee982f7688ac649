namespace Quarnix.Game;

public class DebugMenuDropdown : DebugMenuItem
{
    public List<string> dataStringList = [];
    public int selectedIndex;

    /// <summary>When set, gives the entry that a named dropdown shows each time it is built.</summary>
    public Func<int>? getCurrentSelectedIndex;
}
