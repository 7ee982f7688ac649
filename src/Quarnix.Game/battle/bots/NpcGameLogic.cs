/*
 * Picks a bot's level and matching behaviour in InitBotLevel, which must run before SimulateInput
 * because it also finds the board that each simulated tap is played on.
 */
namespace Quarnix.Game;

/// <summary>Drives a computer opponent: chooses its level and runs its moves.</summary>
public sealed class NpcGameLogic : Component
{
    private Board? _board;
    private IBotBehaviour _botBehaviour = new BotLevel1Behaviour();

    public Smartness BotSkill { get; private set; }

    public void InitBotLevel(BotUnitsData? bot)
    {
        var forcedLevel = TovalenDebugService.Instance.Data.ForcedNPCSmartness;
        bool isForced = forcedLevel != Smartness.NONE;
        // A forced level beats the bot's own; with neither, Level_1 applies.
        BotSkill = isForced ? forcedLevel : bot?.BotLevel ?? Smartness.Level_1;
        _board = World.Current.Scene.Find<Board>();
        Log.Info($"ISFORCEDBOT: {isForced} level: {BotSkill}");

        _botBehaviour = BotSkill switch
        {
            Smartness.Level_2 => new BotLevel2Behaviour(),
            Smartness.Level_3 => new BotLevel3Behaviour(),
            Smartness.Level_4 => new BotLevel4Behaviour(),
            Smartness.Level_5 => new BotLevel5Behaviour(),
            _ => new BotLevel1Behaviour(),
        };
        // A forced level drops the bot's own chances too, so Level_4 forced on a bot with
        // AdvancedData gets null here.
        _botBehaviour.SetData(!isForced && bot is { IsUseSpecificBotData: true } ? bot.AdvancedData : null);
    }

    public Routine SimulateInput() =>
        StartRoutine(_botBehaviour.DoSimulatedTap(_board ?? throw new InvalidOperationException("The bot has no board to play on.")));
}
