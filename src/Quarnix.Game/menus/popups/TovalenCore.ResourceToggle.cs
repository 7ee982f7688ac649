namespace Quarnix.Game;

public sealed partial class TovalenCore
{
    /// <summary>Shows the resource bar when a list is given, even an empty one, and hides it when none is.</summary>
    public delegate void OnToggleGoldResourceVisibility(bool isAbovePopups, List<UIResourceBar.BarDisplay>? bars);
}
