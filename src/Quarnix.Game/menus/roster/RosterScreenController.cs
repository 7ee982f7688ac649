/*
 * Turns the unit table and the player's saved record into the data that the roster tab shows.
 * While the component is enabled it listens to the screen's activation event, and an activation of
 * the roster type builds a new list of cards and hands it to the screen with the ids in the team.
 * That data carries a refresh callback which runs the same path again. No card data is kept here
 * between builds, so a change in the record shows up at the next activation or refresh.
 */
namespace Quarnix.Game;

/// <summary>Builds the roster tab each time it slides in: one card a unit, from the tables and the saved record.</summary>
public sealed class RosterScreenController : Component
{
    public required UIUnitRosterScreen RosterScreen { get; init; }

    public required LevelUpProgression LevelUpController { get; init; }

    public UIScreenView View => RosterScreen;

    private static GameData Data => StaticDataService.Instance.GameData;

    /// <summary>"Arena N" of the last arena that brings a unit, or "" when none does.</summary>
    public static string ArenaUnlockText(string unitId) =>
        Data.arenas.Values.LastOrDefault(arena => arena.UnitsUnlocked.Contains(unitId)) is { } arena ? $"Arena {arena.OrderNumber + 1}" : "";

    /// <summary>Owned units can be used, units whose milestone is reached are on their way, and the rest are locked.</summary>
    public List<UIUnitCard.InputData> GetHeroesAsInputData()
    {
        var player = PlayerData.Instance;
        var crowns = player.GetData().GetCrowns();
        var cards = new List<UIUnitCard.InputData>();
        // Units whose id contains "Fallback", in exactly that case, get no card.
        foreach (var hero in Data.units.Values.Where(unit => !unit.id.Contains("Fallback", StringComparison.Ordinal)))
        {
            // Level 0 and a target of -1 stand for a unit not owned; only the owned branch below
            // replaces them.
            var (state, lockText) = (UIUnitCard.State.Available, "");
            (int Level, int Shards, int Target) progress = (0, 0, -1);
            if (player.GetHeroProgression(hero.id) is { } owned)
            {
                var level = owned.GetCurrentLevel(hero.id);
                progress = (level, owned.Shards, LevelUpController.GetNextLevelCost(level, hero.Rarity).Shards);
            }
            else if (Data.GetArenaProgressionRequiredToUnlock(hero.id) is { } milestone && crowns >= milestone.Crowns)
            {
                // Ownership is tested first, and crowns equal to the milestone are enough: with a
                // milestone of 300, 300 crowns lead here and 299 to the locked branch.
                state = UIUnitCard.State.Unavaiblable;
            }
            else
            {
                (state, lockText) = (UIUnitCard.State.Locked, ArenaUnlockText(hero.id));
            }

            var portrait = AssetService.Instance.GetUnitPortraitSprites(hero.id).Result;
            cards.Add(new UIUnitCard.InputData(
                hero.CopyAtLevel(progress.Level), portrait, state, lockText, progress.Level, progress.Shards, progress.Target, null, null));
        }

        return cards;
    }

    public void OnRosterActivated(UIScreenView.ScreenType type)
    {
        if (type != UIScreenView.ScreenType.Roster)
        {
            return;
        }

        var player = PlayerData.Instance;
        // The size counts the "Fallback" units too, so it can be larger than the list of cards.
        // The team's ids go into a new list, apart from the player's own.
        RosterScreen.SetData(new UIUnitRosterScreen.InputData(
            player.GetData().GetPlayerName(), Data.units.Count, GetHeroesAsInputData(), [.. player.IdsInTeam])
        {
            RefreshRosterScreen = () =>
            {
                Log.Info("Refresh Roster!");
                OnRosterActivated(UIScreenView.ScreenType.Roster);
            },
        });
    }

    protected override void OnEnable() => RosterScreen.OnActivated += OnRosterActivated;

    protected override void OnDisable() => RosterScreen.OnActivated -= OnRosterActivated;
}
