namespace Quarnix.Engine;

/// <summary>Puts the children one after another. They keep their own sizes unless the group is told to set them.</summary>
public abstract class LineLayoutGroup(Axis direction) : LayoutGroup
{
    public float Spacing
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    /// <summary>Gives each child the width its content asks for, as far as there is room.</summary>
    public bool ControlWidth { get; init; }

    /// <summary>Gives each child the height its content asks for, as far as there is room.</summary>
    public bool ControlHeight { get; init; }

    /// <summary>Widens the children until they fill the group.</summary>
    public bool ExpandWidth { get; init; }

    /// <summary>Heightens the children until they fill the group.</summary>
    public bool ExpandHeight { get; init; }

    protected override float MeasureItems(List<RectObject> items, Axis axis)
    {
        var total = 0f;
        foreach (var item in items)
        {
            var size = NaturalSize(item, axis);
            total = axis == direction ? total + size : Math.Max(total, size);
        }

        return axis == direction ? total + Gaps(items) : total;
    }

    protected override void ArrangeItems(List<RectObject> items, Axis axis, float room)
    {
        if (axis == direction)
        {
            ArrangeAlong(items, room);
            return;
        }

        foreach (var item in items)
        {
            var natural = NaturalSize(item, axis);
            var size = Flexibility(item, axis) > 0 ? room : Controls(axis) ? Math.Min(natural, room) : natural;
            Put(item, axis, LeadIn(axis, room - size), size);
        }
    }

    private void ArrangeAlong(List<RectObject> items, float room)
    {
        var (natural, flexibility) = (0f, 0f);
        foreach (var item in items)
        {
            natural += NaturalSize(item, direction);
            flexibility += Flexibility(item, direction);
        }

        var spare = room - Gaps(items) - natural;
        var growth = spare > 0 && flexibility > 0 ? spare / flexibility : 0;
        var squeeze = spare < 0 && natural > 0 && Controls(direction) ? Math.Max(0, 1 + spare / natural) : 1;
        var start = LeadIn(direction, room - Gaps(items) - natural * squeeze - growth * flexibility);
        foreach (var item in items)
        {
            var size = NaturalSize(item, direction) * squeeze + growth * Flexibility(item, direction);
            Put(item, direction, start, size);
            start += size + Spacing;
        }
    }

    private float Gaps(List<RectObject> items) => Spacing * Math.Max(0, items.Count - 1);

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlWidth : ControlHeight;

    private float NaturalSize(RectObject item, Axis axis)
    {
        // A stretched child's present size is the group's own doing, and would only ever grow if it counted.
        var isStretched = Flexibility(item, axis) > 0 && (axis == direction || axis == Axis.Horizontal);
        var fallback = isStretched ? 0 : item.Size.Along(axis);
        var isMeasured = Controls(axis) || isStretched || item.Fitter?.FollowsContent(axis) == true;
        return (isMeasured ? item.PreferredSize(axis) : item.StatedSize(axis)) ?? fallback;
    }

    private float Flexibility(RectObject item, Axis axis)
    {
        var stated = item.Get<LayoutElement>() is { Enabled: true } element ? element.Flexibility.Along(axis) : 0;
        var expands = axis == Axis.Horizontal ? ExpandWidth : ExpandHeight;
        return stated <= 0 && expands ? 1 : stated;
    }
}
