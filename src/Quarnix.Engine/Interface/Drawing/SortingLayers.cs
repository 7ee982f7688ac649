namespace Quarnix.Engine;

/// <summary>The layers that canvases are drawn in.</summary>
public static class SortingLayers
{
    public const string World = "World";
    public const string Default = "Default";
    public const string PopupScreenBack = "UIPopupScreenBack";
    public const string PopupScreen = "UIPopupScreen";
    public const string PopupWindow = "UIPopupWindow";
    public const string Overlay = "Overlay";
    public const string Tutorial = "FTUE";
    public const string Debug = "Debug";

    private static readonly string[] BackToFront = [World, Default, PopupScreenBack, PopupScreen, PopupWindow, Overlay, Tutorial, Debug];

    /// <summary>A layer's place from the back. An unknown name counts as <see cref="Default"/>.</summary>
    internal static int RankOf(string layer) => Array.IndexOf(BackToFront, layer) is >= 0 and var rank ? rank : RankOf(Default);
}
