namespace Quarnix.Engine;

/// <summary>Arranges the active children of its object.</summary>
public abstract class LayoutGroup : InterfaceComponent
{
    private readonly List<RectObject> _items = [];

    public Insets Padding
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    /// <summary>Where the children go when they don't fill the group.</summary>
    public Alignment ChildAlignment
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    /// <summary>The size that the children and the padding need.</summary>
    internal float Measure(Axis axis) => MeasureItems(FindItems(), axis) + Padding.Total.Along(axis);

    internal void Arrange(Axis axis) => ArrangeItems(FindItems(), axis, InnerSize.Along(axis));

    protected Vector2 InnerSize => RectObject.Size - Padding.Total;

    protected abstract float MeasureItems(List<RectObject> items, Axis axis);

    protected abstract void ArrangeItems(List<RectObject> items, Axis axis, float room);

    /// <summary>How much of the spare room lies before the children, from the left or from the top.</summary>
    protected float LeadIn(Axis axis, float spare)
    {
        var point = ChildAlignment.ToPoint();
        return spare * (axis == Axis.Horizontal ? point.X : 1 - point.Y);
    }

    /// <summary>Sizes a child and puts it at a distance from the left or top padding.</summary>
    protected void Put(RectObject item, Axis axis, float start, float size)
    {
        var position = axis == Axis.Horizontal
            ? Padding.Left + start + size * item.Pivot.X
            : -Padding.Top - start - size * (1 - item.Pivot.Y);
        var anchor = Vector2.UnitY.Along(axis);
        item.Place = new Place(
            item.AnchorMin.With(axis, anchor),
            item.AnchorMax.With(axis, anchor),
            item.Pivot,
            item.AnchoredPosition.With(axis, position),
            item.SizeDelta.With(axis, size));
    }

    protected override void OnEnable()
    {
        RectObject.Group = this;
        InvalidateLayout();
    }

    protected override void OnDisable()
    {
        if (RectObject.Group == this)
        {
            RectObject.Group = null;
        }
    }

    private List<RectObject> FindItems()
    {
        _items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is RectObject { ActiveSelf: true } child
                && child.Get<LayoutElement>() is not { Enabled: true, IgnoreLayout: true })
            {
                _items.Add(child);
            }
        }

        return _items;
    }
}
