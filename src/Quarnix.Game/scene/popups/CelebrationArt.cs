/*
 * Holds two gold SVG pictures as static sprites, built once when the class is first used and then
 * shared by their users. They animate nothing themselves.
 */
namespace Quarnix.Game;

/// <summary>The light of a celebration: rays and a soft glow, white at the middle and fading to nothing at the edge.</summary>
internal static class CelebrationArt
{
    /// <summary>
    /// Sixteen triangles share the centre (256, 256) and point 22.5 degrees apart, each about 10
    /// degrees wide, so the gaps are slightly wider than the rays. The gradient is fitted to the
    /// whole path and ends at its edge, so the flat tips of the triangles are not seen.
    /// </summary>
    public static Sprite Rays { get; } = new("CelebrationRays", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 512 512">
          <defs>
            <radialGradient id="r" cx=".5" cy=".5" r=".5">
              <stop stop-color="#FFF6B8"/><stop offset=".35" stop-color="#FFD84A" stop-opacity=".8"/><stop offset="1" stop-color="#FFB21E" stop-opacity="0"/>
            </radialGradient>
          </defs>
          <path d="M256 256L511.0 233.9L511.0 278.1zM256 256L500.1 333.2L483.2 374.0zM256 256L452.0 420.7L420.7 452.0zM256 256L374.0 483.2L333.2 500.1zM256 256L278.1 511.0L233.9 511.0zM256 256L178.8 500.1L138.0 483.2zM256 256L91.3 452.0L60.0 420.7zM256 256L28.8 374.0L11.9 333.2zM256 256L1.0 278.1L1.0 233.9zM256 256L11.9 178.8L28.8 138.0zM256 256L60.0 91.3L91.3 60.0zM256 256L138.0 28.8L178.8 11.9zM256 256L233.9 1.0L278.1 1.0zM256 256L333.2 11.9L374.0 28.8zM256 256L420.7 60.0L452.0 91.3zM256 256L483.2 138.0L500.1 178.8z" fill="url(#r)"/>
        </svg>
        """);

    /// <summary>
    /// The gradient reaches zero opacity exactly at the circle's rim, which keeps the disc from
    /// showing an edge.
    /// </summary>
    public static Sprite Glow { get; } = new("CelebrationGlow", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 256">
          <defs>
            <radialGradient id="g" cx=".5" cy=".5" r=".5">
              <stop stop-color="#FFF3B0" stop-opacity=".95"/><stop offset=".45" stop-color="#FFC83A" stop-opacity=".45"/><stop offset="1" stop-color="#FFB21E" stop-opacity="0"/>
            </radialGradient>
          </defs>
          <circle cx="128" cy="128" r="128" fill="url(#g)"/>
        </svg>
        """);
}
