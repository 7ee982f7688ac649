/*
 * Shows the buffer's text, caret and selection, and scrolls by moving the label. Awake sets up the
 * label, caret and clipping; after that, each change to the buffer or focus calls Show, which
 * fills the label, measures it, places the marks and scrolls. The marks are children of the label,
 * so they use its coordinates and move with the text. Update only blinks the caret.
 */
namespace Quarnix.Engine;

public sealed partial class TextInput : IWheelHandler
{
    private const float CaretWidth = 4;
    private const float BlinkPeriod = 1;
    private const float WheelStep = 120;

    private readonly List<RectObject> _highlights = [];
    private RectObject? _caret;
    /// <summary>
    /// The label's unscrolled position. Each scroll is added to this, not to the current position,
    /// so shifts do not pile up.
    /// </summary>
    private Vector2 _labelHome;
    private Vector2 _scroll;
    private float _blinkTime;

    /// <summary>
    /// Children are drawn after their parent, so highlights lie over the text and must let it show
    /// through.
    /// </summary>
    private static readonly Color SelectionColor = Color.Hex(0x5AA0FF, 0.4f);

    /// <summary>
    /// In a single-line field this changes nothing, since ScrollTo drops the vertical part.
    /// </summary>
    void IWheelHandler.OnWheel(float notches) => ScrollTo(_scroll - new Vector2(0, notches * WheelStep));

    protected override void Awake()
    {
        // What the player types is never markup.
        Label.IsLiteral = true;
        Label.Wrap = IsMultiLine;
        _labelHome = Label.RectObject.AnchoredPosition;
        _caret = AddMark("Caret", Label.Color);
        // Scrolled text would otherwise show outside the field.
        if (Object.Get<ClipMask>() is null)
        {
            Object.Add(new ClipMask());
        }

        Show();
    }

    protected override void Update()
    {
        _blinkTime += Time.UnscaledDelta;
        // Shown for the first half of each period, hidden for the second.
        _caret?.SetActive(IsFocused && _blinkTime % BlinkPeriod < BlinkPeriod / 2);
    }

    private void Show()
    {
        // Text can be set before Awake has made the caret; the Show at the end of Awake catches
        // up.
        if (_caret is null)
        {
            return;
        }

        // Comes first, because the caret rectangles below are measured on the label's text.
        Label.Text = Text;
        Placeholder?.SetActive(Text.Length == 0);
        var caret = Label.GetCaretRect(_buffer.Caret);
        Cover(_caret, caret with { X = caret.X - CaretWidth / 2, Width = CaretWidth });
        _caret.SetActive(IsFocused);
        // Restarts the blink, so the caret is visible right after a change.
        _blinkTime = 0;
        ShowSelection();
        ScrollTo(IsFocused ? ScrollShowing(caret) : Vector2.Zero);
    }

    /// <summary>Draws one highlight for each line that the selection touches.</summary>
    private void ShowSelection()
    {
        // Goes through the caret stops and widens one area while their Y stays the same. For
        // "ab\ncd" wholly selected, stops 0 to 2 make the first highlight and 3 to 5 the second.
        var used = 0;
        var line = Label.GetCaretRect(_buffer.SelectionStart);
        for (var i = _buffer.SelectionStart + 1; i <= _buffer.SelectionEnd; i++)
        {
            var stop = Label.GetCaretRect(i);
            if (stop.Y == line.Y)
            {
                line = line with { Width = stop.X - line.X };
            }
            else
            {
                Highlight(used++, line);
                line = stop;
            }
        }

        Highlight(used++, line);
        // Highlights left from a longer selection are hidden and kept for reuse.
        for (var i = used; i < _highlights.Count; i++)
        {
            _highlights[i].SetActive(false);
        }
    }

    private void Highlight(int index, Rect area)
    {
        if (index == _highlights.Count)
        {
            _highlights.Add(AddMark("Selection", SelectionColor));
        }

        Cover(_highlights[index], area);
        _highlights[index].SetActive(area.Width > 0);
    }

    /// <summary>The scroll nearest to the present one that has the caret in view.</summary>
    private Vector2 ScrollShowing(Rect caret)
    {
        // With a view from 0 to 300, no scroll and a caret at 350, the result is -50, which brings
        // the caret to the right edge.
        var view = Label.RectObject.Rect;
        return Vector2.Min(Vector2.Max(_scroll, view.Min - caret.Min), view.Max - caret.Max);
    }

    /// <summary>Shifts the text, but never so far that room is left empty while some of it is out of view.</summary>
    private void ScrollTo(Vector2 scroll)
    {
        var view = Label.RectObject.Rect;
        var (first, last) = (Label.GetCaretRect(0), Label.GetCaretRect(Text.Length));
        // With a view from 0 to 300 and text from 0 to 500, the horizontal scroll stays between
        // -200 and 0. Text that fits has both limits at 0.
        var least = Vector2.Min(Vector2.Zero, view.Max - new Vector2(last.X, first.Max.Y));
        var most = Vector2.Max(Vector2.Zero, view.Min - new Vector2(first.X, last.Y));
        _scroll = Vector2.Clamp(scroll, least, most) * (IsMultiLine ? Vector2.UnitY : Vector2.UnitX);
        Label.RectObject.AnchoredPosition = _labelHome + _scroll;
    }

    private RectObject AddMark(string name, Color color) =>
        Label.Object.AddChild(new RectObject(name) { Components = { new Image { Color = color } } });

    private static void Cover(RectObject mark, Rect area)
    {
        mark.Size = area.Size;
        mark.LocalPosition = new Vector3(area.Center, 0);
    }
}
