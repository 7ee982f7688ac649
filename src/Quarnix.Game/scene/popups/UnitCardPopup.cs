using static Quarnix.Game.MenuPieces;
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>A unit in full: its card and level on the left, its numbers on the right, then traits, special attack, and the two buttons.</summary>
public static class UnitCardPopup
{
    // Enough for the most that a unit has: two traits, side switching, an overflow rule and a passive.
    private const int TraitRows = 5;
    private const float StatWidth = 290;
    private const float CountSeconds = 0.8f;
    private const int SparkCount = 14;

    /// <summary>The ribbon's colours per rarity, the commonest first.</summary>
    public static IReadOnlyList<Swatch> RarityRibbons { get; } = [Theme.Steel, Theme.Blue, Theme.Gold, Theme.Purple, Theme.Red];

    public static UIPopupUnitCard Build()
    {
        var window = Window("Window", 1010, 1760, "", Theme.Purple, y: -40);
        window.Title.IsLiteral = true;
        var rarityText = Lettering("", Theme.BodySize);
        var rarity = new Ribbon("Rarity", Place.Top(76, inset: 10, margin: 250), Theme.Steel, rarityText);
        var cardPlace = Place.At(Alignment.UpperLeft, UnitCards.Size.X, UnitCards.Size.Y, 24, -110);
        var card = UnitCards.Build(null, cardPlace);

        // Over the card and the numbers beside it, so that a level-up's sparks fly across both.
        var burst = new RectObject("Burst", cardPlace);
        card.Object.LocalScale = new Vector3(1.2f);
        var levelBar = new UILevelBar { Bar = new Slider(), Text = Lettering("", Theme.SmallSize) };
        var xpBar = PopupWidgets.LevelXPBar("LevelXP", Place.Top(64, inset: 516, margin: 40), height: 64);
        Label[] stats = [Stat(), Stat(), Stat(), Stat()];
        UITraitItem[] traits = [.. Enumerable.Range(0, TraitRows).Select(i => PopupWidgets.TraitRow($"Trait{i}", Place.Top(70, inset: 644 + (i * 78), margin: 10)))];
        var saIcon = new Image { PreserveAspect = true };
        var saName = Lettering("", PopupWidgets.CaptionSize).Tinted(Theme.GoldText);
        saName.Wrap = true;
        var saDescription = Paragraph("", Theme.BodySize, Alignment.UpperLeft);
        var cost = Lettering("", 44, Alignment.MiddleLeft).Tinted(Theme.GoldText);
        var levelUp = Button("LevelUp", Place.At(Alignment.LowerLeft, 440, 193, 20, 0), UIButton.ButtonColor.YELLOW, "Level Up");
        var use = Button("Use", Place.At(Alignment.LowerRight, 440, 193, -20, 0), UIButton.ButtonColor.GREEN, "Use");
        var close = CloseButton();
        var popup = new UIPopupUnitCard
        {
            Title = window.Title,
            UnitNameText = window.Title,
            RarityBgImage = rarity,
            RarityText = rarityText,
            UnitCard = card,
            UILevelBar = levelBar,
            UILevelXpBar = xpBar,
            UnitPowerText = stats[0],
            UnitPowerBonusText = stats[1],
            UnitShieldText = stats[2],
            UnitMPSpeedText = stats[3],
            Traits = traits,
            SpecialAttackNameText = saName,
            SpecialAttackDescriptionText = saDescription,
            SaIcon = saIcon,
            MoneyCostText = cost,
            LevelUpButton = levelUp,
            UseUnitButton = use,
            Animator = new UIAnimationTriggers { Animations = new Dictionary<string, Action<SceneObject>> { [UIPopupUnitCard.DoLevelUp] = root => Celebrate(root.Get<UIPopupUnitCard>()!.Rises, card, burst) } },
            RarityRibbons = RarityRibbons,
            CloseButtons = [close],
        };
        window.Body.Holding(
            rarity.Object,
            card.Object,
            xpBar.Object,
            new RectObject("LevelBar", Place.At(Alignment.UpperLeft, 300, 30, 24, -580)).With(levelBar.Bar, levelBar).Hidden().Holding(levelBar.Text.At("Text", Place.Fill())),
            new RectObject("Stats", Place.At(Alignment.UpperRight, StatWidth * 2 + 20, 420, -10, -110))
                .With(new GridLayoutGroup { CellSize = new Vector2(StatWidth, 190), Spacing = new Vector2(20, 20) })
                .Holding([.. stats.Select((stat, i) => StatPlate(stat, i))]),
            Lettering("Traits", Theme.BodySize, Alignment.MiddleLeft).Tinted(Theme.MutedText).At("TraitsHeading", Place.Top(46, inset: 594, margin: 16)))
            .Holding([.. traits.Select(trait => trait.Object)])
            .Holding(
                Plate("SpecialAttack", Place.Top(260, inset: 1040, margin: 10), Theme.Well with { Radius = 28 }).Holding(
                    saIcon.At("Icon", Place.At(Alignment.UpperLeft, 130, 130, 20, -24)),
                    saName.At("Name", Place.At(Alignment.UpperLeft, 150, 80, 10, -160)),
                    saDescription.At("Description", Place.Fill(new Insets(180, 24, 24, 20)))),
                Plate("Cost", Place.At(Alignment.LowerLeft, 300, 80, 90, 206), Theme.Well with { Radius = 1000 }).Holding(
                    Icon("Coin", Place.At(Alignment.MiddleLeft, 70, 70, 8, 0)),
                    cost.At("Cost", Place.Fill(new Insets(90, 0, 16, 6)))),
                levelUp.Object,
                use.Object,
                burst);
        window.Object.AddChild(close.Object);
        popup.Carrier(popup.Animator).Holding(Sheet(), window.Object.With(new PopIn()));
        return popup;
    }

