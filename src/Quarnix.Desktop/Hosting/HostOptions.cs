namespace Quarnix.Desktop;

/// <summary>How a <see cref="DesktopHost"/> opens its window.</summary>
public sealed record HostOptions
{
    /// <summary>The window's size; by default, one that suits the display.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Whether presenting a frame waits for the display.</summary>
    public bool VerticalSync { get; init; }

    public bool PlaysSound { get; init; }
}
