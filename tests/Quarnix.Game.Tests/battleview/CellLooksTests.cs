/*
 * Checks how a cell looks while it loads, moves, is hit, blocks, glows and falls. A unit's model
 * arrives some time after the cell is set up, and until then TargetPoint is the cell's own object.
 * Most tests therefore create a cell, let time pass with Run or Step, act, let time pass again and
 * inspect the scene. Effects are found by object name among the active objects, so an object that
 * is kept but hidden counts as gone.
 */
using static Quarnix.Game.SpecialAttackItemData;

namespace Quarnix.Game.Tests;

public sealed class CellLooksTests : CellViewTest
{
    [Fact]
    public void AModelThatArrivesLateIsDimmedLikeItsCell()
    {
        var cell = Unit("Archer");
        // Dims the cell before its model exists; the look must be remembered and applied when the
        // model arrives.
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
        // Counted after the first load has had time to finish, so that shared services are in the
        // baseline and a leftover of the second cell would show as a difference.
        var objects = World.Scene.ObjectCount;

        Unit("Archer").Object.Destroy();
        Run(2);

        Assert.Equal(objects, World.Scene.ObjectCount);
    }

    [Fact]
    public void ACellThatBecomesAnotherUnitShowsOnlyTheNewModel()
    {
        var cell = Unit("Archer");
        Run(0.1f);

        // Loading the new model has to continue in this world's synchronization context, so the
        // change is made inside its scope.
        using (World.Enter())
        {
            cell.SetUnitData(StaticDataService.Instance.GameData.units["Knight"]);
            cell.SetType(MatchableType.Soldier);
        }

        Assert.Same(cell.Object, cell.TargetPoint);
        Run(0.1f);
        Assert.Single(Showing("TargetPoint"));
        Assert.Equal("Knight", cell.Key);
    }

    [Fact]
    public void ACellHitWhileItAppearsStillReachesFullSize()
    {
        var cell = Unit("Archer");
        Run(0.1f);

        // The hit comes while the cell is still growing in. Its animation must not leave the cell
        // stuck at the partial size it had then.
        cell.TakeDamage(1);
        Run(1.1f);

        Assert.Equal(Vector3.One, cell.MatchableAnimations.ContainerRoot.LocalScale);
    }

    [Theory]
    [InlineData("appear")]
    [InlineData("hit")]
    [InlineData("invalid tap")]
    [InlineData("jump")]
    public void AMotionMovesTheUnitAndLeavesItsTileStill(string motion)
    {
        var cell = Unit("Archer");
        Run(0.5f);
        // Read after half a second, when the model has taken over TargetPoint; measured earlier,
        // the unit's position would be that of the cell.
        var tile = cell.GetCurrentMeshRenderer().Object;
        var (tileAt, tileSize, unitAt) = (tile.Position, tile.WorldScale, cell.TargetPoint.Position);

        var animations = cell.MatchableAnimations;
        // The jump aims at the cell itself and passes no callback, so the unit must leave its
        // place even with no distance to cover.
        Action play = motion switch
        {
            "appear" => animations.PlayAppearAnimation,
            "hit" => animations.PlayTakeDamageAnimation,
            "invalid tap" => animations.PlayInvalidMatchAnimation,
            _ => () => animations.PlayAttackAnimation(cell.Object, callback: null),
        };
        play();
        Run(0.1f);

        Assert.Equal((tileAt, tileSize), (tile.Position, tile.WorldScale));
        Assert.NotEqual(unitAt, cell.TargetPoint.Position);
    }

    [Fact]
    public void ACellWithoutAUnitShakesAndGrowsInItsTile()
    {
        Matchable cell;
        using (World.Enter())
        {
            // Without unit data there is no model to move, so the tile itself has to carry the
            // shake and the growth.
            cell = CellTemplate.Create().Instantiate().Get<Matchable>()!;
            cell.SetData(MatchableColor.Green, MatchableType.Normal, idx: 0);
        }

        Run(0.5f);
        var tile = cell.GetCurrentMeshRenderer().Object;
        var tileAt = tile.Position;

        cell.MatchableAnimations.PlayInvalidMatchAnimation();
        Run(0.1f);
        Assert.NotEqual(tileAt, tile.Position);

        cell.MatchableAnimations.PlayAppearAnimation();
        Run(0.1f);
        Assert.True(tile.WorldScale.X < 1, "A new tile does not grow in.");
    }

