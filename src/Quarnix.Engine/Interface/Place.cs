namespace Quarnix.Engine;

/// <summary>Where a <see cref="RectObject"/> sits in its parent, said in one phrase.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 AnchoredPosition, Vector2 SizeDelta)
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Covers the parent, less a margin on every side.</summary>
    public static Place Fill(float margin = 0) => Fill(new Insets(margin));

    public static Place Fill(Insets margin) => Between(Vector2.Zero, Vector2.One, margin);

    /// <summary>Covers a part of the parent, given in fractions of its size.</summary>
    public static Place Between(Vector2 anchorMin, Vector2 anchorMax, Insets margin = default) =>
        new(anchorMin, anchorMax, Middle, new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2, -margin.Total);

    public static Place Center(float width, float height, float x = 0, float y = 0) => At(Alignment.MiddleCenter, width, height, x, y);

    /// <summary>Lays the rectangle's own corner or edge on the parent's, then moves it by x and y (y is up).</summary>
    public static Place At(Alignment alignment, float width, float height, float x = 0, float y = 0)
    {
        var point = alignment.ToPoint();
        return new(point, point, point, new(x, y), new(width, height));
    }

    /// <summary>A strip along an edge, <paramref name="inset"/> away from it, with a margin at both ends.</summary>
    public static Place Top(float height, float inset = 0, float margin = 0) =>
        new(Vector2.UnitY, Vector2.One, new(0.5f, 1), new(0, -inset), new(-2 * margin, height));

    /// <inheritdoc cref="Top"/>
    public static Place Bottom(float height, float inset = 0, float margin = 0) =>
        new(Vector2.Zero, Vector2.UnitX, new(0.5f, 0), new(0, inset), new(-2 * margin, height));

    /// <inheritdoc cref="Top"/>
    public static Place Left(float width, float inset = 0, float margin = 0) =>
        new(Vector2.Zero, Vector2.UnitY, new(0, 0.5f), new(inset, 0), new(width, -2 * margin));

    /// <inheritdoc cref="Top"/>
    public static Place Right(float width, float inset = 0, float margin = 0) =>
        new(Vector2.UnitX, Vector2.One, new(1, 0.5f), new(-inset, 0), new(width, -2 * margin));

    /// <summary>The same area, scaling and turning about another point.</summary>
    public Place WithPivot(float x, float y)
    {
        var pivot = new Vector2(x, y);
        return this with { Pivot = pivot, AnchoredPosition = AnchoredPosition + (pivot - Pivot) * SizeDelta };
    }
}
