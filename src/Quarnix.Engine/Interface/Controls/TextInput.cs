namespace Quarnix.Engine;

/// <summary>A field that the player types into, with a caret, a selection and the clipboard.</summary>
public sealed partial class TextInput : Control, IPressHandler, IDragHandler, IKeyboardTarget
{
    private readonly TextBuffer _buffer = new();

    /// <summary>Raised by Enter in a single-line field.</summary>
    public event Action<string>? OnSubmit;

    /// <summary>Shows the text. Its object is a child of the field's, and its rectangle is the area to write in.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown only while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    public bool IsMultiLine { get; init; }

    /// <summary>The most characters that can be typed; 0 is no limit.</summary>
    public int CharacterLimit { get; init; }

    public string Text
    {
        get => _buffer.Text;
        set
        {
            _buffer.SelectAll();
            _buffer.Insert(value);
            Show();
        }
    }

    public bool IsFocused { get; private set; }

    private static PointerRouter Router => World.Current.Local<PointerRouter>();

    public void Focus()
    {
        if (IsUsable && !IsFocused)
        {
            Router.Focus?.Blur();
            Router.Focus = this;
            IsFocused = true;
            Show();
        }
    }

    public void Blur()
    {
        if (IsFocused)
        {
            Router.Focus = null;
            IsFocused = false;
            _buffer.MoveCaret(_buffer.Caret);
            Show();
        }
    }

    void IPressHandler.OnPointerDown(PointerInfo pointer)
    {
        Focus();
        PointAt(pointer.Position, isSelecting: false);
    }

    void IDragHandler.OnDrag(PointerInfo pointer) => PointAt(pointer.Position, isSelecting: true);

    protected override void OnDisable() => Blur();

    private void PointAt(Vector2 screenPoint, bool isSelecting)
    {
        if (IsFocused)
        {
            _buffer.MoveCaret(Label.GetIndexAt(Label.RectObject.ScreenToLocal(screenPoint)), isSelecting);
            Show();
        }
    }
}
