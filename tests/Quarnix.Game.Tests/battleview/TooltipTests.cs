/*
 * Checks the unit and standard tooltips and the floating texts on the built overlay. Presses and
 * releases are posted as input and handled in whole frames, because one test depends on what other
 * components see during the release frame. Placement and size are read from screen rectangles and
 * transforms, with the canvas scale taken into account where it matters.
 */
namespace Quarnix.Game.Tests;

public class TooltipTests : OverlayTest
{
    private static readonly Vector2 OnTheBoard = new(500, 600);

    /// <summary>
    /// A unit with no traits, no passive ability and null effects. Tests derive richer units from
    /// it using with, so this shared record stays unchanged.
    /// </summary>
    private static readonly UIToolTip.UnitStatsTooltipInputData PlainUnit = new(
        "Archer", MatchableColor.Green, 6, 1, 2, 1, 7, 0, 0, DamageOverflow.Discard, PassiveAbility.None, 0, [], null);

    /// <summary>
    /// Looked up on each use, because every test builds its own overlay and a stored instance would
    /// outlive its test.
    /// </summary>
    private static UIToolTip Tooltip => UIToolTip.Instance;

    [Fact]
    public void ThePressThatClosesATooltipStillFindsItOpenOnRelease()
    {
        Tooltip.SetUnitStatsTooltip(PlainUnit);
        Step();
        Step(InputEvent.Down(OnTheBoard));
        Run(0.1f);
        // The press has already hidden the panel, yet IsTooltipOpen must stay true until the
        // release frame is over. That lets the board see that this tap was spent on closing the
        // tooltip.
        Assert.False(Tooltip.UnitStats!.Object.ActiveSelf);

        var wasOpenOnRelease = false;
        var board = World.Scene.Add(new SceneObject("Board")).Add(new UpdateCallback());
        // The question is asked inside the frame's update, as the answer is false again once Step
        // returns.
        board.OnUpdate += () => wasOpenOnRelease |= Input.PointerUp && Tooltip.IsTooltipOpen();
        Step(InputEvent.Up(OnTheBoard));
        Assert.True(wasOpenOnRelease);
        Assert.False(Tooltip.IsTooltipOpen());
    }

    [Fact]
    public void RowsReadInTwoColumnsAndAreReplacedByTheNextUnits()
    {
        var panel = Tooltip.UnitStats!;
        Tooltip.SetUnitStatsTooltip(PlainUnit with
        {
            Traits = [Trait.Ranged, Trait.AttackWeakest],
            PassiveAbility = PassiveAbility.Aggro,
            SwitchSideCooldown = 2,
            Effects = new(Paralyse: 2, Cooldown: 0, IsDefended: false),
        });
        Step();
        // Rows fill left then right, in the order traits, passive ability, switch-side cooldown.
        // The cooldown of 2 becomes "Loyal 2".
        Assert.Equal(["Ranged MiddleLeft", "Attack Weakest MiddleRight", "Aggro MiddleLeft", "Loyal 2 MiddleRight"], Rows(panel.TraitRows));
        // A cooldown of 0 and IsDefended false add no rows, so only the paralysis is listed.
        Assert.Equal([$"{IconText.ParalyseIcon} Paralyzed  2 MiddleLeft"], Rows(panel.EffectRows));

        Tooltip.SetUnitStatsTooltip(PlainUnit);
        Assert.Equal(["None MiddleLeft"], Rows(panel.TraitRows));
        Assert.False(panel.EffectsSection.ActiveSelf);
    }

    [Fact]
    public void ATooltipForTheTopLeftCornerHangsBelowItFlushWithTheEdge()
    {
        var corner = new RectObject("Corner", Place.At(Alignment.UpperLeft, 100, 100).WithPivot(0.5f, 0.5f));
        Overlay.GetMainUI.AddChild(corner);
        Tooltip.SetStandardTooltip("Shield", "Takes hits first", corner);

        var panel = ((RectObject)Tooltip.Standard!.Object).ScreenRect;
        // Centred on x = 100 the panel would cross the left edge, so it is pushed right until it
        // touches 0. Its top stays level with the corner's centre.
        Assert.Equal(0, panel.Min.X, tolerance: 0.01f);
        Assert.Equal(corner.ScreenPosition.Y, panel.Max.Y, tolerance: 0.01f);
    }

    [Fact]
    public void AFloatingTextStaysOnScreenAndLeavesNothingBehind()
    {
        var childrenBefore = Common.Object.Children.Count;
        Common.ShowFloatingText(new Vector2(80, 900), "A Very Long Special Attack Name!", Color.White, Vector2.Zero, 0.75f, 4);
        Run(0.74f);
        var label = Common.Object.GetInChildren<UIFloatingText>()!.Label;
        var toScreen = label.RectObject.LocalToScreen;
        // The label's left edge is its centre minus half its width, scaled to the screen. Centred
        // on x = 80 this long text would start off screen, so it has to be shifted right.
        Assert.InRange(toScreen.Translation.X - label.PreferredWidth / 2 * toScreen.M11, 0, 80);

        Run(0.5f);
        Assert.Equal(childrenBefore, Common.Object.Children.Count);
    }

    [Theory]
    [InlineData("7!", 1.5f, false, 1)]
    [InlineData("Zap!", 4, false, 1)]
    [InlineData("+9", 5.5f, true, 1)]
    [InlineData("7!", 1.5f, false, 0)]
    public void AFloatingTextPeaksAtItsOwnSizeWhenItFitsEvenWhileTimeStandsStill(string text, float maxSize, bool isOnAUnit, float timeScale)
    {
        Time.Scale = timeScale;
        var parent = Common.Object.AddChild(new RectObject("Unit", Place.Center(0, 0)));
        var floating = BattleOverlay.FloatingText.Instantiate(parent).Get<UIFloatingText>()!;
        if (isOnAUnit)
        {
            // This overload takes no position, so the text appears on its parent. The other one is
            // given a screen point.
            floating.ShowText(text, 0.75f, maxSize, Vector2.Zero);
        }
        else
        {
            floating.ShowText(text, 0.75f, maxSize, new Vector2(540, 900), Vector2.Zero);
        }

        Run(0.74f);
        // Dividing by the parent's scale removes the canvas scaling and leaves the text's own
        // growth, which just before 0.75 seconds should have reached maxSize.
        var onScreen = floating.Label.RectObject.LocalToScreen.M22 / parent.LocalToScreen.M22;
        Assert.Equal(maxSize, onScreen, tolerance: 0.02f);
    }

    private static IEnumerable<string> Rows(SceneObject container) => container.Children
        .Where(row => row.ActiveSelf)
        .Select(row => row.Get<Label>()!)
        .Select(label => $"{label.Text} {label.Alignment}");
}
