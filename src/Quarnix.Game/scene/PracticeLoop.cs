/*
 * Chains practice battles on one shared core. Start hooks the core's game-over event, hides the
 * battle's menu button, starts the music once and begins the first battle with the first arena and
 * the practice bot's own team. ShowResult announces each outcome and, four seconds later, calls
 * Begin again, so the loop runs until something outside it stops it.
 */
namespace Quarnix.Game;

/// <summary>One practice battle after another; after the first, in a random arena with a random team.</summary>
public sealed class PracticeLoop : Component
{
    private const float ResultSeconds = 4;

    public required TovalenCore Core { get; init; }

    private static GameData Data => StaticDataService.Instance.GameData;

    protected override void Start()
    {
        Core.OnGameOver += ShowResult;
        Core.GameCanvas.GetCommonCanvas.ButtonMenu.Object.SetActive(false);
        SoundService.Instance.PlayBGM(SoundNames.BattleMusic);
        Begin(Data.arenas.GetAt(0).Value, Data.bots["PracticeBot"].GetTeamDict());
    }

    private static T Any<T>(IEnumerable<T> items) => items.ElementAt(GlobalRandom.Range(0, items.Count()));

    /// <summary>
    /// Groups the units by colour and draws one id from each group at value 1, so four colours give
    /// four entries. A colour without units gets no entry.
    /// </summary>
    private static Dictionary<string, int> RandomTeam() => Data.units.Values.GroupBy(unit => unit.Color).ToDictionary(ofColor => Any(ofColor).id, _ => 1);

    private void ShowResult(CoreOutputData result)
    {
        Core.GameCanvas.GetCommonCanvas.PhaseText.Show(result.IsWin ? "YOU WON!" : "YOU LOST!");
        SoundService.Instance.PlaySFX(result.IsWin ? SoundNames.Win : SoundNames.Loss);
        Tween.Delay(Object, ResultSeconds, () => Begin(Any(Data.arenas.Values), RandomTeam()));
    }

    private void Begin(ArenaData arena, Dictionary<string, int> team)
    {
        var bot = Data.bots["PracticeBot"];
        // The finished battle is still in the core when a later round begins, so it is cleared
        // before the new one is set up.
        Core.Clear();
        Core.InitGame(new CoreInputData
        {
            ArenaID = arena.NameKey,
            TowerHP = arena.TowerHP,
            BotData = bot,
            playerName = "You",
            enemyName = bot.BotName,
            PlayerUnits = team,
            EnemyUnits = bot.GetTeamDict(),
            IsPracticeMode = true,
        });
        Core.IsInputEnabled = true;
    }
}
