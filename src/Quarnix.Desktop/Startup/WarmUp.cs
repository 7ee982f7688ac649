using Svg.Skia;

namespace Quarnix.Desktop;

/// <summary>
/// Work that the splash screen's first frame waits for and that needs no window, begun on workers as the game starts,
/// so that it is done by the time the window has opened.
/// </summary>
internal static class WarmUp
{
    // The smallest drawing: reading the first one of a run sets the whole drawing reader up, which takes longer than
    // reading every drawing of the splash screen.
    private const string Drawing = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><rect width="1" height="1" fill="#fff"/></svg>""";

    public static void Begin()
    {
        ParticleAtlas.PaintAhead();
        Task.Run(ReadDrawing);
    }

    private static void ReadDrawing()
    {
        using var reader = new SKSvg();
        reader.FromSvg(Drawing);
    }
}
