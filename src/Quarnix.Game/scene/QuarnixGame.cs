namespace Quarnix.Game;

/// <summary>Where a host starts the game.</summary>
public static class QuarnixGame
{
    public static void Start(World world)
    {
        using var scope = world.Enter();
        GameResources.Register(world.Resources);
    }
}
