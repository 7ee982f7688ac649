/*
 * Looks up colours by key in two tables filled at creation. The lookups treat a missing key
 * differently: a tile colour falls back to white with a warning, a text gradient throws.
 */
namespace Quarnix.Game;

/// <summary>The scene's table of tile colours and text gradients.</summary>
public sealed class ColorManager : Singleton<ColorManager>
{
    public Dictionary<MatchableColor, Color> MatchableColors { get; init; } = [];
    public Dictionary<TextColorsKey, TextGradient> TextColors { get; init; } = [];

    public static Color WithAlpha(Color color, float alpha) => color.WithAlpha(alpha);

    public TextGradient GetColor(TextColorsKey key) => TextColors[key];

    /// <summary>
    /// The given alpha replaces the stored one, for the white fallback too.
    /// </summary>
    public Color GetColor(MatchableColor matchableColor, float alpha)
    {
        if (!MatchableColors.TryGetValue(matchableColor, out var color))
        {
            Log.Warning($"Color for {matchableColor} not found!");
            color = Color.White;
        }

        return color.WithAlpha(alpha);
    }
}
