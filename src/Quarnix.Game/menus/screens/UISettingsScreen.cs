/*
 * Awake ties each button to a handler that looks up its action in Data at the moment of the click,
 * so a later SetData changes what the buttons do without binding them again. SetData also passes
 * the music and sound data on to their switches and picks which privacy buttons show.
 */
namespace Quarnix.Game;

/// <summary>The settings tab: music and sound switches, the privacy links, contact and share.</summary>
public sealed class UISettingsScreen : UIScreenView
{
    public required UIButton PrivacySettingsButton { get; init; }

    public required UIButton PrivacyPolicyButton { get; init; }

    public required UIButton TermsButton { get; init; }

    public required UIButton ContactUsButton { get; init; }

    public required UIButton ShareButton { get; init; }

    public required UISettingsOption SettingsOptionMusic { get; init; }

    public required UISettingsOption SettingsOptionSounds { get; init; }

    /// <summary>Tells the player that a share went to the clipboard.</summary>
    public required UINotice Notice { get; init; }

    public override ScreenType Type => ScreenType.Settings;

    public InputData? Data { get; private set; }

    public void SetData(InputData data)
    {
        Data = data;
        SettingsOptionMusic.SetData(data.SettingsMusic);
        SettingsOptionSounds.SetData(data.SettingsSounds);
        // One flag drives three buttons: either the privacy settings button shows, or the terms
        // and privacy policy buttons do, never both sets.
        PrivacySettingsButton.Object.SetActive(data.IsShouldAskForConsent);
        TermsButton.Object.SetActive(!data.IsShouldAskForConsent);
        PrivacyPolicyButton.Object.SetActive(!data.IsShouldAskForConsent);
        ContactUsButton.Object.SetActive(true);
        ShareButton.Object.SetActive(true);
    }

    /// <summary>
    /// Like the other click handlers, this does nothing before SetData or when the action was left
    /// null.
    /// </summary>
    public void OnShareClick() => Data?.OnShareClick?.Invoke();

    public void OnPrivacyPolicyClickHandler() => Data?.OnPrivacyPolicyClick?.Invoke();

    public void OnPrivacyClick() => Data?.OnPrivacySettingsClick?.Invoke();

    public void OnTermsClick() => Data?.OnTermsClick?.Invoke();

    public void OnContactClick() => Data?.OnContactUsClick?.Invoke();

    protected override void Awake()
    {
        Bind(ShareButton, OnShareClick);
        Bind(PrivacyPolicyButton, OnPrivacyPolicyClickHandler);
        Bind(PrivacySettingsButton, OnPrivacyClick);
        Bind(TermsButton, OnTermsClick);
        Bind(ContactUsButton, OnContactClick);

        static void Bind(UIButton button, Action handler)
        {
            // Removing first keeps a single subscription even if Awake runs again, as a second one
            // would run the action twice per click. Removing a handler that is not there has no
            // effect.
            button.OnButton -= handler;
            button.OnButton += handler;
        }
    }

    /// <summary>
    /// The click actions may be left out, but both switches' data are required because SetData
    /// passes them straight on.
    /// </summary>
    public sealed class InputData
    {
        public bool IsShouldAskForConsent { get; init; }

        public Action? OnShareClick { get; init; }

        public Action? OnPrivacySettingsClick { get; init; }

        public Action? OnTermsClick { get; init; }

        public Action? OnPrivacyPolicyClick { get; init; }

        public Action? OnContactUsClick { get; init; }

        public required UISettingsOption.InputData SettingsMusic { get; init; }

        public required UISettingsOption.InputData SettingsSounds { get; init; }
    }
}
