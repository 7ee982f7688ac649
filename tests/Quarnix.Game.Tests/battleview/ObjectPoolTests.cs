namespace Quarnix.Game.Tests;

public sealed class ObjectPoolTests : OverlayTest
{
    private readonly ObjectPool _pool;

    public ObjectPoolTests()
    {
        _pool = new ObjectPool { Effects = [new(Burst("Spark"), 1), new(Burst("Flash"), 0)] };
        World.Scene.Add(new SceneObject("Pool") { Components = { _pool } });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void APooledEffectPlayedTwiceAtOnceGetsTwoCopiesThatBothComeBackEvenWhileTimeStandsStill(float timeScale)
    {
        Time.Scale = timeScale;
        var first = _pool.PlayParticleOnce("Spark", Vector3.Zero)!;
        var second = _pool.PlayParticleOnce("Spark", Vector3.One)!;
        Assert.NotSame(first, second);

        Run(0.6f);

        Assert.Equal((false, false), (first.ActiveSelf, second.ActiveSelf));
        Assert.Contains(_pool.PlayParticleOnce("Spark", Vector3.Zero), new[] { first, second });
    }

    [Fact]
    public void AnEffectPreparedNoTimesIsBuiltForEachPlayAndDestroyedAfterIt()
    {
        var first = _pool.PlayParticleOnce("Flash", Vector3.Zero)!;
        Run(0.6f);
        var second = _pool.PlayParticleOnce("Flash", Vector3.Zero)!;

        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, second);
        Assert.True(second.ActiveSelf);
    }

    [Fact]
    public void AStrangerBearingAPooledNameIsNotTakenIn()
    {
        var stranger = World.Scene.Add(new SceneObject("Spark"));
        Assert.False(_pool.ReturnObject(stranger));
        Assert.True(stranger.ActiveSelf);
    }

    private static Template Burst(string name) =>
        new(name, () => new SceneObject(name) { Components = { new ParticleSystem { Duration = 0.5f } } });
}
