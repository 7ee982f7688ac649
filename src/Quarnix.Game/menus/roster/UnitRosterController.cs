namespace Quarnix.Game;

/// <summary>
/// The roster's logic: splits the cards into team and collection, keeps team editing on, opens the unit card
/// popup, and carries out its two buttons: level up (or say why not) and use.
/// </summary>
public sealed partial class UnitRosterController : Component
{
    private State _state;

    public enum State
    {
        EditTeam = 1,
    }

    public event Action<int>? OnCardClick;

    public required UITeamUnitRoster Team { get; init; }

    public required UINotTeamUnitRoster Others { get; init; }

    public required UIUnitRosterEditTeam EditTeamController { get; init; }

    /// <summary>Where a carried card goes while it is dragged.</summary>
    public required SceneObject DragParent { get; init; }

    public InputData? Data { get; private set; }

    private static GameData GameData => StaticDataService.Instance.GameData;

    private static PlayerData Player => PlayerData.Instance;

    private static UIPopupManager Popups => World.Current.Scene.Find<UIPopupManager>()!;

    private static LevelUpProgression LevelUp => World.Current.Scene.Find<LevelUpProgression>()!;

    public static string GetRarityString(Rarity rarity) => (int)rarity switch
    {
        2 => "RARE",
        3 => "LEGENDARY",
        4 => "EPIC",
        5 => "CHAMPION",
        _ => "COMMON",
    };

    public void SetData(InputData? data)
    {
        Data = data;
        if (data is null)
        {
            Log.Info("UIUnitRoster data is null");
            return;
        }

        EditTeamController.Object.SetActive(false);
        var teamCards = data.IdsInTeam.Take(TovalenCore.ColorCount)
            .Select(id => data.CardsData.FirstOrDefault(card => card.HeroData?.id == id))
            .OfType<UIUnitCard.InputData>()
            .ToList();
        var teamData = new UITeamUnitRoster.InputData(teamCards);
        var othersData = new UINotTeamUnitRoster.InputData(data.RosterSize, data.CardsData, data.IdsInTeam);
        Team.SetData(teamData);
        Others.SetData(othersData);
        EditTeamController.SetData(teamData, othersData);
        SetState(State.EditTeam);
    }

    public void SetState(State state)
    {
        _state = state;
        if (_state == State.EditTeam)
        {
            SetEditTeamState();
        }
    }

    public void SetEditTeamState()
    {
        EditTeamController.Activate(Team, Others);
        Team.SetLockedState(false);
    }

    public void OnCardClickHandler(int id) => OnCardClick?.Invoke(id);

    /// <summary>Stores a team that a drag has changed.</summary>
    public void EditTeamApplyTeamHandler(List<string> newTeamIDs)
    {
        if (Data is not null)
        {
            Data.IdsInTeam.Clear();
            Data.IdsInTeam.AddRange(newTeamIDs);
        }

        Player.IdsInTeam = [.. newTeamIDs];
    }

    /// <summary>Puts a unit in the team in place of the team's unit of its colour.</summary>
    public void EquipUnit(string unitId)
    {
        Log.Info("EQUIP UNIT: " + unitId);
        try
        {
            var color = GameData.units[unitId].Color;
            var team = Player.GetData()._team;
            var replaced = team.First(id => GameData.units[id].Color == color);
            team.Remove(replaced);
            team.Add(unitId);
            Player.Save();
        }
        catch (Exception exception) when (exception is InvalidOperationException or KeyNotFoundException)
        {
            Log.Error($"[UnitRoster] {unitId} can't join the team: {exception.Message}");
        }

        Data?.RefreshRoster?.Invoke();
    }

    protected override void OnEnable()
    {
        EditTeamController.OnApplyTeam += EditTeamApplyTeamHandler;
        Team.OnCardClick += OnTeamCardClickHandler;
        Others.OnCardClick += OnOthersClickHandler;
    }

    protected override void OnDisable()
    {
        EditTeamController.OnApplyTeam -= EditTeamApplyTeamHandler;
        Team.OnCardClick -= OnTeamCardClickHandler;
        Others.OnCardClick -= OnOthersClickHandler;
    }

    private void OnTeamCardClickHandler(string id) => ShowUnitCard(id);

    private void OnOthersClickHandler(string id) => ShowUnitCard(id);

    /// <summary>Opens the unit card popup of an owned unit; a unit not owned opens nothing.</summary>
    partial void ShowUnitCard(string id);

    public sealed record InputData(int RosterSize, List<UIUnitCard.InputData> CardsData, List<string> IdsInTeam, Action? RefreshRoster);
}
