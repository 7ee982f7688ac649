namespace Quarnix.Engine;

/// <summary>Tells the group around an object how to treat it.</summary>
public sealed class LayoutElement : InterfaceComponent
{
    /// <summary>The size to take in place of the content's; a negative side leaves that one alone.</summary>
    public Vector2 PreferredSize
    {
        get;
        set => SetLayoutValue(ref field, value);
    } = new(-1);

    public float PreferredWidth
    {
        get => PreferredSize.X;
        set => PreferredSize = PreferredSize with { X = value };
    }

    public float PreferredHeight
    {
        get => PreferredSize.Y;
        set => PreferredSize = PreferredSize with { Y = value };
    }

    /// <summary>The object's share of the group's spare width.</summary>
    public float FlexibleWidth { get; init; }

    /// <summary>The object's share of the group's spare height.</summary>
    public float FlexibleHeight { get; init; }

    /// <summary>Leaves the object where its anchors put it, like a backdrop behind a row.</summary>
    public bool IgnoreLayout
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    internal Vector2 Flexibility => new(FlexibleWidth, FlexibleHeight);

    protected override void OnEnable() => InvalidateLayout();

    protected override void OnDisable() => InvalidateLayout();
}
