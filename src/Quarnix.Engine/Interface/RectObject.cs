namespace Quarnix.Engine;

/// <summary>
/// A scene object with a rectangle that hangs from anchors in its parent's. Every change reaches
/// the children at once, so positions and sizes are never stale; only layout groups wait for the layout pass.
/// </summary>
public sealed partial class RectObject : SceneObject
{
    private Place _place;
    private Rect _parentRect;

    public RectObject(string name)
        : this(name, Place.Center(100, 100))
    {
    }

    public RectObject(string name, Place place)
        : base(name)
    {
        _place = place;
        Refresh();
    }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    public Place Place
    {
        get => _place;
        set
        {
            if (_place != value)
            {
                _place = value;
                Refresh();
            }
        }
    }

    public Vector2 AnchorMin
    {
        get => _place.AnchorMin;
        set => Place = _place with { AnchorMin = value };
    }

    public Vector2 AnchorMax
    {
        get => _place.AnchorMax;
        set => Place = _place with { AnchorMax = value };
    }

    public Vector2 Pivot
    {
        get => _place.Pivot;
        set => Place = _place with { Pivot = value };
    }

    /// <summary>How far the pivot lies from its resting point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _place.AnchoredPosition;
        set => Place = _place with { AnchoredPosition = value };
    }

    /// <summary>How much larger the rectangle is than the area between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _place.SizeDelta;
        set => Place = _place with { SizeDelta = value };
    }

    /// <summary>The real size, whatever the anchors are.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Rect.Width;
        set => SetSize(Axis.Horizontal, value);
    }

    public float Height
    {
        get => Rect.Height;
        set => SetSize(Axis.Vertical, value);
    }

    /// <summary>The bottom left corner, measured from the bottom left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, measured from the top right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            _place = _place with { AnchoredPosition = new Vector2(value.X, value.Y) - AnchorPoint };
            base.LocalPosition = value;
        }
    }

    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * _parentRect.Size;

    private Vector2 AnchorPoint => _parentRect.Min + AnchorMin * _parentRect.Size + AnchorSpan * Pivot;

    internal void SetSize(Axis axis, float size) => SizeDelta = SizeDelta.With(axis, size - AnchorSpan.Along(axis));

    protected override void OnParentChanged() => Refresh();

    private void SetOffsets(Vector2 min, Vector2 max) =>
        Place = _place with { SizeDelta = max - min, AnchoredPosition = min + (max - min) * Pivot };

    private void Refresh()
    {
        _parentRect = Parent is RectObject parent ? parent.Rect : default;
        base.LocalPosition = new Vector3(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);

        var size = AnchorSpan + SizeDelta;
        var rect = new Rect(-Pivot * size, size);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as RectObject)?.Refresh();
        }

        InvalidateLayout();
    }
}
