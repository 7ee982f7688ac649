/*
 * Checks that a singleton has one instance per world: found in the scene if present, created if
 * missing, and kept when scenes change. Service is the singleton under test, and Probe asks for it
 * from its own Awake. Instance answers for the world entered last, so each test enters one first.
 */
namespace Quarnix.Game.Tests;

public class SingletonTests
{
    [Fact]
    public void EachWorldKeepsItsFirstInstanceAcrossSceneLoads()
    {
        using var world = new World();
        using var other = new World();
        using var scope = world.Enter();
        var first = Service.Instance;
        var second = new Service();

        // The loaded scene brings a second Service, which must destroy itself in favour of the
        // first.
        world.Scene.LoadAsync(new Template("Next", () => new SceneObject("Next") { Components = { second } })).Forget();
        world.Step(0.1f);

        Assert.True(second.IsDestroyed);
        Assert.Same(first, Service.Instance);
        using (other.Enter())
        {
            Assert.NotSame(first, Service.Instance);
        }

        first.Object.Destroy();
        world.Step(0.1f);
        Assert.NotSame(first, Service.Instance);
    }

    [Fact]
    public void AnInstanceThatTheSceneHoldsIsFoundEvenBeforeItsOwnHookHasRun()
    {
        using var world = new World();
        using var scope = world.Enter();
        var placed = new Service();
        var probe = new Probe();

        // Probe is listed before the Service, so it asks while that one has yet to wake. Instance
        // must find it in the scene. The last assertion confirms that no extra object named after
        // the type was created.
        world.Scene.Add(new SceneObject("Services") { Components = { probe, placed } });

        Assert.Same(placed, probe.Seen);
        Assert.False(placed.IsDestroyed);
        Assert.True(placed.Object.SurvivesSceneLoads);
        Assert.Null(world.Scene.FindByName(nameof(Service)));
    }

    [Fact]
    public void AMissingInstanceComesOnAnObjectNamedAfterItsType()
    {
        using var world = new World();
        using var scope = world.Enter();

        Assert.Equal(nameof(Service), Service.Instance.Object.Name);
        Assert.Same(Service.Instance, world.Scene.FindByName(nameof(Service))!.Get<Service>());
    }

    private sealed class Probe : Component
    {
        public Service? Seen { get; private set; }

        protected override void Awake() => Seen = Service.Instance;
    }

    private sealed class Service : Singleton<Service>;
}
