namespace Quarnix.Game;

/// <summary>The small drawings of the battle overlay.</summary>
internal static class OverlayArt
{
    private const string Arrow = "M16 20h32q6 0 3 5L36 50q-4 6-8 0L13 25q-3-5 3-5z";

    public static Sprite Menu { get; } = Glyph("Menu", "M13 15h38M13 32h38M13 49h38");

    public static Sprite Cross { get; } = Glyph("Cross", "M14 14l36 36M50 14L14 50");

    /// <summary>White, to be tinted in the unit's colour; it lies on <see cref="PointerEdge"/>.</summary>
    public static Sprite Pointer { get; } = Draw("Pointer", $"""<path d="{Arrow}" fill="#fff"/>""");

    public static Sprite PointerEdge { get; } = Draw("PointerEdge", $"""
        <g stroke-linejoin="round">
          <path d="{Arrow}" stroke="#1B1440" stroke-width="17"/>
          <path d="{Arrow}" stroke="#fff" stroke-width="9"/>
        </g>
        """);

    /// <summary>A sight laid flat on the ground round a unit's feet, so that it marks the unit without covering it.</summary>
    public static Sprite Target { get; } = Draw("Target", """
        <defs><path id="sight" d="M64 9a52 19 0 1 0 .01 0zM64 3v13M64 40v13M3 28h20M105 28h20"/></defs>
        <g fill="none" stroke-linecap="round">
          <use href="#sight" stroke="#1B1440" stroke-width="8"/>
          <use href="#sight" stroke="#FFE066" stroke-width="4"/>
        </g>
        """, width: 128, height: 56);

    public static Sprite PlayerModule { get; } = Module("PlayerModule", "#A8E4FF", "#45A4FF");

    public static Sprite EnemyModule { get; } = Module("EnemyModule", "#FFAA92", "#FF5545");

    public static Sprite BonusModule { get; } = Module("BonusModule", "#FFFFFF", "#FFD8A8");

    private static Sprite Glyph(string name, string path) => Draw(name, $"""
        <g fill="none" stroke-linecap="round">
          <path d="{path}" stroke="#1B1440" stroke-width="17"/>
          <path d="{path}" stroke="#fff" stroke-width="9"/>
        </g>
        """);

    // The clear strip on the right is the gap to the next module.
    private static Sprite Module(string name, string light, string main) => Draw(
        name, $"""<rect width="11" height="16" fill="{main}"/><rect width="11" height="6" fill="{light}"/>""", width: 14, height: 16);

    private static Sprite Draw(string name, string body, int width = 64, int height = 64) =>
        new(name, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{body}</svg>""");
}
