namespace Quarnix.Game;

/// <summary>The tutorial's drawings: a gloved hand that taps, the ring it leaves, and an arrow.</summary>
internal static class TutorialArt
{
    /// <summary>Where the tip of the index finger is in the hand's drawing, as a fraction of its size from the lower left.</summary>
    public static readonly Vector2 FingerTip = new(40 / 128f, 1 - 6 / 128f);

    /// <summary>Where the arrow's point is, the same way.</summary>
    public static readonly Vector2 ArrowTip = new(0.5f, 4 / 96f);

    public static Sprite HandWhite { get; } = Hand("HandWhite", "#FFFFFF", "#D5DBFF");

    public static Sprite HandRed { get; } = Hand("HandRed", "#FF9C86", "#E8483F");

    public static Sprite Ring { get; } = Draw("TapRing", 64, 64, """<circle cx="32" cy="32" r="27" fill="none" stroke="#fff" stroke-width="6"/>""");

    public static Sprite ArrowYellow { get; } = Arrow("ArrowYellow", "#FFE566", "#FFB01F");

    public static Sprite ArrowWhite { get; } = Arrow("ArrowWhite", "#FFFFFF", "#C9D2F5");

    // A pointing hand seen from the back: the index finger straight up, the others folded, a cuff at the wrist.
    private static Sprite Hand(string name, string light, string shade) => Draw(name, 128, 128, $"""
        <defs>
          <linearGradient id="skin" x1="0" y1="0" x2="0" y2="1">
            <stop offset="0" stop-color="{light}"/><stop offset="1" stop-color="{shade}"/>
          </linearGradient>
          <path id="hand" d="M40 6c7 0 12 5 12 12v34c3-5 14-5 17 1c4-5 14-4 16 3c5-4 14-2 15 6v22c0 18-12 30-30 30H58
            c-12 0-20-6-26-15L18 78c-4-6 0-14 8-13c3 0 6 2 8 5V18c0-7 1-12 6-12z"/>
        </defs>
        <g stroke-linejoin="round" stroke-linecap="round">
          <use href="#hand" fill="#1B1440" stroke="#1B1440" stroke-width="12"/>
          <use href="#hand" fill="url(#skin)"/>
          <path d="M52 52v16M69 53v14M85 56v12" fill="none" stroke="#1B1440" stroke-opacity="0.35" stroke-width="4"/>
          <path d="M44 12c-4 1-5 4-5 8v22" fill="none" stroke="#fff" stroke-opacity="0.7" stroke-width="4"/>
          <rect x="50" y="108" width="50" height="16" rx="6" fill="{shade}" stroke="#1B1440" stroke-width="5"/>
        </g>
        """);

    private static Sprite Arrow(string name, string light, string main) => Draw(name, 96, 96, $"""
        <defs>
          <linearGradient id="fill" x1="0" y1="0" x2="0" y2="1">
            <stop offset="0" stop-color="{light}"/><stop offset="1" stop-color="{main}"/>
          </linearGradient>
          <path id="arrow" d="M33 6h30v40h20L48 90L13 46h20z"/>
        </defs>
        <g stroke-linejoin="round">
          <use href="#arrow" fill="#1B1440" stroke="#1B1440" stroke-width="11"/>
          <use href="#arrow" fill="url(#fill)"/>
          <path d="M39 12v38" stroke="#fff" stroke-opacity="0.6" stroke-width="5" stroke-linecap="round"/>
        </g>
        """);

    private static Sprite Draw(string name, int width, int height, string body) =>
        new(name, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{body}</svg>""");
}
