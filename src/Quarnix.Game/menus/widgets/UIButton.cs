namespace Quarnix.Game;

/// <summary>
/// The button of every popup and menu screen: its face is picked by colour and size, it gives way under the
/// pointer, it can repeat its action while held, and it has a disabled look.
/// </summary>
public sealed class UIButton : Component, IPressHandler, IHoverHandler, IClickHandler
{
    /// <summary>Put into an inline icon of a disabled button, so that the icon greys out with the text.</summary>
    public const string SEMITRANSPARENT_TEXT_COLOR = " color=#ffffff44";

    private const string SpriteTag = "<sprite=";
    private const float SmallHeight = 104;
    private const float LargeHeight = 193;

    private readonly float _pressScaleAmount = 0.9f;
    private readonly float _pressTime = 0.035f;
    private Routine? _holdCheckRoutine;
    private Tween? _pressTween;
    private int _currentFrameCount;

    public enum ButtonColor
    {
        GREEN = 0,
        RED = 1,
        BLUE = 2,
        YELLOW = 3,
    }

    public enum ButtonSize
    {
        LARGE = 0,
        SMALL = 1,
    }

    /// <summary>The button's action.</summary>
    public event Action? OnButton;

    public required Shape BackGroundImage { get; init; }

    public required Button Button { get; init; }

    public required Label LabelText { get; init; }

    /// <summary>The faces of a large button, one per <see cref="ButtonColor"/>.</summary>
    public IReadOnlyList<ShapeStyle> ButtonBackLargeImages { get; init; } = [];

    /// <summary>The faces of a small button, one per <see cref="ButtonColor"/>.</summary>
    public IReadOnlyList<ShapeStyle> ButtonBackSmallImages { get; init; } = [];

    /// <summary>The label colour on each face, one per <see cref="ButtonColor"/>.</summary>
    public IReadOnlyList<Color> ButtonTextColors { get; init; } = [];

    /// <summary>Keeps the button's own height, font size and label margins.</summary>
    public bool keepSize;

    public ButtonColor buttonColor;

    public ButtonSize buttonSize;

    public int fontSizeLarge = 55;

    public int fontSizeSmall = 40;

    /// <summary>Repeats the action while the button is held.</summary>
    public bool IsCheckHold { get; set; }

    /// <summary>Frames between two repeats of a held button.</summary>
    public int Interval { get; set; } = 15;

    public bool IsInteractable => Button.Interactable;

    private RectObject RectTransform => (RectObject)Object;

    /// <summary>Replaces every handler with this one.</summary>
    public void SetOnButton(Action? action) => OnButton = action;

    public void SetText(string txt, bool IsKey = false) => LabelText.Text = txt;

    public void SetButtonSize(bool IsLarge)
    {
        buttonSize = IsLarge ? ButtonSize.LARGE : ButtonSize.SMALL;
        UpdateSize();
    }

    public void UpdateButton()
    {
        if (ButtonTextColors.Count > 2)
        {
            LabelText.Color = ButtonTextColors[(int)buttonColor];
        }

        UpdateSize();
    }

    public void UpdateSize()
    {
        if (ButtonBackLargeImages.Count <= 2 || ButtonBackSmallImages.Count <= 2)
        {
            return;
        }

        var isSmall = buttonSize == ButtonSize.SMALL;
        if (!keepSize)
        {
            var label = (RectObject)LabelText.Object;
            (label.AnchorMin, label.AnchorMax, label.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
            RectTransform.Height = isSmall ? SmallHeight : LargeHeight;
            LabelText.FontSize = isSmall ? fontSizeSmall : fontSizeLarge;
            LabelText.Wrap = !isSmall;
            label.OffsetMin = isSmall ? new Vector2(50, 25) : new Vector2(50, 45);
            label.OffsetMax = new Vector2(-50, -30);
        }

        BackGroundImage.Style = (isSmall ? ButtonBackSmallImages : ButtonBackLargeImages)[(int)buttonColor];
    }

    public void SetInteractable(bool interactable, bool shouldApplyButton = true, bool ignoreBusy = false)
    {
        if (shouldApplyButton)
        {
            Button.Interactable = interactable;
        }

        if ((int)buttonColor < ButtonTextColors.Count)
        {
            var color = ButtonTextColors[(int)buttonColor];
            LabelText.Color = interactable ? color : new Color(color.R * 0.65f, color.G * 0.65f, color.B * 0.65f, color.A + (0.35f * (1 - color.A)));
        }

        BackGroundImage.Color = interactable ? Color.White : new Color(0.4f, 0.4f, 0.4f);
        LabelText.Text = WithIconTint(LabelText.Text, interactable);
    }

    public TextLayout GetTextInfo() => LabelText.TextLayout;

    /// <summary>Greys an inline icon along with the text, or gives it back its colours.</summary>
    internal static string WithIconTint(string text, bool interactable)
    {
        var tag = text.IndexOf(SpriteTag, StringComparison.Ordinal);
        if (tag < 0)
        {
            return text;
        }

        if (interactable)
        {
            return text.Replace(SEMITRANSPARENT_TEXT_COLOR, "", StringComparison.Ordinal);
        }

        var end = text.IndexOf('>', tag);
        return end < 0 ? text : text.Insert(end, SEMITRANSPARENT_TEXT_COLOR);
    }

    void IPressHandler.OnPointerDown(PointerInfo pointer)
    {
        if (!Button.Interactable)
        {
            return;
        }

        _currentFrameCount = 0;
        if (IsCheckHold)
        {
            StopRoutine(_holdCheckRoutine);
            _holdCheckRoutine = StartRoutine(HoldCheck());
        }

        _pressTween?.Kill();
        _pressTween = Object.TweenScale(new Vector3(_pressScaleAmount, _pressScaleAmount, 1), _pressTime);
    }

    void IPressHandler.OnPointerUp(PointerInfo pointer)
    {
        _pressTween?.Kill();
        Object.LocalScale = Vector3.One;
        StopHold();
    }

    void IHoverHandler.OnPointerExit(PointerInfo pointer) => StopHold();

    // A switched-off button takes no click, but still shows that the tap arrived.
    void IClickHandler.OnPointerClick(PointerInfo pointer)
    {
        if (!Button.Interactable)
        {
            RefusedTap.On(Object);
        }
    }

    protected override void Awake()
    {
        Button.OnClick += RaiseOnButton;
        UpdateSize();
    }

    protected override void OnDisable()
    {
        _pressTween?.Kill();
        Object.LocalScale = Vector3.One;
        StopHold();
    }

    private void RaiseOnButton() => OnButton?.Invoke();

    private void StopHold()
    {
        StopRoutine(_holdCheckRoutine);
        _holdCheckRoutine = null;
    }

    private IEnumerator HoldCheck()
    {
        while (true)
        {
            if (_currentFrameCount > Interval)
            {
                _currentFrameCount = 0;
                RaiseOnButton();
            }
            else
            {
                _currentFrameCount++;
            }

            yield return null;
        }
    }
}