    // Each number takes a click, which tells what it means.
    private static Label Stat() => Lettering("", 60);

    private static RectObject StatPlate(Label stat, int index) =>
        Plate($"Stat{index}", Place.Fill(), Theme.Block(Theme.Night, radius: 28) with { LipHeight = 6 })
            .Holding(stat.At("Value", Place.Fill()).With(new Button()));

    // A refused level-up raised nothing, so it has nothing to celebrate.
    private static void Celebrate(IReadOnlyList<UIPopupUnitCard.StatRise> rises, UIUnitCard card, SceneObject burst)
    {
        if (rises.Count == 0)
        {
            return;
        }

        card.Object.KillTweens(complete: true);
        card.Object.PunchScale(new Vector3(0.18f), 0.5f, vibrato: 6).IgnoreTimeScale();
        foreach (var rise in rises)
        {
            CountUp(rise);
        }

        Burst(burst);
        SoundService.Instance.PlaySFX(SoundNames.Reward);
    }

    /// <summary>Counts a number up from its old value, in gold, and lets it settle back to white.</summary>
    private static void CountUp(UIPopupUnitCard.StatRise rise)
    {
        var label = rise.Label;
        label.Object.KillTweens(complete: true);
        var color = label.Color;
        label.Color = Theme.GoldText;
        Tween.Value(label.Object, rise.From, rise.To, CountSeconds, value => label.Text = UIPopupUnitCard.StatText(rise.Icon, (int)MathF.Round(value)))
            .SetEase(Ease.OutCubic).IgnoreTimeScale();
        label.Object.PunchScale(new Vector3(0.35f), CountSeconds, vibrato: 5).IgnoreTimeScale();
        label.TweenColor(color, 0.4f).SetDelay(CountSeconds).IgnoreTimeScale();
    }

    /// <summary>A ring that widens from the card's middle, and sparks that fly out past it and fade.</summary>
    private static void Burst(SceneObject burst)
    {
        var ringShape = new Shape { Style = Theme.Flat(Color.White.WithAlpha(0), radius: 1000) with { OutlineWidth = 10, OutlineColor = Theme.GoldText } };
        var ring = ringShape.At("Ring", Place.Center(300, 300));
        burst.AddChild(ring);
        ring.LocalScale = new Vector3(0.3f);
        ring.TweenScale(1.5f, 0.5f).SetEase(Ease.OutCubic).IgnoreTimeScale();
        ringShape.TweenFade(0, 0.5f).SetEase(Ease.InQuad).IgnoreTimeScale().OnComplete(() => ring.Destroy());
        for (var i = 0; i < SparkCount; i++)
        {
            var angle = (i + 0.5f) * MathF.Tau / SparkCount;
            var isBig = i % 2 == 0;
            var shape = new Shape { Style = Theme.Flat(isBig ? Theme.GoldText : Color.White, radius: 1000) };
            var spark = shape.At("Spark", Place.Center(isBig ? 34 : 22, isBig ? 34 : 22));
            burst.AddChild(spark);
            spark.TweenAnchoredPosition(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (isBig ? 260 : 200), 0.7f).SetEase(Ease.OutCubic).IgnoreTimeScale();
            spark.TweenScale(0.4f, 0.7f).SetEase(Ease.InQuad).IgnoreTimeScale();
            shape.TweenFade(0, 0.7f).SetEase(Ease.InCubic).IgnoreTimeScale().OnComplete(() => spark.Destroy());
        }
    }
}
