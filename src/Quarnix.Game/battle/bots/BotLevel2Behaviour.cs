namespace Quarnix.Game;

/// <summary>Builds small units at the very back, and knows when a special attack is worth firing.</summary>
public sealed class BotLevel2Behaviour() : BackRowBotBehaviour(new()
{
    SATriggerChance = 0.8f,
    GoodMatchChance = 0.3f,
    GoodPositionMatchChance = 0.4f,
    TurnsBeforeSA = 2,
})
{
    private static readonly (int First, int Last)[] Rows = [(3, 4)];

    protected override bool CanAim => false;

    protected override (int First, int Last)[] FavouriteRows => Rows;
}
