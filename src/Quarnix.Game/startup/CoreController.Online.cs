/*
 * Starts a battle against an online opponent from the matchmaking result. The random seed, sides,
 * orders and input are settled first, and Launch hands them to the engine last.
 */
namespace Quarnix.Game;

// The online battle: both devices build the same board from the match's seed.
public sealed partial class CoreController
{
    /// <summary>
    /// Team one fills PlayerUnits on both devices, and the device with IsFirstPlayer set plays the
    /// enemy side. There ownName goes into enemyName, while the other device puts it into
    /// playerName, so both describe the same board.
    /// </summary>
    public void StartMultiplayerBattle(MatchmakeResultData data)
    {
        Core.SetRandom(data.RandomSeed);
        Core.IsEnemyPlayer = data.IsFirstPlayer;
        Core.SetState(TovalenCore.BattleState.Init);
        UseOrders(RatedOrders);
        var (ownName, opponentName) = (Record.GetPlayerName(), data.OpponentName ?? "");
        var input = new CoreInputData
        {
            ArenaID = PlayerArenaName,
            turnTimer = TurnSeconds,
            playerName = data.IsFirstPlayer ? opponentName : ownName,
            enemyName = data.IsFirstPlayer ? ownName : opponentName,
            enemySkill = data.OpponentSkill,
            PlayerUnits = data.p1Team,
            EnemyUnits = data.p2Team,
            TowerHP = TowerHpAgainst(data.OpponentHistoryCrown),
            IsMultiplayer = true,
            IsEnemyPlayer = data.IsFirstPlayer,
        };
        // Analytics want the teams as own and other, so the board's sides are turned back here:
        // with IsFirstPlayer set, the own team is p2Team.
        var (ownTeam, otherTeam) = data.IsFirstPlayer ? (data.p2Team, data.p1Team) : (data.p1Team, data.p2Team);
        SendStarted("multiplayer", "player", data.OpponentSkill, ownTeam, otherTeam);
        SkillSystem.Instance.BattleStart(data.OpponentSkill);
        Launch(input);
    }
}
