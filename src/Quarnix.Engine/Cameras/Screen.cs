namespace Quarnix.Engine;

/// <summary>The canvas that the host fits into its window. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);
}
