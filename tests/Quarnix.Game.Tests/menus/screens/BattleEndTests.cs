/*
 * Ends practice battles in the running game and looks at what is on the screen in the moments
 * after. StartPractice brings a veteran into a battle, the tests enter the world, and the driver's
 * EndBattle opens the result for a win or a loss. Between short waits they compare scales,
 * positions and screen areas with those taken earlier. Timing is part of what is checked, so the
 * order of the waits and the readings matters.
 */
namespace Quarnix.Game.Tests;

/// <summary>What a player sees as a battle ends: the last blow, the fallen tower and the result coming in over them.</summary>
public sealed class BattleEndTests : MenuTest
{
    [Fact]
    public void TheResultTakesTheBattlesPassingNumbersAndTooltipAwayAndNoneComesOverIt()
    {
        var menu = StartPractice();
        using var scope = menu.World.Enter();
        var common = menu.Core.GameCanvas.GetCommonCanvas;
        // Leaves a passing number on the common canvas, and the next line a tooltip, for the
        // result to clear away.
        menu.Core.Enemy.TakeDamage(3);
        UIToolTip.Instance.SetStandardTooltip("Cooldown", "2 turns", null, "", "", Vector2.Zero);

        // The last blow's number is made in the very frame that the result opens.
        menu.EndBattle(isWin: false);
        menu.Game.Step();
        Assert.Empty(common.Object.GetAllInChildren<UIFloatingText>());
        Assert.False(UIToolTip.Instance.IsTooltipOpen());

        // Damage dealt while the result is already open must not bring up a number over it either.
        menu.Core.Player.TakeDamage(1);
        menu.Game.Step();
        Assert.Empty(common.Object.GetAllInChildren<UIFloatingText>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGoldOfTheResultCoversNoBarOrTextOfTheBattleAndGoesBackToItsPlaceInTheMenu(bool isWin)
    {
        var menu = StartPractice(gold: 9_876_543);
        using var scope = menu.World.Enter();
        var popup = menu.EndBattle(isWin);
        menu.Game.Wait(1);

        var gold = ((RectObject)menu.Controller.ResourceBarController.UIResourceBar.BarGold.Object).ScreenRect;
        var overlay = menu.Core.GameCanvas;
        // Gathers what the gold could cover: for both sides the bars, the HP bar and the name
        // plate, then the menu button and the turn counter, leaving out what is hidden. The
        // popup's title and confirm button are added after that filter.
        var others = new[] { overlay.GetTopPlayerCanvas, overlay.GetBottomCanvas }
            .SelectMany(side => side.MultiBar.Object.Children.Append(side.HPBar.Object).Append(side.NamePlate))
            .Append(overlay.GetCommonCanvas.ButtonMenu.Object)
            .Append(overlay.GetCommonCanvas.Turncounter.Object)
            .Where(item => item.ActiveInHierarchy)
            .OfType<RectObject>()
            .Select(item => (Name: item.Name, Area: item.ScreenRect))
            .Append((Name: "Title", Area: TitleGlyphs(popup.TitleText)))
            .Append((Name: "Confirm", Area: ((RectObject)popup.ConfirmButton.Object).ScreenRect));
        Assert.True(menu.Controller.ResourceBarController.UIResourceBar.Object.ActiveSelf);
        Assert.All(others, other => Assert.False(gold.Overlaps(other.Area), $"The gold covers {other.Name}."));

        menu.Click("Confirm");
        menu.WaitForHome();
        // Measured anew, because the same bar has moved since: with its top at 1500 over the
        // battle, it must stand above 1650 in the menu.
        var home = ((RectObject)menu.Controller.ResourceBarController.UIResourceBar.BarGold.Object).ScreenRect;
        Assert.True(home.Max.Y > gold.Max.Y + 150, $"The gold stands at {home} in the menu and at {gold} over the battle.");
    }

    [Fact]
    public void TheFallenTowerBurstsShakesTheViewAndCrumblesAsTheResultComesInAndStandsAgainInTheNextBattle()
    {
        var menu = StartPractice();
        using var scope = menu.World.Enter();
        // The player wins here, so it is the enemy's tower that falls. The camera's position is
        // read before the battle ends, as the shake is measured against it.
        var (camera, tower) = (Camera.Main!.Object, menu.Core.Enemy.GetBoardPosition());
        var rest = camera.Position;

        var popup = menu.EndBattle(isWin: true);
        var fall = menu.World.Scene.Roots.SelectMany(root => root.SelfAndDescendants()).Where(item => item.Name == EffectNames.TowerFall && item.ActiveInHierarchy);
        Assert.Single(fall);
        // The winner's own tower keeps its full size.
        Assert.Equal(Vector3.One, menu.Core.Player.GetBoardPosition().LocalScale);

        // The result is there from the fall on, and springs in once the blast has been seen.
        var entrance = popup.Object.Get<CanvasGroup>()!;
        // At this point the popup is already active but still nearly transparent, so its activity
        // alone does not tell whether a player sees it.
        menu.Game.Wait(0.15);
        Assert.True(popup.Object.ActiveInHierarchy);
        Assert.True(entrance.Alpha < 0.1f, $"The result shows at {entrance.Alpha} while the tower bursts.");
        Assert.True(Vector3.Distance(rest, camera.Position) > 0.01f, "The view stands still as the tower falls.");

        menu.Game.Wait(TowerVFX.FallSeconds);
        Assert.Equal(1, entrance.Alpha, tolerance: 0.01f);
        Assert.True(tower.LocalScale.Y < 0.5f, $"The fallen tower stands {tower.LocalScale.Y} high.");
        // The shake has to end exactly where it began, or the view would drift from one battle to
        // the next.
        Assert.Equal(rest, camera.Position);

        menu.Click("Confirm");
        menu.WaitForHome();
        menu.Click("PlayForFunButton");
        menu.WaitForBattle();
        // This is the tower object taken in the first battle, so its flattened scale must have
        // been undone for the second one.
        Assert.Equal(Vector3.One, tower.LocalScale);
    }

    /// <summary>
    /// Returns with the battle running but without entering the world, which the callers do
    /// themselves before they touch the game directly.
    /// </summary>
    private Quarnix.Playtest.MenuDriver StartPractice(int gold = 0)
    {
        var menu = StartVeteran(gold);
        menu.Click("PlayForFunButton");
        menu.WaitForBattle();
        return menu;
    }

    /// <summary>A title's letters, which take up less than the width of its row.</summary>
    private static Rect TitleGlyphs(Label title)
    {
        // The area is centred on the row: the preferred width and three quarters of the font size,
        // both brought to screen scale. A font size of 80 at scale 1 gives a height of 60.
        var (row, scale) = (title.RectObject.ScreenRect, title.RectObject.LocalToScreen);
        var size = new Vector2(title.PreferredWidth * scale.M11, title.FontSize * scale.M22 * 0.75f);
        return new Rect(row.Center - (size / 2), size);
    }
}
