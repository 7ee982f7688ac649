namespace Quarnix.Engine;

/// <summary>Puts the children into equal cells, in reading order.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize
    {
        get;
        set => SetLayoutValue(ref field, value);
    } = new(100);

    public Vector2 Spacing
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    /// <summary>Cells in a row; 0 takes as many as fit.</summary>
    public int Columns
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    private Vector2 Pitch => CellSize + Spacing;

    // The small allowance keeps rounding from dropping a column that fits exactly.
    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((InnerSize.X + Spacing.X + 0.01f) / Pitch.X));

    protected override float MeasureItems(List<RectObject> items, Axis axis)
    {
        var cells = axis == Axis.Horizontal ? Math.Min(items.Count, ColumnCount) : (items.Count + ColumnCount - 1) / ColumnCount;
        return Math.Max(0, cells * Pitch.Along(axis) - Spacing.Along(axis));
    }

    protected override void ArrangeItems(List<RectObject> items, Axis axis, float room)
    {
        var start = LeadIn(axis, room - MeasureItems(items, axis));
        for (var i = 0; i < items.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % ColumnCount : i / ColumnCount;
            Put(items[i], axis, start + cell * Pitch.Along(axis), CellSize.Along(axis));
        }
    }
}
