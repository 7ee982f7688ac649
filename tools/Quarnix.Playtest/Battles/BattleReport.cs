using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>What happened in the battle of one seed.</summary>
public sealed record BattleReport(int Seed)
{
    private const double Carelessness = 0.03;

    /// <summary>What went wrong, or null for a sound battle.</summary>
    public string? Failure { get; init; }

    public bool DidBotWin { get; init; }

    public double GameSeconds { get; init; }

    public IReadOnlyCollection<SpecialAttackItemData.SpecialType> SpecialKinds { get; init; } = [];

    public IReadOnlyCollection<DamageOverflow> Overflows { get; init; } = [];

    public IReadOnlyList<string> Record { get; init; } = [];

    /// <summary>Plays a whole battle in a world of its own, the simple player against a bot, under a tuning variant.</summary>
    public static BattleReport Play(int seed, Action<LogLevel, string>? log = null, string preset = TuningVariants.Default)
    {
        try
        {
            using var battle = BattleDriver.Headless(seed, log: log);
            TuningVariants.PutInForce(TuningVariants.ForSeed(preset, seed));
            var referee = new Referee(battle);
            UnitAttackLogic.DefaultTargetingOrder = seed % 2 == 0 ? TargetingOrder.ClosestFirst : TargetingOrder.Default;

            battle.Start(BattlePlan.FromSeed(seed), seed);
            new SimplePlayer(battle, seed) { Carelessness = Carelessness }.PlayToTheEnd();
            double seconds = battle.Game.Seconds;
            referee.CheckAftermath();

            return new BattleReport(seed)
            {
                DidBotWin = !battle.Results[0].IsWin,
                GameSeconds = seconds,
                SpecialKinds = referee.SpecialKinds,
                Overflows = referee.Overflows,
                Record = referee.Record,
            };
        }
        catch (Exception exception)
        {
            return new BattleReport(seed) { Failure = exception is PlaytestException ? exception.Message : exception.ToString() };
        }
    }
}
