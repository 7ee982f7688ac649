using static Quarnix.Game.SpecialAttackItemData;

namespace Quarnix.Game.Tests;

public sealed class CellLooksTests : CellViewTest
{
    [Fact]
    public void AModelThatArrivesLateIsDimmedLikeItsCell()
    {
        var cell = Unit("Archer");
        cell.SetInactive();
        Assert.Same(cell.Object, cell.TargetPoint);

        Run(0.1f);

        Assert.Equal("TargetPoint", cell.TargetPoint.Name);
        Assert.Equal(0.5f, cell.UnitMaterial[0].DarkHighlightStrength);
        Assert.Equal(0.15f, cell.UnitCircle!.Material.BaseColor.A);
    }

    [Fact]
    public void ACellClearedWhileItLoadsLeavesNothingBehind()
    {
        // The first cell also brings the scene's services into being.
        Unit("Archer").Object.Destroy();
        Run(2);
        var objects = World.Scene.ObjectCount;

        Unit("Archer").Object.Destroy();
        Run(2);

        Assert.Equal(objects, World.Scene.ObjectCount);
    }

    [Fact]
    public void ACellHitWhileItAppearsStillReachesFullSize()
    {
        var cell = Unit("Archer");
        Run(0.1f);

        cell.TakeDamage(1);
        Run(1.1f);

        Assert.Equal(Vector3.One, cell.MatchableAnimations.ContainerRoot.LocalScale);
    }

    [Fact]
    public void APermanentBlockShowsUntilItsLastHit()
    {
        var cell = Unit("Knight");
        Sequencer.StartRoutine(Sequencer.PlayLoopVFX(new SAVFXCastData
        {
            Type = SpecialType.BlockAttack,
            MatchableTargets = [cell, cell],
            Loop = Effect("Dome"),
            End = Effect("Shatter"),
        }));
        cell.AddAttackBlock(2, isPermanent: true);

        cell.TakeDamage(1);
        Step();
        Assert.Single(Showing("Dome"));

        cell.TakeDamage(1);
        cell.OnTurnEnd();
        Step();
        Assert.Empty(Showing("Dome"));
        Assert.Single(Showing("Shatter"));

        Run(1.1f);
        Assert.Empty(Showing("Shatter"));
    }

    [Fact]
    public void AnEndingWithoutItsLoopStillPlaysOnceForASecond()
    {
        var effects = Unit("Yeti").MatchableVFX;
        effects.LoopEffectsEndUninstantiated[SpecialType.Paralysis] = Effect("Spark");

        effects.EndVisualEffectLoop(SpecialType.Paralysis);
        effects.EndVisualEffectLoop(SpecialType.Paralysis);
        Step();
        Assert.Same(effects.Object, Assert.Single(Showing("Spark")).Parent);

        Run(1.1f);
        Assert.Empty(Showing("Spark"));
    }

    [Fact]
    public void TheReadyGlowIsOnePairAndSurvivesTheUnitsThatWoreIt()
    {
        var glow = "FX_Character_SAGlow_Yellow";
        for (var i = 0; i < 5; i++)
        {
            var cell = Unit("Skeleton");
            cell.SetSAReadyGlow(true);
            cell.SetSAReadyGlow(true);
            Assert.Same(cell.Object, Assert.Single(Showing(glow)).Parent);

            cell.SetSAReadyGlow(i % 2 == 0);
            cell.Object.Destroy();
            Step();
            Assert.Empty(Showing(glow));
        }
    }

    [Fact]
    public void AFallTakesAsLongOnAFastDisplayAsOnASlowOne()
    {
        Assert.Equal(SecondsToFall(frameRate: 30), SecondsToFall(frameRate: 144), tolerance: 0.05f);

        float SecondsToFall(int frameRate)
        {
            var cell = Unit("Archer");
            var start = Time.Now;
            cell.StartMove(new Vector3(0, 0, -12), speed: 0);
            while (cell.IsMoving)
            {
                World.Step(1f / frameRate);
                cell.Move();
                Assert.False(cell.Move());
            }

            Assert.Equal(-12, cell.Object.LocalPosition.Z);
            return Time.Now - start;
        }
    }
}
