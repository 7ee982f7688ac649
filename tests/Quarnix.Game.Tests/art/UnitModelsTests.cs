/*
 * Loads each registered unit model by id inside a fresh world and checks the named points,
 * animation triggers and flags, and mesh normals that a battle relies on.
 */
namespace Quarnix.Game.Tests;

public class UnitModelsTests
{
    public static TheoryData<string> Ids => [.. UnitModels.Ids];

    [Theory]
    [MemberData(nameof(Ids))]
    public void AModelCarriesWhatTheBattleAsksOfIt(string id)
    {
        using var world = new World();
        using var scope = world.Enter();
        UnitModels.Register(world.Resources);

        SceneObject model = world.Resources.Load<Template>($"Tovalen/UnitPrefabs/{id}")!.Instantiate(null);

        Assert.All(["ProjectileSpawnPoint", "TargetPoint", "Circle"], name => Assert.NotNull(model.FindDeep(name)));
        AnimationSet clips = model.Get<Animator>()!.Clips;
        Assert.Equal(["DoAttack", "DoDie", "DoGetHit", "DoSpecial"], clips.Triggers.Keys.Order());
        Assert.Equal(["IsDefending", "IsVictory"], clips.Flags.Keys.Order());
        // Normals are compared to two decimals, so rounding in the mesh passes but a normal left
        // unscaled fails.
        Assert.All(
            model.GetAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.Mesh.Vertices),
            vertex => Assert.Equal(1, vertex.Normal.Length(), 2));
    }
}
