/*
 * Holds the menu's icons as SVG text, each turned into a Sprite by Draw when the class is first
 * initialised and shared by its readers from then on. TabBar takes its three tab icons from here
 * and UnitCards its lock. In each drawing later shapes paint over earlier ones, so the order of
 * the lines matters as much as their coordinates.
 */
namespace Quarnix.Game;

/// <summary>The drawings of the menu screens: tab icons, road markers, locks and the card's marks.</summary>
internal static class MenuArt
{
    /// <summary>
    /// The roof line is painted twice along the same path: red at width 8, then half-transparent
    /// dark at width 3, which leaves a darker seam down its middle. It follows the walls so that it
    /// covers their top edge.
    /// </summary>
    public static Sprite Home { get; } = Draw("Home", """
        <path d="M10 34L32 12l22 22v20a4 4 0 0 1-4 4H40V40H24v18H14a4 4 0 0 1-4-4z" fill="#FFD45A" stroke="#1B1440" stroke-width="5" stroke-linejoin="round"/>
        <path d="M6 36L32 10l26 26" fill="none" stroke="#E8483F" stroke-width="8" stroke-linecap="round" stroke-linejoin="round"/>
        <path d="M6 36L32 10l26 26" fill="none" stroke="#1B1440" stroke-width="3" stroke-linecap="round" stroke-linejoin="round" opacity="0.5"/>
        """);

    /// <summary>
    /// Each card turns about its own centre, for example 6 + 30 / 2 = 21 and 14 + 40 / 2 = 34 for
    /// the left one. Move a rectangle and its rotation centre has to move along, or the card swings
    /// away.
    /// </summary>
    public static Sprite Roster { get; } = Draw("Roster", """
        <rect x="6" y="14" width="30" height="40" rx="6" fill="#72C8FF" stroke="#1B1440" stroke-width="5" transform="rotate(-12 21 34)"/>
        <rect x="26" y="10" width="30" height="40" rx="6" fill="#FF8468" stroke="#1B1440" stroke-width="5" transform="rotate(10 41 30)"/>
        <path d="M41 22l3 7 7 1-5 5 1 7-6-3-6 3 1-7-5-5 7-1z" fill="#FFE066" stroke="#1B1440" stroke-width="2.5" stroke-linejoin="round"/>
        """);

    /// <summary>
    /// The hub is a filled circle laid over the gear, not a hole, so it stays the same violet on
    /// any background.
    /// </summary>
    public static Sprite Settings { get; } = Draw("Settings", """
        <path d="M28 6h8l2 8 6 3 7-4 6 6-4 7 3 6 8 2v8l-8 2-3 6 4 7-6 6-7-4-6 3-2 8h-8l-2-8-6-3-7 4-6-6 4-7-3-6-8-2v-8l8-2 3-6-4-7 6-6 7 4 6-3z" fill="#B9CBE3" stroke="#1B1440" stroke-width="4.5" stroke-linejoin="round"/>
        <circle cx="32" cy="32" r="9" fill="#302B80" stroke="#1B1440" stroke-width="4"/>
        """);

    /// <summary>
    /// Box, lid, ribbon and bow are stacked in that order; the ribbon runs across both box and lid
    /// and hides the seam between them.
    /// </summary>
    public static Sprite Gift { get; } = Draw("Gift", """
        <rect x="10" y="26" width="44" height="30" rx="4" fill="#A555E8" stroke="#1B1440" stroke-width="4.5"/>
        <rect x="6" y="18" width="52" height="12" rx="4" fill="#D18FFF" stroke="#1B1440" stroke-width="4.5"/>
        <path d="M28 18h8v38h-8z" fill="#FFE066" stroke="#1B1440" stroke-width="3.5"/>
        <path d="M32 18c-6-10-16-10-14-3 1 3 8 3 14 3zm0 0c6-10 16-10 14-3-1 3-8 3-14 3z" fill="#FFE066" stroke="#1B1440" stroke-width="3.5" stroke-linejoin="round"/>
        """);

