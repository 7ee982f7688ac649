namespace Quarnix.Engine;

/// <summary>
/// Visits the interface from back to front. Drawing and hit tests share the one walk, so what
/// looks on top is what gets the click.
/// </summary>
public sealed class InterfaceWalk
{
    private readonly List<Branch> _branches = [];
    private List<DrawItem>? _items;
    private Vector2 _point;
    private RectObject? _hit;

    /// <summary>Refills the list with every visible graphic, back to front.</summary>
    public static void Collect(List<DrawItem> items)
    {
        items.Clear();
        World.Current.Local<InterfaceWalk>().Walk(items, default);
    }

    /// <summary>The frontmost object that stops the pointer at a point of the screen.</summary>
    public static RectObject? HitTest(Vector2 screenPoint) => World.Current.Local<InterfaceWalk>().Walk(null, screenPoint);

    private RectObject? Walk(List<DrawItem>? items, Vector2 point)
    {
        Layout.Flush();
        (_items, _point, _hit) = (items, point, null);
        SortBranches();
        foreach (var branch in _branches)
        {
            Visit(branch.Canvas.Object, branch.Canvas.RectObject.LocalToScreen, InheritedAt(branch.Canvas.Object.Parent));
        }

        return _hit;
    }

    private void SortBranches()
    {
        _branches.Clear();
        var canvases = Registry<Canvas>.Items;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.OverrideSorting || canvas.IsRoot)
            {
                _branches.Add(new Branch(canvas, (SortingLayers.RankOf(canvas.SortingLayer), canvas.SortingOrder, -canvas.Distance, i)));
            }
        }

        _branches.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    /// <summary>A lifted branch escapes the masks above it, but still fades with their groups.</summary>
    private static Inherited InheritedAt(SceneObject? item) => item is null ? new(1, true, null, null, 1) : InheritedAt(item.Parent).Under(item);

    private void Visit(SceneObject item, in Matrix3x2 toScreen, Inherited state)
    {
        state = state.Under(item);
        if (_items is null ? !state.BlocksPointer : state.Alpha * state.LayerAlpha <= 0)
        {
            return;
        }

        if (item is RectObject rect)
        {
            if (_items is not null)
            {
                AddGraphics(_items, rect, toScreen, state);
            }
            else if (StopsPointer(rect) && Covers(rect.Rect, toScreen, state.Clip))
            {
                _hit = rect;
            }

            if (rect.Get<ClipMask>() is { Enabled: true })
            {
                state = state.ClippedTo(RectObject.Bounds(rect.Rect, toScreen));
            }
        }

        for (var i = 0; i < item.Children.Count; i++)
        {
            var child = item.Children[i];
            if (child.ActiveSelf && !IsDrawnApart(child))
            {
                Visit(child, RectObject.LocalToParent2D(child) * toScreen, state);
            }
        }
    }

    private static bool IsDrawnApart(SceneObject item) =>
        item.Get<Canvas>() is { } canvas && (canvas.OverrideSorting || canvas.IsWorldAnchored || !canvas.Enabled);

    private static void AddGraphics(List<DrawItem> items, RectObject item, in Matrix3x2 toScreen, Inherited state)
    {
        if (toScreen.GetDeterminant() == 0 || (state.Clip is { } clip && (clip.Width <= 0 || clip.Height <= 0 || !clip.Overlaps(RectObject.Bounds(item.Rect, toScreen)))))
        {
            return;
        }

        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is Graphic { Enabled: true } graphic)
            {
                items.Add(new DrawItem(graphic, toScreen, item.Rect, state.Alpha, state.Clip, state.Layer, state.LayerAlpha));
            }
        }
    }

    private static bool StopsPointer(RectObject item)
    {
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is { Enabled: true } and (Graphic { RaycastTarget: true } or Control { StopsPointer: true }))
            {
                return true;
            }
        }

        return false;
    }

    private bool Covers(Rect rect, in Matrix3x2 toScreen, Rect? clip) =>
        clip?.Contains(_point) != false
        && Matrix3x2.Invert(toScreen, out var toLocal)
        && rect.Contains(Vector2.Transform(_point, toLocal));

    private readonly record struct Branch(Canvas Canvas, (int Layer, int Order, float Nearness, int Age) Order);

    /// <summary>What an object takes over from those above it.</summary>
    /// <param name="Alpha">The opacity of the groups above, inside the layer when there is one.</param>
    /// <param name="Layer">The outermost group above that fades as one picture, while it is part-way through its fade.</param>
    /// <param name="LayerAlpha">That picture's opacity over what is below, the groups above it included; 1 without a layer.</param>
    private readonly record struct Inherited(float Alpha, bool BlocksPointer, Rect? Clip, CanvasGroup? Layer, float LayerAlpha)
    {
        public Inherited Under(SceneObject item)
        {
            if (item.Get<CanvasGroup>() is not { Enabled: true } group)
            {
                return this;
            }

            var alpha = Math.Clamp(group.Alpha, 0, 1);
            var blocksPointer = BlocksPointer && group.BlocksRaycasts;

            // Only one layer deep: a group inside a layer, or one that is wholly shown or gone, fades its pieces.
            return group.FadesAsOne && Layer is null && alpha is > 0 and < 1
                ? this with { BlocksPointer = blocksPointer, Layer = group, LayerAlpha = Alpha * alpha, Alpha = 1 }
                : this with { BlocksPointer = blocksPointer, Alpha = Alpha * alpha };
        }

        public Inherited ClippedTo(Rect area)
        {
            var outer = Clip ?? area;
            var min = Vector2.Max(outer.Min, area.Min);
            var size = Vector2.Max(Vector2.Min(outer.Max, area.Max) - min, Vector2.Zero);
            return this with { Clip = new Rect(min, size) };
        }
    }
}
