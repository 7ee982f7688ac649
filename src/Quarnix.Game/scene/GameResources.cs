namespace Quarnix.Game;

/// <summary>Everything that the game makes in code and loads by path.</summary>
public static class GameResources
{
    public static void Register(ResourceLibrary library)
    {
        UnitModels.Register(library);
        ArenaWorlds.Register(library);
        PooledEffects.Register(library);
        AttackEffects.Register(library);
        Sounds.Register(library);
    }
}
