/*
 * Covers special attacks that stop and wait for a second tap to choose their target. BeginCast
 * places a caster, taps it and returns once the board waits; the test then taps cells and waits
 * until the tap routine is over. EndTurn ends the wait the other way, by running out the turn. Two
 * tests sample frames during the wait to check how choices are told apart from the rest.
 */
using SpecialType = Quarnix.Game.SpecialAttackItemData.SpecialType;

namespace Quarnix.Game.Tests;

public sealed class TargetPickTests : BoardTest
{
    [Fact]
    public void TeleportSwapsWithTheFirstCellPickedOnEitherHalf()
    {
        var enemy = Place(8, 7);
        var caster = BeginCast(44, SpecialType.Teleport);

        Battle.TapCell(8);
        // By now the pick is made, so this tap must change nothing.
        Battle.TapCell(40);
        Game.WaitUntil(() => !Board.IsTapUnderWay);

        Assert.Equal((caster, enemy), (Cell(8), Cell(44)));
        Assert.True(Board.IsInputEnabled);
    }

    [Fact]
    public void ATeleportMayPickItsCasterAndThenStaysPut()
    {
        var caster = BeginCast(44, SpecialType.Teleport);

        Battle.TapCell(44);
        Game.WaitUntil(() => !Board.IsTapUnderWay);

        Assert.Same(caster, Cell(44));
        Assert.False(Board.WaitingForOtherTappedTile);
    }

    /// <summary>
    /// The caster is the only ally there is, so no tap is needed and Fire can run to its end: 5 + 4
    /// = 9.
    /// </summary>
    [Fact]
    public void ALoneCasterRaisesItselfWithoutAPick()
    {
        var attack = Attack(SpecialType.IncreasePower, value: 4, targets: 1);
        attack.isPickTarget = true;
        var caster = PlaceCaster(44, attack);

        Fire(caster);

        Assert.Equal(9, caster.GetRawAP());
    }

    /// <summary>
    /// Cell 8 is an enemy and 40 a plain tile. Neither counts as a pick, so the board is still
    /// waiting a second later. Only the tap on 59 helps: IncreasePower makes 3 + 4 = 7, while
    /// BlockAttack leaves the power at 3.
    /// </summary>
    [Theory]
    [InlineData(SpecialType.IncreasePower, 7, false)]
    [InlineData(SpecialType.BlockAttack, 3, true)]
    public void HelpGoesOnlyToAPickedAlly(SpecialType type, int power, bool isBlocking)
    {
        var ally = Place(59, 3);
        Place(8, 3);
        var caster = BeginCast(44, type);

        Battle.TapCell(8);
        Battle.TapCell(40);
        Game.Wait(1);
        Assert.True(Board.WaitingForOtherTappedTile);
        Battle.TapCell(59);
        Game.WaitUntil(() => !Board.IsTapUnderWay);

        Assert.Equal((power, isBlocking), (ally.GetRawAP(), ally.IsBlockAttack()));
        Assert.Equal((5, false), (caster.GetRawAP(), caster.IsBlockAttack()));
    }

    [Fact]
    public void AWaitEndsWithTheTurnAndLeavesNoPickOrFrozenCasterBehind()
    {
        Place(59, 3);
        BeginCast(32, SpecialType.IncreasePower);
        // This is no valid choice for IncreasePower but would be one for the Teleport below. Had
        // it been kept, that caster would jump to 8.
        Battle.TapCell(8);
        EndTurn();

        var caster = BeginCast(44, SpecialType.Teleport);
        Game.Wait(3);
        // The caster's animation is held while it waits, so ending the turn has to start it again
        // as well as drop the callback.
        Assert.Equal(0, caster.MatchableAnimations.UnitAnimator!.Speed);
        EndTurn();

        Assert.Same(caster, Cell(44));
        Assert.Equal(1, caster.MatchableAnimations.UnitAnimator.Speed);
        Assert.False(Board.WaitingForOtherTappedTile || Board.IsInputEnabled);
        Assert.Null(Board.OnOtherTappedTile);
    }

