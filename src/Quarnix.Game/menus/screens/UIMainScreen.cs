/*
 * Displays the home tab's data and passes its clicks outwards without deciding anything itself.
 * SetData fills the labels, picture, crowns bar and team from one InputData, and clicks leave
 * through two events, the OnCardClick delegate and the arena callback carried in that data. The
 * child controls are listened to only while the screen is enabled.
 */
namespace Quarnix.Game;

/// <summary>The home tab: name, arena and its picture, crowns bar, team and the two play buttons.</summary>
public sealed class UIMainScreen : UIScreenView
{
    public event Action? OnPlayMatchButtonClick;

    public event Action? OnPlayForFunButtonClick;

    public required Label PlayerName { get; init; }

    public required UITeamUnitRoster PlayerTeam { get; init; }

    public required UIMainScreenProgressBar ProgressBar { get; init; }

    public required Image ArenaPreviewImage { get; init; }

    public required Label ArenaLabelText { get; init; }

    public required UIButton PlayMatchButton { get; init; }

    public required UIButton PlayForFunButton { get; init; }

    public required UIMatchmakeScreen MatchmakeScreen { get; init; }

    public required Button ArenaButton { get; init; }

    /// <summary>The one listener to a tap on a team card, with its unit id.</summary>
    public Action<string>? OnCardClick { get; set; }

    public override ScreenType Type => ScreenType.Main;

    /// <summary>
    /// Null until the first SetData; kept because the arena button takes its callback from it.
    /// </summary>
    public InputData? Data { get; private set; }

    public UIMatchmakeScreen GetMatchmakeScreen() => MatchmakeScreen;

    public void SetData(InputData data)
    {
        Data = data;
        // Each new set of data hides the matchmaking overlay, so the overlay has to be opened
        // after this call to stay visible.
        MatchmakeScreen.Object.SetActive(false);
        PlayerName.Text = data.PlayerName;

        // Before a name is chosen there is nothing to show in its place.
        PlayerName.Object.Parent?.SetActive(data.PlayerName != "");
        // Init takes the whole window of crowns, so a rebuild also moves the bar's range to the
        // current value.
        ProgressBar.Init(data.ProgressBarData);
        PlayerTeam.SetData(data.TeamInputData);
        ArenaPreviewImage.Sprite = data.ArenaSprite;
        // The data carries only the number as text: "3" is shown as "Arena 3".
        ArenaLabelText.Text = "Arena " + data.ArenaID;
    }

    public Task AnimateCrownGain(int newCrownValue, int previousHistorySkill) => ProgressBar.AnimateCrownGain(newCrownValue, previousHistorySkill);

    protected override void OnEnable()
    {
        // Each subscription here has its match in OnDisable; a new one needs both, or turning the
        // screen off and on would make one click count twice.
        PlayMatchButton.OnButton += PlayMatchClicked;
        PlayForFunButton.OnButton += PlayForFunClicked;
        PlayerTeam.OnCardClick += CardClicked;
        ArenaButton.OnClick += ArenaClicked;
    }

    protected override void OnDisable()
    {
        PlayMatchButton.OnButton -= PlayMatchClicked;
        PlayForFunButton.OnButton -= PlayForFunClicked;
        PlayerTeam.OnCardClick -= CardClicked;
        ArenaButton.OnClick -= ArenaClicked;
    }

    private void PlayMatchClicked() => OnPlayMatchButtonClick?.Invoke();

    private void PlayForFunClicked() => OnPlayForFunButtonClick?.Invoke();

    private void CardClicked(string id) => OnCardClick?.Invoke(id);

    /// <summary>
    /// Uses the latest data at the click, so a press before any data, or with no callback, does
    /// nothing.
    /// </summary>
    private void ArenaClicked() => Data?.OnArenaButtonClick?.Invoke();

    public sealed record InputData(
        string PlayerName, string ArenaID, Sprite? ArenaSprite, UIMainScreenProgressBar.InputData ProgressBarData,
        UITeamUnitRoster.InputData TeamInputData, Action? OnArenaButtonClick);
}
