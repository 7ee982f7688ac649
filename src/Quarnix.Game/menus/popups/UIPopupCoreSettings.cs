/*
 * Shows the settings menu of a battle and passes its two button clicks to callbacks in the data.
 * SetData fills the two options and the return button's text, and stores the data. The click
 * handlers look the callbacks up in that stored data at the time of the click, so they follow the
 * latest SetData and do nothing before the first.
 */
namespace Quarnix.Game;

/// <summary>The menu inside a battle: music and sound, back to the battle, or give up.</summary>
public sealed class UIPopupCoreSettings : UIPopup
{
    private InputData? _data;

    public required UISettingsOption SettingsOptionMusic { get; init; }

    public required UISettingsOption SettingsOptionSounds { get; init; }

    /// <summary>Also one of the close buttons, so that returning to the battle closes the menu.</summary>
    public required UIButton ReturnToGameButton { get; init; }

    public required UIButton SurrenderButton { get; init; }

    public override UIPopupLayerType Layer => UIPopupLayerType.Windowed;

    /// <summary>
    /// Deliberately empty: this menu makes no change to the HUD.
    /// </summary>
    public override void SetHudState()
    {
    }

    public override void SetData(IUIPopupData data)
    {
        if (Expect<InputData>(data, "[UI] Wrong input") is not { } own)
        {
            // With the wrong kind of data, the earlier data and the state of the buttons stay in
            // force.
            return;
        }

        _data = own;
        SettingsOptionMusic.SetData(own.SettingsMusic);
        SettingsOptionSounds.SetData(own.SettingsSounds);
        ReturnToGameButton.SetText(own.TextReturnToGame);
        SurrenderButton.Object.SetActive(own.IsAllowSurrender);
    }

    public void OnReturnToGameClicked() => _data?.OnReturnToGame?.Invoke();

    /// <summary>
    /// Only runs the callback; nothing here closes the menu.
    /// </summary>
    public void OnSurrenderClicked() => _data?.OnSurrender?.Invoke();

    protected override void Awake()
    {
        base.Awake();
        // Removing before adding keeps one subscription per button even if Awake runs again; a
        // second one would run the callback twice per click.
        ReturnToGameButton.OnButton -= OnReturnToGameClicked;
        ReturnToGameButton.OnButton += OnReturnToGameClicked;
        SurrenderButton.OnButton -= OnSurrenderClicked;
        SurrenderButton.OnButton += OnSurrenderClicked;
    }

    public sealed class InputData(string uiLocation = "") : IUIPopupData
    {
        private readonly string _uiLocation = uiLocation;

        public UISettingsOption.InputData SettingsMusic { get; set; } = new();

        public UISettingsOption.InputData SettingsSounds { get; set; } = new();

        public string TextReturnToGame { get; set; } = "";

        public Action? OnReturnToGame { get; set; }

        public Action? OnSurrender { get; set; }

        /// <summary>
        /// False hides the surrender button altogether rather than greying it out.
        /// </summary>
        public bool IsAllowSurrender { get; set; } = true;

        public string UILocation => _uiLocation;
    }
}
