namespace Quarnix.Desktop;

/// <summary>Where the canvas lies in a window of a given size: as large as fits, and centred. All in pixels.</summary>
internal readonly record struct CanvasFit(int WindowWidth, int WindowHeight)
{
    /// <summary>Pixels for each unit of the canvas.</summary>
    public float Scale => MathF.Min(WindowWidth / Screen.Width, WindowHeight / Screen.Height);

    public int Width => Math.Max(1, (int)MathF.Round(Screen.Width * Scale));

    public int Height => Math.Max(1, (int)MathF.Round(Screen.Height * Scale));

    public int Left => (WindowWidth - Width) / 2;

    public int Top => (WindowHeight - Height) / 2;

    public int Bottom => WindowHeight - Height - Top;

    public bool FillsWindow => Width == WindowWidth && Height == WindowHeight;

    /// <summary>The point of the canvas under a pixel, which counts from the window's top left corner.</summary>
    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - Left, Top + Height - pixel.Y) / Scale;
}
