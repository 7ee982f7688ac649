/*
 * Plays particle effects in a world of its own and checks the quads they yield for drawing. Add
 * puts an effect into the scene, and After steps the world on in frames of 0.05 s before it
 * collects the quads. Time adds up within a test: each call of After goes on from where the last
 * one stopped.
 */
namespace Quarnix.Engine.Tests;

public sealed class ParticleSystemTests : IDisposable
{
    private static readonly ViewAxes View = new(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);

    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AnEffectIsOverWhenItsDurationIsAndPlaysAgainWhenSwitchedOn()
    {
        // The burst is the last to end, at 0.2 + 1 = 1.2 s. The checks fall at 0.1 s, within the
        // delay, at 0.6 s, when the stream adds to the burst's five, and at 1.25 s.
        var system = Add(new() { Emitters = [new() { Burst = 5, Delay = 0.2f, Life = 1 }, new() { Rate = 20, Delay = 0.2f, Life = 0.3f }] });
        Assert.Equal(1.2f, system.Duration, 0.001f);
        Assert.Empty(After(0.1f, system));
        Assert.True(After(0.5f, system).Count > 5);
        Assert.Empty(After(0.65f, system));

        using (_world.Enter())
        {
            system.Object.SetActive(false);
            system.Object.SetActive(true);
        }

        Assert.NotEmpty(After(0.3f, system));
    }

    [Fact]
    public void ALoopingStreamKeepsAsManyAliveAsItsRateTimesTheirLife()
    {
        var system = Add(new() { Loop = true, Emitters = [new() { Rate = 10, Life = 1 }] });

        Assert.Equal(10, After(5.05f, system).Count);
        Assert.Equal(10, After(3f, system).Count);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void OnlyWorldSpaceParticlesStayBehind(bool isWorldSpace, float expectedX)
    {
        var system = Add(new() { Emitters = [new() { Burst = 1, Life = 2, WorldSpace = isWorldSpace }] });
        After(0.05f, system);
        // The particle is already born at the origin, so only one that follows its object ends up
        // at 3.
        system.Object.Position = new Vector3(3, 0, 0);
        Assert.Equal(expectedX, Assert.Single(After(0.5f, system)).Center.X, 0.001f);
    }

    [Fact]
    public void ABeamJoinsItsTwoParameters()
    {
        // The two particles sit in the middle of each half of the beam: 4 * 0.25 = 1 and 4 * 0.75
        // = 3.
        var system = Add(new() { Emitters = [new() { Burst = 2, Shape = EmitShape.Beam }] });
        system.SetVector("PosStart", new Vector3(0, 1, 0));
        system.SetVector("PosEnd", new Vector3(4, 1, 0));
        Assert.Equal([new Vector3(1, 1, 0), new Vector3(3, 1, 0)], After(0.1f, system).Select(quad => quad.Center));
    }

    private ParticleSystem Add(ParticleSystem system)
    {
        using var scope = _world.Enter();
        _world.Scene.Add(new SceneObject("Effect") { Components = { system } });
        return system;
    }

    private List<ParticleQuad> After(float seconds, ParticleSystem system)
    {
        // Rounding keeps an inexact float quotient from adding a frame or losing one.
        for (var i = 0; i < MathF.Round(seconds / 0.05f); i++)
        {
            _world.Step(0.05f);
        }

        using var scope = _world.Enter();
        var quads = new List<ParticleQuad>();
        system.Collect(View, quads);
        return quads;
    }
}
