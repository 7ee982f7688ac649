namespace Quarnix.Game;

/// <summary>Builds the settings tab each time its tab is pressed, and carries out its switches and links.</summary>
public sealed class SettingsScreenController : Component
{
    public const string TermsUrl = "https://quarnix.invalid/terms";
    public const string PrivacyPolicyUrl = "https://quarnix.invalid/privacy";
    public const string ContactUrl = "mailto:support@quarnix.invalid";
    public const string StoreLink = "https://quarnix.invalid/play";
    public const string ProductName = "Quarnix";

    /// <summary>On a desktop the share is the clipboard, so the player is told where the challenge went.</summary>
    public const string SharedNotice = "CHALLENGE COPIED TO THE CLIPBOARD";

    public required UISettingsScreen SettingsScreen { get; init; }

    /// <summary>Hands a challenge to the system's share sheet; false when there is none.</summary>
    public Func<string, string, string, bool> ShareSheet { get; init; } = CopyChallenge;

    public UIScreenView View => SettingsScreen;

    private static IPublisherSdk Publisher => OutsideServices.Current.Publisher;

    public void Init(CommonUIController commonUIController)
    {
        SettingsScreen.SetData(new UISettingsScreen.InputData
        {
            OnShareClick = OnShareClick,
            OnContactUsClick = OnContactClick,
            OnTermsClick = OnTermsClick,
            IsShouldAskForConsent = IsShouldAskForConsent(),
            OnPrivacyPolicyClick = OnPrivacyPolicyClick,
            OnPrivacySettingsClick = OnPrivacyClick,
            SettingsMusic = commonUIController.GetMusicSettingUIData(OnMusicSettingChange),
            SettingsSounds = commonUIController.GetSoundSettingUIData(OnSoundSettingChange),
        });
    }

    /// <summary>The publisher's consent state is 1 or 2 once the player has made a privacy choice; else the privacy law decides.</summary>
    public static bool IsShouldAskForConsent() => Publisher.GetConsentStatus() is 1 or 2 || Publisher.IsInPrivacyJurisdiction();

    public void OnTermsClick() => OpenLink(TermsUrl);

    public void OnPrivacyPolicyClick() => OpenLink(PrivacyPolicyUrl);

    public void OnContactClick() => OpenLink(ContactUrl);

    public void OnPrivacyClick() => Publisher.ShowPrivacySettings(() => Log.Info("CLOSE"));

    public void OnShareClick()
    {
        Log.Info("SHARE CLICK");
        try
        {
            if (!ShareSheet(ProductName, $"Challenge me on {ProductName} {StoreLink}", StoreLink))
            {
                Log.Info("Sharing failed: nothing on this device takes a share");
                return;
            }

            SettingsScreen.Notice.Show(SharedNotice);
        }
        catch (Exception exception)
        {
            Log.Info($"Sharing failed {exception.Message}");
        }
    }

    public void OnMusicSettingChange(bool isOn) => KeepSetting(() => SoundService.Instance.SetBGMVolume(isOn ? 1 : 0));

    public void OnSoundSettingChange(bool isOn) => KeepSetting(() => SoundService.Instance.SetSFXVolume(isOn ? 1 : 0));

    /// <summary>A switch is written to the profile at once, so that it holds after the game is closed.</summary>
    public static void KeepSetting(Action change)
    {
        change();
        World.Current.Settings.Save();
    }

    // On a desktop the challenge goes to the clipboard, to be pasted wherever the player likes.
    private static bool CopyChallenge(string subject, string text, string link)
    {
        Clipboard.Current.Text = text;
        return true;
    }

    private static void OpenLink(string url)
    {
        if (!SystemLinks.Current.Open(url))
        {
            Log.Warning($"[Settings] The system didn't open {url}");
        }
    }
}
