namespace Quarnix.Game;

/// <summary>The scene's table of the effects that <see cref="A2B"/> flies.</summary>
public sealed class ParticlePoolerList : Singleton<ParticlePoolerList>
{
    public enum ParticleType
    {
        Fireball,
        Slash,
        Lightning,
        Mana,
    }

    public Dictionary<ParticleType, Template> Prefabs { get; init; } = [];

    public Template? GetPrefab(ParticleType type) => Prefabs.GetValueOrDefault(type);
}
