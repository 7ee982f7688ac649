/*
 * Turns a pointer position into a value, and the value into anchors for the fill and the handle. A
 * press or drag goes through MoveTo, which finds the share of the track under the pointer and
 * assigns it to NormalizedValue. That ends in Value, which clamps, stores, redraws and then raises
 * OnValueChanged if the stored number differs. Before the slider is attached, values are only
 * stored; Awake draws them.
 */
namespace Quarnix.Engine;

/// <summary>Shows a value as a fill and a handle. It is a plain bar until it is made interactable.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    private float _value;

    public Slider() => Interactable = false;

    public event Action<float>? OnValueChanged;

    /// <summary>Stretched over the value's share of its parent.</summary>
    public RectObject? FillRect { get; init; }

    /// <summary>Moved along its parent.</summary>
    public RectObject? Handle { get; init; }

    public SliderDirection Direction { get; init; }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            // Clamps the stored value again, so moving a bound can raise OnValueChanged. Set the
            // range before the value: 5 assigned while MaxValue is still 1 is stored as 1.
            Value = _value;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueWithoutNotify(value);
            if (_value != before)
            {
                OnValueChanged?.Invoke(_value);
            }
        }
    }

    /// <summary>The value as a share of the range.</summary>
    private float NormalizedValue
    {
        // An empty or inverted range counts as 0, which avoids dividing by zero.
        get => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0;
        // The share may lie outside 0 to 1, since Value clamps the result: 1.2 of a range from 0
        // to 10 gives 12, stored as 10.
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    bool IDragHandler.CanDrag => IsUsable;

    internal override bool StopsPointer => Interactable;

    private Axis Axis => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? Axis.Horizontal : Axis.Vertical;

    private bool IsReversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    /// <summary>
    /// If the bounds are inverted, MinValue wins; Math.Clamp would throw there.
    /// </summary>
    private void SetValueWithoutNotify(float value)
    {
        // Bars are fed ratios, and 0 of 0 is an empty bar.
        _value = float.IsNaN(value) ? MinValue : Math.Max(MinValue, Math.Min(value, MaxValue));
        if (IsAttached)
        {
            ShowValue();
        }
    }

    void IPressHandler.OnPointerDown(PointerInfo pointer) => MoveTo(pointer.Position);

    void IDragHandler.OnDrag(PointerInfo pointer) => MoveTo(pointer.Position);

    protected override void Awake() => ShowValue();

    private void MoveTo(Vector2 screenPoint)
    {
        if (IsUsable)
        {
            // The share is measured on the parent because the anchors set in ShowValue are
            // fractions of that same rectangle.
            var track = (Handle ?? FillRect)?.Parent as RectObject ?? RectObject;
            var share = ((track.ScreenToLocal(screenPoint) - track.Rect.Min) / track.Size).Along(Axis);
            NormalizedValue = IsReversed ? 1 - share : share;
        }
    }

    private void ShowValue()
    {
        // From right to left, a share of 0.75 gives an edge of 0.25: the fill spans 0.25 to 1 and
        // the handle sits at 0.25.
        var edge = IsReversed ? 1 - NormalizedValue : NormalizedValue;
        Anchor(FillRect, IsReversed ? edge : 0, IsReversed ? 1 : edge);
        Anchor(Handle, edge, edge);
    }

    /// <summary>
    /// Replaces the anchors along the slider's axis and keeps those across it. A missing part is
    /// skipped.
    /// </summary>
    private void Anchor(RectObject? part, float from, float to) =>
        part?.Place = part.Place with { AnchorMin = part.AnchorMin.With(Axis, from), AnchorMax = part.AnchorMax.With(Axis, to) };
}
