namespace Quarnix.Engine;

/// <summary>Lays out the groups and fitters that have changed since the last frame, and no others.</summary>
public sealed class Layout : ILayoutPass
{
    // Fitters that feed on each other never settle; what is left waits for the next frame.
    private const int MaxRounds = 16;

    private readonly Queue<RectObject> _pending = new();
    private bool _isRunning;

    /// <summary>Brings every canvas up to date at once.</summary>
    public static void Flush() => World.Current.Local<Layout>().Run();

    void ILayoutPass.Layout() => Run();

    private void Run()
    {
        if (_isRunning)
        {
            return;
        }

        _isRunning = true;
        try
        {
            for (var round = 0; round < MaxRounds && _pending.Count > 0; round++)
            {
                for (var left = _pending.Count; left > 0; left--)
                {
                    Rebuild(_pending.Dequeue());
                }
            }
        }
        finally
        {
            _isRunning = false;
        }
    }

    internal void Enqueue(RectObject root)
    {
        root.IsLayoutPending = true;
        _pending.Enqueue(root);
    }

    private static void Rebuild(RectObject root)
    {
        // The root stays marked meanwhile, so that the sizes set here don't queue it again.
        try
        {
            // Widths come first: how tall a text is depends on where it wraps.
            Arrange(root, Axis.Horizontal);
            Arrange(root, Axis.Vertical);
        }
        finally
        {
            root.IsLayoutPending = false;
        }
    }

    private static void Arrange(RectObject item, Axis axis)
    {
        item.Fitter?.Fit(axis);
        if (item.Group is not { } group)
        {
            return;
        }

        group.Arrange(axis);
        for (var i = 0; i < item.Children.Count; i++)
        {
            if (item.Children[i] is RectObject { ActiveSelf: true } child)
            {
                Arrange(child, axis);
            }
        }
    }
}
