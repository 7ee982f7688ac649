namespace Quarnix.Game;

/// <summary>Builds in the middle of its half, fires at once and sometimes aims well.</summary>
public sealed class BotLevel3Behaviour() : BackRowBotBehaviour(new()
{
    SATriggerChance = 1,
    GoodMatchChance = 0.3f,
    GoodPositionMatchChance = 0.75f,
    GoodSATargetChance = 0.35f,
})
{
    private static readonly (int First, int Last)[] Rows = [(2, 3), (3, 4)];

    protected override (int First, int Last)[] FavouriteRows => Rows;
}
