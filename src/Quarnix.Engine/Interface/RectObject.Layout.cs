namespace Quarnix.Engine;

public sealed partial class RectObject
{
    /// <summary>The enabled group that arranges the children, if any.</summary>
    internal LayoutGroup? Group { get; set; }

    /// <summary>The enabled fitter that sizes this object, if any.</summary>
    internal Fitter? Fitter { get; set; }

    /// <summary>Whether this object is already waiting to be laid out.</summary>
    internal bool IsLayoutPending { get; set; }

    /// <summary>The outermost object whose layout depends on this one.</summary>
    private RectObject LayoutRoot => Parent is RectObject { Group: not null } parent ? parent.LayoutRoot : this;

    /// <summary>Asks for a new layout at the end of the frame. Costs next to nothing outside groups and fitters.</summary>
    public void InvalidateLayout()
    {
        var root = LayoutRoot;
        if (!root.IsLayoutPending && (root.Group is not null || root.Fitter is not null))
        {
            World?.Local<Layout>().Enqueue(root);
        }
    }

    /// <summary>Lays this object out now, for code that must measure what it has just filled.</summary>
    public void RebuildLayout()
    {
        InvalidateLayout();
        Layout.Flush();
    }

    /// <summary>The size given by a <see cref="LayoutElement"/>, if any.</summary>
    internal float? StatedSize(Axis axis) =>
        Get<LayoutElement>() is { Enabled: true } element && element.PreferredSize.Along(axis) is >= 0 and var size ? size : null;

    /// <summary>The stated size, or else the size that the content asks for, if any.</summary>
    internal float? PreferredSize(Axis axis)
    {
        if (StatedSize(axis) is { } stated)
        {
            return stated;
        }

        var preferred = Group?.Measure(axis) ?? -1;
        for (var i = 0; i < Components.Count; i++)
        {
            if (Components[i] is Graphic { Enabled: true } graphic)
            {
                preferred = Math.Max(preferred, axis == Axis.Horizontal ? graphic.PreferredWidth : graphic.PreferredHeight);
            }
        }

        return preferred >= 0 ? preferred : null;
    }

    protected override void OnChildrenChanged()
    {
        if (Group is not null)
        {
            InvalidateLayout();
        }
    }
}
