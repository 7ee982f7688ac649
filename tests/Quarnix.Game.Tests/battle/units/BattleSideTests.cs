/*
 * Checks one side of a battle: what its tower's lost hit points are worth, how hit points and mana
 * stop at their limits, and where the damage number is drawn. The side reports through callbacks,
 * which a test sets before it acts. Access to the battle happens inside Game.World.Enter().
 */
namespace Quarnix.Game.Tests;

public sealed class BattleSideTests : BattleTest
{
    /// <summary>
    /// Trophies follow the share of hit points lost: 25 of 50 gone with a maximum of 4 gives 2. Hit
    /// points below zero count as zero, so -7 still gives 4, and a maximum score of 60 over 50 hit
    /// points gives 0.
    /// </summary>
    [Theory]
    [InlineData(4, 50, 25, 2)]
    [InlineData(4, 50, 0, 4)]
    [InlineData(4, 50, -7, 4)]
    [InlineData(0, 50, 0, 0)]
    [InlineData(60, 50, 0, 0)]
    [InlineData(4, 0, -10, 0)]
    public void ATowersLostHitPointsAreWorthWholeTrophies(int maxScore, int maxHP, int hp, int trophies)
    {
        using var scope = Game.World.Enter();
        (Tuning.IsScoringEnabled, Tuning.MaxScore) = (true, maxScore);
        Assert.Equal(trophies, TovalenPlayer.GetDmgAsTrophy(hp, maxHP));

        Tuning.IsScoringEnabled = false;
        Assert.Equal(0, TovalenPlayer.GetDmgAsTrophy(hp, maxHP));
    }

    [Fact]
    public void ATowerStopsAtNoHitPointsAndABarAtItsLimit()
    {
        Start(input => input.TowerHP = 10);
        using var scope = Game.World.Enter();
        var side = Core.Player;
        var reports = new List<(int, int)>();
        var ready = new List<MatchableColor>();
        side.OnPlayerHPChange = (hp, max) => reports.Add((hp, max));
        side.SetSAActive = colors => ready = colors ?? [];

        side.TakeDamage(25);
        // Damage of 25 against 10 hit points is reported as 0, not -15, and in a single report.
        Assert.Equal([(0, 10)], reports);
        Assert.False(side.IsAlive());

        // Sets the limit of each bar to 5, which the gains below rely on: red takes 3 + 4 and
        // keeps 5, while green stays at 2 and is not ready.
        side.SetMultiBarSprites(Enum.GetValues<MatchableColor>().ToDictionary(color => color, _ => ((Sprite?)null, 5)));
        side.GainMP(MatchableColor.Red, 3);
        side.GainMP(MatchableColor.Green, 2);
        Assert.Empty(ready);
        side.GainMP(MatchableColor.Red, 4);
        Assert.Equal(5, side.GetMana(MatchableColor.Red));
        Assert.Equal([MatchableColor.Red], ready);

        side.ResetMPBar(MatchableColor.Red);
        Assert.Equal((0, 2), (side.GetMana(MatchableColor.Red), side.GetMana(MatchableColor.Green)));
        Assert.Empty(side.GetColorsMPFull());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATowersDamageNumberStandsAtTheTowerOverItsBurstAtFullSize(bool isPlayer)
    {
        Start();
        using var scope = Game.World.Enter();
        var side = isPlayer ? Core.Player : Core.Enemy;

        side.TakeDamage(7);
        Game.Wait(0.75);

        var label = Core.GameCanvas.GetCommonCanvas.Object.GetAllInChildren<UIFloatingText>().Single(text => text.Text == "7!").Label;
        var number = label.RectObject.LocalToScreen;
        // The burst's place in the world is projected to the screen, so that both points are
        // compared there and may differ by one unit at most.
        var burst = Camera.Main!.WorldToScreen(side.GetBoardPosition().Position + (Vector3.UnitY * TowerVFX.HitHeight));
        Assert.Equal(1.5f, label.Object.LocalScale.X, tolerance: 0.01f);
        Assert.InRange(Vector2.Distance(burst, number.Translation), 0, 1);
    }
}
