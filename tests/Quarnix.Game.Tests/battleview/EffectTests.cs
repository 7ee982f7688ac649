/*
 * Checks effects that travel or play once: pooled particles, projectiles, whole attack sequences
 * and the shake of a tower. Sequences are started as routines on the Sequencer and advance only as
 * Run passes time, so each wait is chosen to fall in a certain phase. Volley supplies the common
 * attack: 0.1 seconds before the first projectile, 0.5 for each flight and 0.1 before the impacts.
 * Tests tell phases apart by which named effects are showing.
 */
namespace Quarnix.Game.Tests;

public sealed class EffectTests : CellViewTest
{
    [Fact]
    public void OverlappingPlaysGetTheirOwnCopiesAndGiveThemBack()
    {
        // All ten start before any time passes, so none can be reused yet. After a second they are
        // back, and a new play must return one of them, not a new object.
        var copies = Enumerable.Range(0, 10).Select(_ => PlayHit()).ToList();
        Assert.Equal(10, copies.Distinct().Count());

        Run(1);

        Assert.Empty(Showing(EffectNames.UnitHit));
        Assert.Contains(PlayHit(), copies);

        static SceneObject? PlayHit() => ObjectPool.Instance.PlayParticleOnce(EffectNames.UnitHit, Vector3.Zero);
    }

