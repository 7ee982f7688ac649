/*
 * Exercises the pool's two ways of lending: by name through PlayParticleOnce, and by template
 * through Prepare, Lend, GiveBack and DropLendable. The constructor registers Spark with one
 * prepared copy and Flash with none, then puts the pool in the scene. Particle systems here last
 * half a second, so the tests run the world a little past that, or past a delay given to GiveBack,
 * before they look at what came back.
 */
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
        // Only one Spark is prepared and it is still playing, so this play needs a second copy.
        var second = _pool.PlayParticleOnce("Spark", Vector3.One)!;
        Assert.NotSame(first, second);

        // At a time scale of 0 the copies must return all the same, so their return cannot depend
        // on scaled time.
        Run(0.6f);

        Assert.Equal((false, false), (first.ActiveSelf, second.ActiveSelf));
        // With both copies back, a third play has to reuse one of them.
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
        // The stranger matches a pooled effect in name only. The pool must refuse it and leave it
        // switched on.
        Assert.False(_pool.ReturnObject(stranger));
        Assert.True(stranger.ActiveSelf);
    }

    [Fact]
    public void ALentCopyComesBackToStartExactlyLikeANewOneWhereverItsLastPlayTookIt()
    {
        // The offset root, the scaled child and the child that starts switched off make a reset to
        // plain defaults fail as well as no reset at all.
        var strike = new Template("Strike", () => new SceneObject("Strike")
        {
            LocalPosition = new Vector3(0, 1, 0),
            Components = { new ParticleSystem { Duration = 0.5f } },
            Children = { new SceneObject("Missile") { LocalScale = new Vector3(2) }, new SceneObject("Glint") { ActiveSelf = false } },
        });
        var (caster, target) = (World.Scene.Add(new SceneObject("Caster")), World.Scene.Add(new SceneObject("Target") { LocalPosition = Vector3.One }));

        var first = _pool.Lend(strike, caster);
        // From here to the stop, the play spoils what the next loan must restore: position,
        // rotation, the children's active flags and the running particles.
        first.Position = new Vector3(5, 5, 5);
        first.LookAt(Vector3.Zero);
        first.Children[0].LocalRotation = Quaternion.CreateFromYawPitchRoll(1, 2, 3);
        (first.Children[0].ActiveSelf, first.Children[1].ActiveSelf) = (false, true);
        first.Get<ParticleSystem>()!.Stop();
        _pool.GiveBack(first, 0.3f);
        Run(0.4f);
        Assert.False(first.ActiveSelf);

        var again = _pool.Lend(strike, target);
        // The new copy is made under the same parent as the lent one, so world positions and
        // rotations can be compared directly.
        var fresh = strike.Instantiate(target);
        Assert.Same(first, again);
        Assert.Same(target, again.Parent);
        Assert.Equal(Pose(fresh), Pose(again));
        Assert.True(again.Get<ParticleSystem>()!.IsPlaying);

        static List<(string, Vector3, Quaternion, Vector3, bool)> Pose(SceneObject copy) =>
            [.. copy.SelfAndDescendants().Select(part => (part.Name, part.Position, part.Rotation, part.LocalScale, part.ActiveInHierarchy))];
    }

    [Fact]
    public void ACopyGivenBackTwiceIsLentOnceAndOneDestroyedWithItsParentIsNotLentAgain()
    {
        var strike = Burst("Strike");
        var holder = World.Scene.Add(new SceneObject("Holder"));
        var twice = _pool.Lend(strike, null);
        _pool.GiveBack(twice);
        _pool.GiveBack(twice);
        // Had the double return listed the copy twice, these two loans would both get the same
        // object.
        Assert.NotSame(_pool.Lend(strike, holder), _pool.Lend(strike, holder));

        var onHolder = _pool.Lend(strike, holder);
        _pool.GiveBack(onHolder, 1);
        // The holder goes while the return is still a second away and takes its child along. The
        // delayed return then falls due on a destroyed object, which must not become a spare.
        holder.Destroy();
        Run(1.5f);

        var next = _pool.Lend(strike, null);
        Assert.True(onHolder.IsDestroyed);
        Assert.NotSame(onHolder, next);
        Assert.False(next.IsDestroyed);
    }

    [Fact]
    public void APreparedCopyWaitsSwitchedOffAndIsTheOneThatTheFirstPlayGets()
    {
        var strike = Burst("Strike");
        _pool.Prepare(strike, 1);
        // Waiting copies are children of the pool's own object, which is how the test finds one
        // before any loan.
        var prepared = Assert.Single(_pool.Object.Children, child => child.Name == "Strike");
        Assert.False(prepared.ActiveInHierarchy);

        var played = _pool.Lend(strike, null);

        Assert.Same(prepared, played);
        Assert.True(played.Get<ParticleSystem>()!.IsPlaying);
    }

    [Fact]
    public void DroppingTheLentCopiesDestroysSparesAndPlayingOnesAndAPlayingOneGivenBackAfterIsNotKept()
    {
        var strike = Burst("Strike");
        _pool.Prepare(strike, 2);
        // This takes one of the two prepared copies, leaving one spare and one playing for
        // DropLendable to destroy.
        var playing = _pool.Lend(strike, null);

        _pool.DropLendable();
        _pool.GiveBack(playing);
        Run(0.1f);

        Assert.True(playing.IsDestroyed);
        Assert.DoesNotContain(_pool.Object.Children, child => child.Name == "Strike" && !child.IsDestroyed);
        Assert.NotSame(playing, _pool.Lend(strike, null));
    }

    private static Template Burst(string name) =>
        new(name, () => new SceneObject(name) { Components = { new ParticleSystem { Duration = 0.5f } } });
}
