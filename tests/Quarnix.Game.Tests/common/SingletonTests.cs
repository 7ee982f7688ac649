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

    private sealed class Service : Singleton<Service>;
}