    /// <summary>
    /// Speed 0 falls back to a flight of 0.75 seconds. Otherwise the 10 units at speed 5 take 2
    /// seconds, and growth and delay are added: 2 + 0.4 + 0.2 = 2.6.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0.75f)]
    [InlineData(5, 0, 0, 2)]
    [InlineData(5, 0.4f, 0.2f, 2.6f)]
    public void AFlightArrivesAfterItsGrowthDelayAndTravel(float speed, float growth, float delay, float expected)
    {
        var start = Time.Now;
        float? seconds = null;
        SceneObject? ball = null;
        var wasFlyingOnArrival = false;
        // The start offset of 50 does not count as distance; if it did, the flight at speed 5
        // would take more than 10 seconds.
        A2BManager.Instance.GetA2B(Effect("Ball"), Vector3.Zero, new Vector3(0, 0, 10))
            .StartPositionOffset(new Vector3(0, 50, 0))
            .Speed(speed)
            .SpawnScale(growth, 1)
            .Delay(delay)
            .OnArrive(() => (seconds, wasFlyingOnArrival) = (Time.Now - start, ball!.ActiveSelf))
            .Launch(out ball);

        Run(3);

        Assert.Equal(expected, Assert.NotNull(seconds), tolerance: 0.07f);
        Assert.True(wasFlyingOnArrival);
        Assert.Empty(Showing("Ball"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryProjectileCallsBackOnceWithOrWithoutItsArt(bool hasArt)
    {
        if (!hasArt)
        {
            // With no art to show, the callbacks must still come, because a caller waits for them
            // to go on.
            ParticlePoolerList.Instance.Prefabs.Clear();
        }

        var motions = Unit("Viking").MatchableAnimations;
        var target = Unit("Knight", z: 3).Object;
        List<string> arrived = [];
        motions.PlayAttackAnimation(target, () => arrived.Add("attack"));
        motions.PlayAssassinateAnimation(target, () => arrived.Add("blade"));
        motions.BounceToTarget(target, () => arrived.Add("bounce"));
        motions.PlayAttackPlayerAnimation(target.Position, () => arrived.Add("lightning"));

        Run(5);

        // Sorted, since the four arrive at different times; a callback that came twice would make
        // the list longer.
        Assert.Equal(["attack", "blade", "bounce", "lightning"], arrived.Order());
    }

    [Fact]
    public void ProjectilesFlyInTurnAndImpactsLandTogether()
    {
        Sequencer.StartRoutine(Sequencer.PlayStandardAttackVFX(Volley()));

        // The checks fall at 0.35, 0.85 and 1.35 seconds, in the middle of the flights that start
        // at 0.1, 0.6 and 1.1. The last one lands at 1.6, and the impacts follow together at about
        // 1.7.
        for (var i = 0; i < 3; i++)
        {
            Run(i == 0 ? 0.35f : 0.5f);
            Assert.Single(Showing("Arrow"));
            Assert.Empty(Showing("Splinters"));
        }

        Run(0.6f);
        Assert.Empty(Showing("Arrow"));
        Assert.Equal(3, Showing("Splinters").Count);
    }

    [Fact]
    public void ACellTakenBackWhileAnAttackPlaysGetsNeitherItsImpactNorItsLoop()
    {
        List<Matchable> cells = [.. Enumerable.Range(1, 3).Select(row => Unit("Knight", row))];
        // Targets tell the projectiles where to fly, while MatchableTargets name the cells that
        // wear the loop. Both are set from the same cells in the same order.
        var attack = Volley();
        (attack.Targets, attack.MatchableTargets, attack.Loop) = ([.. cells.Select(cell => cell.TargetPoint)], cells, Effect("Dome"));
        Sequencer.StartRoutine(Sequencer.PlaySpecialAttackVFX(attack));

        // The board takes the middle cell back, as it does a unit killed on the way, and it stays in the scene to be given out again.
        cells[1].EndLife();
        Run(3);

        Assert.Equal(2, Showing("Splinters").Count);
        Assert.Equal(2, Showing("Dome").Count);
        Assert.DoesNotContain(cells[1].Object, Showing("Dome").Select(dome => dome.Parent));
    }

    [Fact]
    public void ASpecialProjectileThatLandsOnlyLetsItsTrailFadeUntilItGoes()
    {
        // The trail sits on the root and the visible missile on a child, so landing can hide the
        // missile and stop the particles while the root stays until the trail has faded.
        var orb = new Template("Orb", () => new SceneObject("Orb")
        {
            Components = { new ParticleSystem { Loop = true, Duration = 1 } },
            Children = { new SceneObject("Missile") { Components = { new MeshRenderer { Mesh = Missiles.Arrow } } } },
        });
        var volley = Volley();
        (volley.Targets, volley.Proj) = ([Unit("Knight", 3).Object], orb);
        Sequencer.StartRoutine(Sequencer.PlaySpecialAttackVFX(volley));

        // At 0.35 seconds the orb is in flight, at 0.85 it has landed but is kept, and at 1.95 it
        // is destroyed.
        Run(0.35f);
        var flying = Assert.Single(Showing("Orb"));
        Assert.True(flying.Get<ParticleSystem>()!.IsPlaying);
        Run(0.5f);
        Assert.Same(flying, Assert.Single(Showing("Orb")));
        Assert.False(flying.Get<ParticleSystem>()!.IsPlaying);
        Assert.Empty(Showing("Missile"));

        Run(1.1f);
        Assert.True(flying.IsDestroyed);
    }

    [Fact]
    public void FinishedAttacksAreForgottenWhole()
    {
        // One volley is reused for all rounds, because each call of Volley adds four units to the
        // scene. The two seconds let their models load before the objects are counted.
        var volley = Volley();
        Run(2);
        var objects = World.Scene.ObjectCount;

        for (var i = 0; i < 5; i++)
        {
            Sequencer.StartRoutine(Sequencer.PlaySpecialAttackVFX(volley));
            Run(4);
        }

        // Seven matches one cast, three projectiles and three impacts, the effects of a single
        // volley; if five volleys piled up, there would be 35.
        Assert.InRange(Sequencer.ToClear.Count, 0, 7);
        Assert.Equal(objects, World.Scene.ObjectCount);
    }

    [Fact]
    public void ATowerHitTwiceComesToRestWhereItStood()
    {
        var rest = new Vector3(0, 0, 6);
        var tower = World.Scene.Add(new SceneObject("Tower") { LocalPosition = rest });
        var effect = tower.Add(new TowerVFX());
        effect.Init(tower);

        effect.GetHitFX();
        Run(0.1f);
        Assert.NotEqual(rest, tower.LocalPosition);
        // The second hit finds the tower displaced. If the shake took that position as its rest,
        // the tower would end up away from where it stood.
        effect.GetHitFX();
        Run(0.5f);

        Assert.Equal(0, Vector3.Distance(rest, tower.LocalPosition), tolerance: 1e-4f);
    }

    private static SAVFXCastData Volley() => new()
    {
        SourcePos = Unit("Archer").Object,
        Targets = [.. Enumerable.Range(1, 3).Select(row => Unit("Knight", row).Object)],
        Cast = Effect("Draw"),
        Proj = Effect("Arrow"),
        Impact = Effect("Splinters"),
        DelayBeforeProjectile = 0.1f,
        ProjectileDuration = 0.5f,
        DelayBeforeImpact = 0.1f,
        DelayAfterImpact = 0.1f,
    };
}
