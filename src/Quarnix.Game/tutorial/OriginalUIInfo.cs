namespace Quarnix.Game;

/// <summary>How an interface object was drawn before the tutorial lifted it above its blocker.</summary>
public sealed record OriginalUIInfo
{
    /// <summary>The object had no canvas of its own; the tutorial gave it one.</summary>
    public bool IsCanvasAdded { get; init; }

    public string OriginalLayer { get; init; } = "";

    public int OriginalOrderInLayer { get; init; } = -1;
}
