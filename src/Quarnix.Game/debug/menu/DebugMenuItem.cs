namespace Quarnix.Game;

/// <summary>
/// One entry of the developer menu. Code builds a tree of these, and <see cref="DebugTool"/> shows one level
/// of it at a time. The control that shows an entry fills in the entry's callbacks, so that the code that built
/// the entry can read and change the control later.
/// </summary>
public class DebugMenuItem
{
    /// <summary>How the panel of an entry's children arranges them.</summary>
    public enum LayoutType
    {
        GridLayout,
        VerticalLayout,
    }

    /// <summary>The caption, text, title or starting input text.</summary>
    public string dataString = "";

    /// <summary>Run by a plain dropdown on every change of its value.</summary>
    public Action? callback;

    /// <summary>Gives texts and inputs their current text each time they are shown.</summary>
    public Func<string>? getDataString;

    /// <summary>The handler that the action is meant for; also the name of the control and of the panel it opens.</summary>
    public string key = "";

    /// <summary>Reported when the button is pressed; empty for none.</summary>
    public string action = "";

    public string userParams = "";

    /// <summary>The entries of the panel that this one opens.</summary>
    public List<DebugMenuItem> subItems = [];

    /// <summary>The panel that shows this entry, once it is shown.</summary>
    public RectObject? container;

    /// <summary>A key that runs the entry's action; <see cref="Key.None"/> for none.</summary>
    public Key shortcut;

    public LayoutType layout = LayoutType.GridLayout;
}
