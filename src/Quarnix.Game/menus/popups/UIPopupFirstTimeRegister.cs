namespace Quarnix.Game;

/// <summary>Asks a new player for a name, and says so when the name is refused.</summary>
public sealed class UIPopupFirstTimeRegister : UIPopup
{
    public const int MaxNameLength = 16;

    private InputData? _data;

    public required TextInput InputField { get; init; }

    public required Label TitleText { get; init; }

    public required Label ErrorText { get; init; }

    public required UIButton ConfirmButton { get; init; }

    public InputData? Data => _data;

    public override void SetHudState() => OnToggleResourceVisibility?.Invoke(false, []);

    public override void SetData(IUIPopupData data)
    {
        if (Expect<InputData>(data, "[UI] Wrong input") is not { } own)
        {
            return;
        }

        _data = own;
        InputField.Text = own.DefaultName;
        ErrorText.Text = "";
        TitleText.Text = own.TitleText;
    }

    public void SetErrorMessage(string message) => ErrorText.Text = message;

    /// <summary>Checks the name in the field. A name of blanks alone is refused, for it would leave the player nameless.</summary>
    public void OnConfirm()
    {
        if (_data is null || InputField.Text.Length == 0)
        {
            return;
        }

        var name = InputField.Text.Trim();
        if (name.Length > 0 && _data.OnNameConfirm(name))
        {
            _data.OnNameApprove?.Invoke(name);
        }
        else
        {
            _data.OnNameDiscard?.Invoke();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ConfirmButton.OnButton += OnConfirm;
        InputField.OnSubmit += Submit;
        InputField.Focus();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ConfirmButton.OnButton -= OnConfirm;
        InputField.OnSubmit -= Submit;
    }

    // Enter in the field does what the button does.
    private void Submit(string text) => OnConfirm();

    public sealed class InputData(
        string titleText, string defaultName, Func<string, bool> onNameConfirm, Action? onNameDiscard, Action<string>? onNameApprove, string uiLocation = "")
        : IUIPopupData
    {
        private readonly string _uiLocation = uiLocation;

        public string TitleText { get; set; } = titleText;

        public string DefaultName { get; set; } = defaultName;

        /// <summary>Whether a name may be used.</summary>
        public Func<string, bool> OnNameConfirm { get; set; } = onNameConfirm;

        public Action? OnNameDiscard { get; set; } = onNameDiscard;

        public Action<string>? OnNameApprove { get; set; } = onNameApprove;

        public string UILocation => _uiLocation;
    }
}
