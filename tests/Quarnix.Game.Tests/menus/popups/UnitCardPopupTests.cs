/*
 * Shows a unit card popup through the popup manager and checks the rows, texts and clicks that
 * come of its data. The tests get their data from Unit, a complete Archer card that a callback
 * then alters, so a test states just the values it depends on. They enter the world first, show
 * the card, read its labels or click its buttons, and compare. ShownTraits turns the trait rows
 * back into a list of texts.
 */
namespace Quarnix.Game.Tests;

public sealed class UnitCardPopupTests : PopupTest
{
    private static UITraitItem.InputData Trait(string text) => new() { TraitText = text };

    /// <summary>
    /// The callback runs after the defaults are in place, so whatever it sets wins. Traits,
    /// passive, cooldown, overflow and the click handlers stay unset unless a test gives them.
    /// </summary>
    private static UIPopupUnitCard.InputData Unit(Action<UIPopupUnitCard.InputData>? change = null)
    {
        var data = new UIPopupUnitCard.InputData
        {
            UnitId = "Archer",
            UnitName = "Archer",
            RarityString = "Common",
            Rarity = Rarity.COMMON_1,
            Power = 2,
            BonusPower = 1,
            Shield = 0,
            MPSpeed = "Very Fast",
            SAName = "Volley",
            SADesc = "Shoots three arrows.",
            LevelUpCost = "50",
            LevelXPBarData = new() { Level = "1", XPString = "2/10", XPProgress = 0.2f },
        };
        change?.Invoke(data);
        return data;
    }

    /// <summary>
    /// Rows that are not needed stay in Traits but are switched off, so they have to be filtered
    /// out before the texts are compared.
    /// </summary>
    private static string[] ShownTraits(UIPopupUnitCard card) => [.. card.Traits.Where(row => row.Object.ActiveSelf).Select(row => row.Text.Text)];

    [Fact]
    public void AUnitWithoutTraitsShowsNoneAndItsButtonDoesNothing()
    {
        using var scope = World.Enter();
        var card = (UIPopupUnitCard)Manager.Show(Unit())!;
        Assert.Equal(["None"], ShownTraits(card));
        // The row that reads None still has its info button, and a press on it with no trait
        // behind it must not throw.
        Click(card.Traits[0].BtnInfo.Object);
        Assert.Equal("<sprite=\"CommonIcons\" name=Powe_Icon> 2", card.UnitPowerText.Text);
        Assert.Equal("<sprite=\"CommonIcons\" name=Mana_Icon> Very Fast", card.UnitMPSpeedText.Text);
        Assert.Equal("<size=150%>Volley\n\n<size=100%>Shoots three arrows.", card.SpecialAttackDescriptionText.Text);
    }

    [Fact]
    public void TraitsFillTheRowsInOrderThenTheSwitchSideOverflowAndPassive()
    {
        using var scope = World.Enter();
        var card = (UIPopupUnitCard)Manager.Show(Unit(data =>
        {
            data.Traits = [Trait("Ranged"), Trait("Flying")];
            data.Passive = Trait("Aggro");
            data.SwitchSideCooldown = Trait("Loyal 2");
        }))!;
        // The kind of trait decides the row, not the order of assignment: the passive is set
        // before the cooldown here and still comes last.
        Assert.Equal(["Ranged", "Flying", "Loyal 2", "Aggro"], ShownTraits(card));

        // The most any unit of the game has: two traits, side switching, an overflow rule and a passive.
        Manager.HideAll();
        card = (UIPopupUnitCard)Manager.Show(Unit(data =>
        {
            data.Traits = [Trait("Ranged"), Trait("Flying")];
            data.SwitchSideCooldown = Trait("Loyal 2");
            data.DamageOverflow = Trait("Splash");
            data.Passive = Trait("Rear Attack");
        }))!;
        Assert.Equal(["Ranged", "Flying", "Loyal 2", "Splash", "Rear Attack"], ShownTraits(card));
    }

    [Fact]
    public void AtTheTopLevelTheButtonReadsMaxYetStillTakesTheClick()
    {
        using var scope = World.Enter();
        var clicks = 0;
        var card = (UIPopupUnitCard)Manager.Show(Unit(data =>
        {
            (data.IsLvlMax, data.IsLvlUpButtonActive, data.LevelUpCost) = (true, false, "MAX");
            data.OnLevelUpClick = () => clicks++;
        }))!;
        Assert.Equal("MAX", card.LevelUpButton.LabelText.Text);
        Assert.EndsWith("MAX", card.MoneyCostText.Text);
        // The data says the button is inactive, yet the click must reach the handler once and set
        // the animator's trigger.
        Click(card.LevelUpButton.Object);
        Assert.Equal(1, clicks);
        Assert.Equal(UIPopupUnitCard.DoLevelUp, card.Animator.LastTrigger);
    }

    [Fact]
    public void AUnitInTheTeamCannotBeUsedAndRefreshingKeepsOneHandlerPerStat()
    {
        using var scope = World.Enter();
        var (uses, taps) = (0, 0);
        var data = Unit(data =>
        {
            data.IsUseButtonActive = false;
            data.OnUseClick = () => uses++;
            data.OnUnitShieldTextClick = () => taps++;
        });
        var card = (UIPopupUnitCard)Manager.Show(data)!;
        // Together with Show the same data is now set three times. Handlers that piled up would
        // make one tap count 3 instead of 1.
        card.SetData(data);
        card.SetData(data);
        Click(card.UseUnitButton.Object);
        Click(card.UnitShieldText.Object);
        Assert.Equal((0, 1), (uses, taps));
    }
}
