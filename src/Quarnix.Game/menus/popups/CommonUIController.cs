using System.Globalization;

namespace Quarnix.Game;

/// <summary>What several menus share: the sound rows of the settings, mana speed in words, and the first choice of a name.</summary>
public sealed class CommonUIController : Component
{
    public const string MusicText = "<size=150pt><sprite=\"CommonIcons\" name=Music_icon><voffset=50pt><size=100%>        MUSIC";
    public const string SoundText = "<size=150pt><sprite=\"CommonIcons\" name=Sound_icon><voffset=50pt><size=100%>   SOUNDS";
    public const string RefusedName = "This Name Is Not Approved";

    private UIPopupManager? _popupManager;

    /// <summary>Raised after a chosen name is saved.</summary>
    public event Action? OnFirstTimerRegistrationComplete;

    public void Init(UIPopupManager popupManager) => _popupManager = popupManager;

    public UISettingsOption.InputData GetMusicSettingUIData(Action<bool>? onSettingChange) => new()
    {
        Text = MusicText,
        IsActive = SoundService.Instance.GetBGMVolume() == 1,
        OnSettingChange = onSettingChange,
    };

    public UISettingsOption.InputData GetSoundSettingUIData(Action<bool>? onSettingChange) => new()
    {
        Text = SoundText,
        IsActive = SoundService.Instance.GetSFXVolume() == 1,
        OnSettingChange = onSettingChange,
    };

    public ManaSpeed GetManaSpeedAsEnum(float manaSpeed) => ManaSpeeds.GetManaSpeedAsEnum(manaSpeed);

    public string GetManaSpeed(float manaSpeed) => ManaSpeeds.GetManaSpeed(manaSpeed);

    /// <summary>
    /// Gives a player without a name a guest name at once, so that the offer comes only once, and offers to choose
    /// a better one. Returns none when the player has a name already.
    /// </summary>
    public UIPopupFirstTimeRegister? ShowFirstTimeRegisterPopup()
    {
        Log.Info("Show first time register popup");
        var player = PlayerData.Instance;
        if (!string.IsNullOrEmpty(player.GetData().GetPlayerName()))
        {
            return null;
        }

        var guest = "Guest#" + GlobalRandom.Range(1234, int.MaxValue).ToString(CultureInfo.InvariantCulture);
        player.SetPlayerName(guest);
        var data = new UIPopupFirstTimeRegister.InputData("Choose Name", guest, ProfanityList.IsNameApproved, null, null);
        if (_popupManager?.Show<UIPopupFirstTimeRegister>(data) is not UIPopupFirstTimeRegister popup)
        {
            return null;
        }

        data.OnNameApprove = name =>
        {
            popup.Close();
            PlayerData.Instance.SetPlayerName(name);
            OnFirstTimerRegistrationComplete?.Invoke();
        };
        data.OnNameDiscard = () => popup.SetErrorMessage(RefusedName);
        return popup;
    }
}