    [Fact]
    public void APermanentBlockShowsUntilItsLastHit()
    {
        var cell = Unit("Knight");
        // The cell is listed twice on purpose: a duplicate target must still get one loop, hence
        // the single Dome.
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
        // The turn ends right after the last hit, before a frame has passed, and the ending must
        // still play just once.
        cell.OnTurnEnd();
        Step();
        Assert.Empty(Showing("Dome"));
        Assert.Single(Showing("Shatter"));

        Run(1.1f);
        Assert.Empty(Showing("Shatter"));
    }

    /// <summary>
    /// The colour rises for 1.5 seconds and falls for 1.5. Red goes from 0.5 to 1, so it is 0.75 at
    /// 0.75 seconds, 1 at 1.5 and 0.5 again at 3.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 0.75f)]
    [InlineData(1.5f, 1)]
    [InlineData(2.25f, 0.75f)]
    [InlineData(3, 0.5f)]
    [InlineData(3.75f, 0.75f)]
    public void ABombSwingsToItsBrightColourAndBackEveryThreeSeconds(float seconds, float red)
    {
        var bomb = new MeshRenderer { Mesh = Missiles.Arrow, Material = new() };
        World.Scene.Add(new SceneObject("Bomb") { Components = { bomb } });
        Sequencer.StartRoutine(MatchableUnitVFX.Flash(bomb, new Color(0.5f, 0.2f, 0, 1), maxDuration: 1.5f));

        Run(seconds);

        Assert.Equal(red, bomb.Material.BaseColor.R, tolerance: 0.02f);
        // Green must keep step with red on its way from 0.2 to 0.8: red 0.75 is half way, so green
        // is 0.2 + 0.5 * 0.6 = 0.5.
        Assert.Equal(0.2f + ((red - 0.5f) / 0.5f * (0.8f - 0.2f)), bomb.Material.BaseColor.G, tolerance: 0.02f);
    }

    [Fact]
    public void ABlastedTileIsFullyLitAtOnceAndThenPacesTheBlast()
    {
        var cell = Unit("Archer");
        var tile = new MeshRenderer { Mesh = Missiles.Arrow, Material = new() };
        World.Scene.Add(new SceneObject("Tile") { Components = { tile } });

        // The returned glow is what the blast is timed by: it is active from the first step,
        // outlives the cell and ends about a quarter of a second after it began.
        var glow = cell.MatchableVFX.PlayMatchableMatchVFX(tile, MatchableColor.Purple);
        Step();
        Assert.Equal((1f, true), (tile.Material.AlbedoTintStrength, glow.IsActive));
        Assert.Single(Showing("FX_Matchable_Glow_Yellow"));

        // The blast clears the cell while its glow still paces it.
        cell.Object.Destroy();
        Run(0.1f);
        Assert.True(glow.IsActive);
        Run(0.15f);
        Assert.False(glow.IsActive);
    }

    [Fact]
    public void AnEndingWithoutItsLoopStillPlaysOnceForASecond()
    {
        var effects = Unit("Yeti").MatchableVFX;
        effects.LoopEffectsEndUninstantiated[SpecialType.Paralysis] = Effect("Spark");

        // No loop was ever started here. The first call uses up the registered ending, so the
        // second adds no other Spark.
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

            // Even rounds destroy the cell with its glow on, odd rounds switch it off first. Both
            // must free the glow for the next round's unit.
            cell.SetSAReadyGlow(i % 2 == 0);
            cell.Object.Destroy();
            Step();
            Assert.Empty(Showing(glow));
        }
    }

    /// <summary>
    /// Compares the duration at 30 and 144 frames a second; a move that advanced by a fixed amount
    /// per call would end almost five times sooner on the faster one.
    /// </summary>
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
                // A second call within the same frame must not advance the cell again, or the
                // speed would depend on how often Move is called.
                Assert.False(cell.Move());
            }

            // Compared exactly: the last step must stop on the target instead of passing it.
            Assert.Equal(-12, cell.Object.LocalPosition.Z);
            return Time.Now - start;
        }
    }
}
