/*
 * Checks the bars of the battle overlay: the slider and label of a progress bar, the glow of a
 * mana bar, and the power bar that draws a unit's power as modules. A big module stands for up to
 * 20 power and a small one for 1. The result of a power bar depends on its earlier value, so tests
 * set values in sequence, and animated changes need Run to pass time.
 */
namespace Quarnix.Game.Tests;

public class BarTests : OverlayTest
{
    /// <summary>
    /// A small share is lifted to stay visible, 0.1 to 0.165, while a half is shown as it is. Zero,
    /// a negative value or a maximum of 0 empties the bar and switches the fill object off.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1, 0.165f)]
    [InlineData(5, 10, 0.5f)]
    [InlineData(0, 10, 0)]
    [InlineData(-3, 10, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(4, 0, 0)]
    public void ALittleIsVisibleAndNothingIsEmpty(float value, float max, float shown)
    {
        var bar = Overlay.GetBottomCanvas.GetUIManaBar(MatchableColor.Red).ProgressBar;
        bar.SetValue(value, max);
        Assert.Equal(shown, bar.Slider.Value);
        Assert.Equal(shown > 0, bar.FillBar.Object.ActiveSelf);
    }

    /// <summary>
    /// Plain modes cut the fraction, 7.9 to 7, but the formatted ones round, 7.5 to 8. SetValue
    /// shortens 123456 to 123K yet writes 99999 in full.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1, TextMode.None, "0")]
    [InlineData(2.5f, 9, TextMode.None, "2")]
    [InlineData(99_999, 200_000, TextMode.None, "99999")]
    [InlineData(123_456, 200_000, TextMode.None, "123K")]
    [InlineData(7.9f, 50.2f, TextMode.Value, "7")]
    [InlineData(7.9f, 50.2f, TextMode.Value_MaxValue, "7/50")]
    [InlineData(7.5f, 250_000, TextMode.Value_MaxValue_Formatted, "8/250K")]
    [InlineData(7.5f, 250_000, TextMode.Value_Formatted, "8")]
    public void TheLabelWritesTheValueAsAskedAndThousandsOnceItIsLong(float value, float max, TextMode mode, string label)
    {
        var bar = Overlay.GetBottomCanvas.GetUIManaBar(MatchableColor.Green).ProgressBar;
        if (mode == TextMode.None)
        {
            bar.SetValue(value, max);
        }
        else
        {
            // In SetData, TextMode.None means that the label is left alone, unlike in SetValue,
            // which writes the number.
            bar.SetText("untouched");
            bar.SetData(value, max, TextMode.None);
            Assert.Equal("untouched", bar.Label!.Text);
            bar.SetData(value, max, mode);
        }

        Assert.Equal(label, bar.Label!.Text);
        bar.SetValue(1, 2, "mine");
        Assert.Equal(label, bar.Label.Text);
    }

    /// <summary>
    /// Growing to 40 gives one big module and 20 small ones, not two big ones. Falling from 45 to
    /// 38 takes the five small ones first and then drains a big one to 18 of 20, so two big ones
    /// remain.
    /// </summary>
    [Theory]
    [InlineData(0, 45, 2, 5)]
    [InlineData(0, 40, 1, 20)]
    [InlineData(45, 38, 2, 0)]
    [InlineData(45, 20, 1, 0)]
    [InlineData(45, -2, 0, 0)]
    public void PowerIsDrawnAsBigAndSmallModules(int before, int after, int big, int small)
    {
        var bar = AddPowerBar();
        bar.SetValue(before, 0);
        bar.SetValue(after, 0);
        Assert.Equal((big, small), (bar.Modules.Count(IsBig), bar.Modules.Count(module => !IsBig(module))));
    }

    [Fact]
    public void ModulesAddUpToThePowerAndStayInsideTheCellAfterEveryHit()
    {
        var bar = AddPowerBar();
        // Counts down on one bar, because a falling value wears down the modules already there
        // instead of laying them out afresh.
        for (var power = 200; power >= 0; power--)
        {
            bar.SetValue(power, 200);
            Assert.Equal(power, bar.Modules.Sum(module => IsBig(module) ? module.GetFill() * 20 : 1), tolerance: 0.01f);
            Assert.InRange(bar.ModuleRoot.Width, 0, bar.MaxRowWidth + 0.01f);
        }
    }

    [Fact]
    public void LostBonusModulesAnimateAway()
    {
        var bar = AddPowerBar();
        bar.SetValue(2, 2);
        bar.SetSpecialModules(3);
        // A copy, since the bar's own list may change; it holds two power modules and three bonus
        // ones. Dropping to one bonus destroys the last two, but only after their animation,
        // between 0.5 and 1 second.
        var modules = bar.Modules.ToList();
        bar.SetSpecialModules(1);
        Run(0.5f);
        Assert.DoesNotContain(modules, module => module.IsDestroyed);
        Run(0.5f);
        Assert.Equal([false, false, false, true, true], modules.Select(module => module.IsDestroyed));
    }

    [Fact]
    public void AManaBarGlowsOnlyWhileFullAndNotIntoTheNextBattle()
    {
        var bar = Overlay.GetTopPlayerCanvas.GetUIManaBar(MatchableColor.Blue);
        bar.SetValue(6, 7);
        Assert.False(bar.Glow!.ActiveSelf);
        bar.SetValue(7, 7);
        Assert.True(bar.Glow.ActiveSelf);
        bar.SetData(0, 9, null);
        Assert.False(bar.Glow.ActiveSelf);
    }

    private static bool IsBig(UIModuleBarPiece module) => module.Width > 10;

    private UIModuleBar AddPowerBar()
    {
        var overlay = UnitOverlay.Build();
        World.Scene.Add(overlay.Root);
        return overlay.PowerBar;
    }
}
