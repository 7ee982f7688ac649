/*
 * Keeps four shared sprites, built once from SVG outlines, and picks one by a tile's colour.
 */
namespace Quarnix.Game;

/// <summary>The symbols on the tiles as flat white sprites, so that the interface can name a colour without relying on it.</summary>
public static class TileSymbols
{
    private static readonly Sprite Flame = Draw("Flame", "M4-43L17-20 31-1 32 17 21 32 0 39-21 32-32 17-32-3-22-24-13-8-8-28z");
    private static readonly Sprite Tree = Draw("Tree", "M0-43L27-7H14L38 24H8V41H-8V24H-38L-14-7H-27z");
    private static readonly Sprite Shield = Draw("Shield", "M0-41L15-32 34-29 32 3 21 25 0 42-21 25-32 3-34-29-15-32z");
    private static readonly Sprite Star = Draw("Star", "M0-42l13 27 29 4-21 21 5 29L0 25l-26 14 5-29-21-21 29-4z");

    /// <summary>
    /// Purple has no case of its own: it takes the star with any value not listed.
    /// </summary>
    public static Sprite Of(MatchableColor color) => color switch
    {
        MatchableColor.Red => Flame,
        MatchableColor.Green => Tree,
        MatchableColor.Blue => Shield,
        _ => Star,
    };

    /// <summary>
    /// Outlines are drawn around zero and moved to the middle of the 96-unit box: a top at -43
    /// lands at 5, which leaves room for the 3 units of stroke outside it.
    /// </summary>
    private static Sprite Draw(string name, string outline) => new(name, $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96">
          <path d="{outline}" transform="translate(48 48)" fill="#fff" stroke="#fff" stroke-width="6" stroke-linejoin="round"/>
        </svg>
        """);
}
