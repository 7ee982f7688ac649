namespace Quarnix.Game;

/// <summary>A message box with an OK and a cancel button, whose actions the caller gives.</summary>
public sealed class UIPopupGeneric : UIPopup
{
    private InputData? _data;

    public required Label TitleText { get; init; }

    /// <summary>The violet panel behind the message.</summary>
    public required Graphic MainPanelBgImage { get; init; }

    public required Label MessageText { get; init; }

    public required UIButton OkButton { get; init; }

    public required UIButton CancelButton { get; init; }

    public override UIPopupLayerType Layer => UIPopupLayerType.Windowed;

    public override void SetHudState() => OnToggleResourceVisibility?.Invoke(true, []);

    public override void SetData(IUIPopupData data)
    {
        if (Expect<InputData>(data, "[UI] Wrong input") is not { } own)
        {
            return;
        }

        _data = own;

        // The box is shared by every message, so each showing says afresh how it may be answered, however the last one went.
        SetModal(own.IsAnswerRequired);
        IsClosable = !own.IsAnswerRequired;
        MainPanelBgImage.Enabled = own.IsShowPurplePanel;
        TitleText.Text = own.TitleText;
        MessageText.Text = own.BodyString;
        OkButton.SetText(own.OkButtonString);
        CancelButton.SetText(own.CancelButtonString);
        CancelButton.Object.SetActive(own.Type == GenericPopupType.TWO_BUTTONS);
    }

    public void OnOkClicked() => Answer(OkButton, _data?.OnOkClick);

    public void OnCancelClicked() => Answer(CancelButton, _data?.OnCancelClick);

    // A button that its caller gave nothing to do leaves the popup open, but still answers the tap.
    private static void Answer(UIButton button, Action? action)
    {
        if (action is null)
        {
            RefusedTap.On(button.Object);
        }

        action?.Invoke();
    }

    protected override void Awake()
    {
        base.Awake();
        OkButton.OnButton -= OnOkClicked;
        OkButton.OnButton += OnOkClicked;
        CancelButton.OnButton -= OnCancelClicked;
        CancelButton.OnButton += OnCancelClicked;
    }

    public enum GenericPopupType
    {
        SINGLE_BUTTON = 0,
        TWO_BUTTONS = 1,
    }

    public sealed class InputData : IUIPopupData
    {
        private readonly string _uiLocation;

        public InputData(string uiLocation = "") => _uiLocation = uiLocation;

        public GenericPopupType Type { get; set; } = GenericPopupType.SINGLE_BUTTON;

        public bool IsShowPurplePanel { get; set; } = true;

        public string TitleText { get; set; } = "Title";

        public string BodyString { get; set; } = "";

        public string OkButtonString { get; set; } = "OK";

        public string CancelButtonString { get; set; } = "Cancel";

        /// <summary>Only its buttons answer the message: it shows no cross, and a tap beside it does not close it.</summary>
        public bool IsAnswerRequired { get; set; }

        /// <summary>Read at the click, so that it may be set after the popup is shown.</summary>
        public Action? OnOkClick { get; set; }

        public Action? OnCancelClick { get; set; }

        public string UILocation => _uiLocation;
    }
}
