namespace Quarnix.Game;

/// <summary>The overlay shown while an online opponent is searched: made-up opponents flick by until a real one is set.</summary>
public sealed class UIMatchmakeScreen : Component
{
    private const float MinPassSeconds = 0.2f;
    private const float MaxPassSeconds = 0.65f;
    private const int CrownsBelow = 49;
    private const int CrownsAbove = 49;

    public const string SearchingTitle = "SEARCHING...";
    public const string FoundTitle = "OPPONENT FOUND!";

    private Routine? _searchRoutine;

    public required Label PlayerNameText { get; init; }

    public required Label PlayerCrowns { get; init; }

    public required Label EnemyNameText { get; init; }

    public required Label EnemyCrowns { get; init; }

    public required UIButton CancelButton { get; init; }

    /// <summary>Says whether the search still runs or has found the opponent shown.</summary>
    public required Label TitleText { get; init; }

    /// <summary>How long the search has run; the online match writes it.</summary>
    public required Label TimerText { get; init; }

    /// <summary>Names that pass by while the search runs; at least one.</summary>
    public List<string> DummyPlayerNames { get; init; } = [];

    public InputData? Data { get; private set; }

    /// <summary>A crown count with its icon.</summary>
    public static string CrownsText(int crowns) => $"<sprite=\"CommonIcons\" name=Crown> {crowns}";

    public void SetData(InputData data)
    {
        Data = data;
        PlayerNameText.Text = string.IsNullOrEmpty(data.PlayerName) ? "Player" : data.PlayerName;
        PlayerCrowns.Text = data.PlayerCrowns;
        TitleText.Text = SearchingTitle;
        CancelButton.Object.SetActive(true);
        StartDummySearch();
    }

    public void StartDummySearch()
    {
        StopRoutine(_searchRoutine);
        _searchRoutine = StartRoutine(Search());
    }

    /// <summary>
    /// The battle is already starting behind the overlay, so the search can no longer be called off: a cancel now would
    /// close the line of the online match that was just found.
    /// </summary>
    public void SetOpponentFound(string opponentName, string crowns)
    {
        TitleText.Text = FoundTitle;
        CancelButton.Object.SetActive(false);
        StopRoutine(_searchRoutine);
        _searchRoutine = null;
        EnemyNameText.Text = opponentName;
        EnemyCrowns.Text = crowns;
    }

    public void OnCancelButtonClick() => Data?.OnCancelClick?.Invoke();

    protected override void Awake()
    {
        CancelButton.OnButton -= OnCancelButtonClick;
        CancelButton.OnButton += OnCancelButtonClick;
    }

    private IEnumerator Search()
    {
        for (var pass = 0; ; pass++)
        {
            if (pass > 0)
            {
                Log.Info("[RANDOM] FROM SEARCH --> : SEARCH");
            }

            var crowns = Data?.PlayerCrownsInt ?? 0;
            EnemyNameText.Text = DummyPlayerNames.Count > 0 ? DummyPlayerNames[GlobalRandom.Range(0, DummyPlayerNames.Count)] : "";
            EnemyCrowns.Text = CrownsText(GlobalRandom.Range(Math.Max(0, crowns - CrownsBelow), crowns + CrownsAbove));
            yield return Wait.Seconds(GlobalRandom.Range(MinPassSeconds, MaxPassSeconds));
        }
    }

    public sealed record InputData(string PlayerName, string PlayerCrowns, int PlayerCrownsInt, Action? OnCancelClick);
}
