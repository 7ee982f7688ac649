/*
 * Init gives the bars their maximum and sprite, and SetValue then moves them; both find the bar
 * through GetBar, so a colour without one is skipped.
 */
namespace Quarnix.Game;

/// <summary>A side's four mana bars, one a tile colour.</summary>
public sealed class UIMultiBar : Component
{
    public required UISaBar Red { get; init; }

    public required UISaBar Green { get; init; }

    public required UISaBar Blue { get; init; }

    public required UISaBar Purple { get; init; }

    public void Init(IReadOnlyDictionary<MatchableColor, (Sprite? Sprite, int Max)> barValues)
    {
        foreach (var (color, (sprite, max)) in barValues)
        {
            // Each listed bar starts empty, and a null sprite leaves its portrait as it was.
            GetBar(color)?.SetData(0, max, sprite);
        }
    }

    public void SetValue(MatchableColor color, int value, int maxVal) => GetBar(color)?.SetValue(value, maxVal);

    public UISaBar? GetBar(MatchableColor color) => color switch
    {
        MatchableColor.Red => Red,
        MatchableColor.Green => Green,
        MatchableColor.Blue => Blue,
        MatchableColor.Purple => Purple,
        _ => null,
    };
}
