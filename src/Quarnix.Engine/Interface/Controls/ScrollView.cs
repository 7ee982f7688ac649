namespace Quarnix.Engine;

/// <summary>Moves its content under a drag or the wheel, and lets it glide on after a flick.</summary>
public sealed class ScrollView : Control, IDragHandler, IWheelHandler, IPressHandler
{
    private const float WheelStep = 140;
    private const float GlideDamping = 4;
    private const float RestSpeed = 10;

    // How quickly the measured speed follows the pointer, per second.
    private const float SpeedResponse = 20;

    private Vector2 _lastDragPoint;
    private float _draggedThisFrame;
    private float _speed;
    private bool _isDragging;

    /// <summary>What scrolls. Its parent is the window onto it, and is given a <see cref="ClipMask"/>.</summary>
    public required RectObject Content { get; init; }

    public Axis Direction { get; init; } = Axis.Vertical;

    /// <summary>0 shows the content's bottom or left end, 1 its top or right end.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? Math.Clamp(Offset / Range, 0, 1) : 0;
        set
        {
            Layout.Flush();
            _speed = 0;
            ScrollTo(value * Range);
        }
    }

    bool IDragHandler.CanDrag => IsUsable;

    private RectObject Viewport => Content.Parent as RectObject ?? RectObject;

    /// <summary>How far the content can move, from one end to the other.</summary>
    public float Range => (Content.Size - Viewport.Size).Along(Direction);

    /// <summary>How much content lies beyond the window's bottom or left edge.</summary>
    private float Offset => (Viewport.Rect.Min - Content.Rect.Min - Content.LocalPosition.AsVector2()).Along(Direction);

    /// <summary>The normalized position at which a part of the content is as near the middle as it can get.</summary>
    public float PositionOf(RectObject item)
    {
        Layout.Flush();
        var centre = Content.ScreenToLocal(item.ScreenRect.Center) - Content.Rect.Min;
        return Range > 0 ? Math.Clamp((centre - Viewport.Size / 2).Along(Direction) / Range, 0, 1) : 0;
    }

    void IPressHandler.OnPointerDown(PointerInfo pointer) => _speed = 0;

    void IDragHandler.OnBeginDrag(PointerInfo pointer)
    {
        _isDragging = true;
        _speed = 0;
        _lastDragPoint = pointer.PressPosition;
    }

    void IDragHandler.OnDrag(PointerInfo pointer)
    {
        var distance = (Viewport.ScreenToLocal(_lastDragPoint) - Viewport.ScreenToLocal(pointer.Position)).Along(Direction);
        _lastDragPoint = pointer.Position;
        _draggedThisFrame += distance;
        ScrollTo(Offset + distance);
    }

    void IDragHandler.OnEndDrag(PointerInfo pointer) => _isDragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        if (IsUsable)
        {
            _speed = 0;
            ScrollTo(Offset + notches * (Direction == Axis.Vertical ? WheelStep : -WheelStep));
        }
    }

    protected override void Awake()
    {
        if (Viewport.Get<ClipMask>() is null)
        {
            Viewport.Add(new ClipMask());
        }
    }

    protected override void OnDisable() => _speed = 0;

    protected override void LateUpdate()
    {
        var delta = Time.UnscaledDelta;
        if (_isDragging && delta > 0)
        {
            _speed = float.Lerp(_speed, _draggedThisFrame / delta, Math.Min(1, SpeedResponse * delta));
        }
        else
        {
            _speed = Math.Abs(_speed) > RestSpeed ? _speed * MathF.Exp(-GlideDamping * delta) : 0;

            // Also at rest: content that has shrunk must come back into view.
            ScrollTo(Offset + _speed * delta);
        }

        _draggedThisFrame = 0;
    }

    private void ScrollTo(float offset)
    {
        // Content shorter than the window rests where its pivot says.
        var allowed = Range > 0 ? Math.Clamp(offset, 0, Range) : Range * Content.Pivot.Along(Direction);
        var shift = Offset - allowed;
        if (Math.Abs(shift) > 0.01f)
        {
            Content.AnchoredPosition += Vector2.Zero.With(Direction, shift);
        }
    }
}
