namespace Quarnix.Game;

/// <summary>The piece of the road's bar inside one milestone: the crowns held now, and the best reached.</summary>
public sealed class UIProgressBarMilestone : Component
{
    public required Slider ProgressSlider { get; init; }

    public required Slider HistorySlider { get; init; }

    public required Image BgImage { get; init; }

    public required Image FillImage { get; init; }

    public required Image HistoryFillImage { get; init; }

    /// <summary>Indexed by the segment's place on the road: top, middle, bottom.</summary>
    public required IReadOnlyList<Sprite?> BgSprites { get; init; }

    public required IReadOnlyList<Sprite?> FillSprites { get; init; }

    public void SetData(float progress, float history, int position)
    {
        ProgressSlider.Value = progress;
        HistorySlider.Value = history;
        BgImage.Sprite = At(BgSprites, position);
        FillImage.Sprite = HistoryFillImage.Sprite = At(FillSprites, position);
    }

    private static Sprite? At(IReadOnlyList<Sprite?> sprites, int position) => position >= 0 && position < sprites.Count ? sprites[position] : null;
}
