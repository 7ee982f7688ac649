namespace Quarnix.Game;

/// <summary>One module of a power bar. A board holds hundreds, so each is a single image.</summary>
public sealed class UIModuleBarPiece : InterfaceComponent
{
    private const float BigBarSize = 14;
    private const float SmallBarSize = 7;

    public required Image Fill { get; init; }

    public required Sprite PlayerBarSprite { get; init; }

    public required Sprite EnemyBarSprite { get; init; }

    /// <summary>The module's width in a row that has room for it.</summary>
    public float Width { get; private set; } = SmallBarSize;

    public void SetSize(bool isBigModule) => Width = isBigModule ? BigBarSize : SmallBarSize;

    public void SetSprite(bool isPlayer) => Fill.Sprite = isPlayer ? PlayerBarSprite : EnemyBarSprite;

    public void SetFillColor(Color color) => Fill.Color = color;

    public float GetFill() => Fill.FillAmount;

    public void SetFill(float value, bool animate)
    {
        if (animate)
        {
            Tween.Value(Object, Fill.FillAmount, value, 0.1f, fill => Fill.FillAmount = fill);
        }
        else
        {
            Fill.FillAmount = value;
        }
    }

    /// <summary>Takes its place in the row, <paramref name="x"/> from the left end.</summary>
    public void PlaceAt(float x, float squeeze) =>
        RectObject.Place = Place.Left(Width * squeeze, inset: x).WithPivot(0.5f, 0.5f);

    public void PlayDestroyAnimation() => Tween.Sequence(Object)
        .AppendInterval(0.1f)
        .Append(Object.TweenScale(new Vector3(0.001f), 0.4f))
        .Append(Object.TweenLocalMove(Object.LocalPosition + new Vector3(0, 60, 0), 0.35f))
        .OnComplete(() => Object.Destroy());
}
