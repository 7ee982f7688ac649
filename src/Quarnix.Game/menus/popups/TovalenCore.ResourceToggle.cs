namespace Quarnix.Game;

// The start-up wiring knows the resource-bar toggle by the battle engine's name, yet the battle never uses it: it is
// the popups' way of asking for the bar, so it lives here with them.
public sealed partial class TovalenCore
{
    /// <summary>Shows the resource bar when a list is given, even an empty one, and hides it when none is.</summary>
    public delegate void OnToggleGoldResourceVisibility(bool isAbovePopups, List<UIResourceBar.BarDisplay>? bars);
}