    [Fact]
    public void WhileAPickWaitsItsChoicesBeatAndTheRestStaysDimAndStill()
    {
        var ally = Place(59, 3);
        var bystander = Cell(50);
        BeginCast(44, SpecialType.IncreasePower);

        // The first three values belong to the ally that can be picked, the last two to a tile
        // that cannot.
        var beats = new List<(float Swell, float Glow, float Light, float Still, float Dim)>();
        for (var frame = 0; frame < 60; frame++)
        {
            Game.Step();
            beats.Add((
                ally.Parts.Body.LocalScale.X,
                ally.GetCurrentMeshRenderer().Material.AlbedoTintStrength,
                Brightest(ally.Parts.Tile.Material.EmissionColor),
                bystander.Parts.Body.LocalScale.X,
                bystander.GetCurrentMeshRenderer().Material.AlbedoTintStrength));
        }

        // These are the differences between the highest and lowest value over 60 frames, so a
        // steady swell or glow would fail as surely as too strong a one.
        Assert.InRange(beats.Max(beat => beat.Swell) - beats.Min(beat => beat.Swell), 0.08f, 0.2f);
        Assert.InRange(beats.Max(beat => beat.Glow) - beats.Min(beat => beat.Glow), 0.3f, 1);

        // Lit in its own colour at the height of a beat, not blended towards white.
        Assert.True(beats.Max(beat => beat.Light) > 1, "a choice's tile gives off light of its own");
        Assert.NotEqual(Color.White, ally.GetCurrentMeshRenderer().Material.AlbedoTint);
        Assert.All(beats, beat => Assert.Equal((1, 0.52f), (beat.Still, beat.Dim)));

        Battle.TapCell(59);
        Game.WaitUntil(() => !Board.IsTapUnderWay);
        // The pick must put back the plain size and the unlit tile, whatever point of the beat it
        // came at.
        Assert.Equal(Vector3.One, ally.Parts.Body.LocalScale);
        Assert.Equal(new Color(0, 0, 0, 1), ally.Parts.Tile.Material.EmissionColor);
    }

    [Fact]
    public void APickOfTheWholeBoardBeatsSoftlyAndRollsAcrossItRatherThanFlareAtOnce()
    {
        var caster = BeginCast(44, SpecialType.Teleport);
        // The caster is taken out because it is dimmed at 0.52 and does not beat with the others.
        var choices = Enumerable.Range(0, Board.TotalSize).Select(Cell).OfType<Matchable>().Where(cell => cell != caster).ToList();

        var swells = new List<float[]>();
        var tints = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            Game.Step();
            swells.Add([.. choices.Select(cell => cell.Parts.Body.LocalScale.X)]);
            tints.AddRange(choices.Select(cell => cell.GetCurrentMeshRenderer().Material.AlbedoTintStrength));
        }

        // Every choice still beats, gently, and no tile is washed over in a bright colour.
        Assert.All(Enumerable.Range(0, choices.Count), i => Assert.InRange(swells.Max(frame => frame[i]) - swells.Min(frame => frame[i]), 0.015f, 0.06f));
        Assert.InRange(tints.Max(), 0.05f, 0.2f);

        // At every moment some cells are near their height and others at rest: a wave, not the board flashing.
        Assert.All(swells, frame => Assert.True(frame.Max() - frame.Min() > 0.015f, "the choices beat together"));
        Assert.Equal(0.52f, caster.GetCurrentMeshRenderer().Material.AlbedoTintStrength);
    }

    [Fact]
    public void ThePlayerCannotPickForTheOpponent()
    {
        var caster = BeginCast(14, SpecialType.Teleport);

        Battle.TapCell(40);
        // The opponent's choice comes through the callback instead of a tap. The caster ends at 3,
        // which shows that the tap on 40 was not taken as the pick.
        Board.OnOtherTappedTile!(3);
        Game.WaitUntil(() => !Board.IsTapUnderWay);

        Assert.Same(caster, Cell(3));
    }

    private static float Brightest(Color color) => MathF.Max(color.R, MathF.Max(color.G, color.B));

    private Matchable BeginCast(int index, SpecialType type)
    {
        var attack = Attack(type, value: 4, targets: 1);
        attack.isPickTarget = true;
        var caster = PlaceCaster(index, attack);

        // EndTurn leaves this true, so it has to be cleared before a second cast in the same test.
        IsTurnOver = false;
        Game.Step();
        // The seat follows from the half the caster stands in, so a caster at 14 acts for the
        // opponent.
        Core.DoMatchableTap(index, Board.IsOnPlayersBoard(index));
        Game.WaitUntil(() => Board.WaitingForOtherTappedTile);
        return caster;
    }

    private void EndTurn()
    {
        // The waiting routine has to notice the flag by itself, so the test steps on until the tap
        // is over.
        IsTurnOver = true;
        Game.WaitUntil(() => !Board.IsTapUnderWay);
    }
}