    /// <summary>
    /// Duller colours and a tilted lid set this apart from Gift, and the ribbon now spans only the
    /// box.
    /// </summary>
    public static Sprite GiftOpen { get; } = Draw("GiftOpen", """
        <rect x="10" y="30" width="44" height="26" rx="4" fill="#7A4FB0" stroke="#1B1440" stroke-width="4.5"/>
        <path d="M28 30h8v26h-8z" fill="#C9A84A" stroke="#1B1440" stroke-width="3.5"/>
        <path d="M8 22l44-10 3 10-44 10z" fill="#9A79C8" stroke="#1B1440" stroke-width="4.5" stroke-linejoin="round"/>
        """);

    public static Sprite Arena { get; } = Draw("Arena", """
        <path d="M8 56V26l8-6 8 6v-8l8-6 8 6v8l8-6 8 6v30z" fill="#FFB01F" stroke="#1B1440" stroke-width="4.5" stroke-linejoin="round"/>
        <path d="M24 56V42a8 8 0 0 1 16 0v14z" fill="#302B80" stroke="#1B1440" stroke-width="4"/>
        <path d="M32 12V2l10 4-10 4" fill="#E8483F" stroke="#1B1440" stroke-width="2.5" stroke-linejoin="round"/>
        """);

    /// <summary>
    /// Uses the same wall outline as Arena, so one can replace the other without a jump. The gate
    /// turns green and the flag is gone; a change to the walls belongs in both.
    /// </summary>
    public static Sprite ArenaOpen { get; } = Draw("ArenaOpen", """
        <path d="M8 56V26l8-6 8 6v-8l8-6 8 6v8l8-6 8 6v30z" fill="#C9A84A" stroke="#1B1440" stroke-width="4.5" stroke-linejoin="round"/>
        <path d="M24 56V42a8 8 0 0 1 16 0v14z" fill="#4CC24A" stroke="#1B1440" stroke-width="4"/>
        """);

    /// <summary>
    /// The shackle is stroked twice, dark at 11 and light at 5, which leaves an outline of (11 - 5)
    /// / 2 = 3 on each side. Its ends reach down to 28 while the body starts at 26, so the body
    /// must come after it to cover them.
    /// </summary>
    public static Sprite Lock { get; } = Draw("Lock", """
        <path d="M20 28v-8a12 12 0 0 1 24 0v8" fill="none" stroke="#1B1440" stroke-width="11"/>
        <path d="M20 28v-8a12 12 0 0 1 24 0v8" fill="none" stroke="#B9CBE3" stroke-width="5"/>
        <rect x="12" y="26" width="40" height="30" rx="6" fill="#FFB01F" stroke="#1B1440" stroke-width="4.5"/>
        <circle cx="32" cy="39" r="4" fill="#1B1440"/><path d="M30 40h4v8h-4z" fill="#1B1440"/>
        """);

    public static Sprite Check { get; } = Draw("Check", """
        <circle cx="32" cy="32" r="26" fill="#4CC24A" stroke="#1B1440" stroke-width="5"/>
        <path d="M19 33l9 9 18-19" fill="none" stroke="#fff" stroke-width="8" stroke-linecap="round" stroke-linejoin="round"/>
        """);

    /// <summary>
    /// The sand has no outline and comes last, since the filled glass would otherwise cover it.
    /// </summary>
    public static Sprite Hourglass { get; } = Draw("Hourglass", """
        <path d="M16 6h32M16 58h32" stroke="#1B1440" stroke-width="7" stroke-linecap="round"/>
        <path d="M20 8h24c0 14-10 18-10 24s10 10 10 24H20c0-14 10-18 10-24S20 22 20 8z" fill="#72C8FF" stroke="#1B1440" stroke-width="4.5" stroke-linejoin="round"/>
        <path d="M26 52h12c-2-6-6-8-6-12-0 4-4 6-6 12z" fill="#FFE066"/>
        """);

    /// <summary>
    /// Wraps the shapes in a 64 by 64 view box, the grid that the coordinates above are written in.
    /// The body goes in as it stands, so it has to be well-formed SVG.
    /// </summary>
    private static Sprite Draw(string name, string body) =>
        new(name, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">{body}</svg>""");
}
