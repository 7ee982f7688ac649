using static Quarnix.Game.MenuPieces;
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>A unit in full: its card and level on the left, its numbers on the right, then traits, special attack, and the two buttons.</summary>
public static class UnitCardPopup
{
    // Enough for the most that a unit has: two traits, side switching, an overflow rule and a passive.
    private const int TraitRows = 5;
    private const float StatWidth = 290;

    // A level-up is a moment of about a second: long enough to be felt, short enough not to hold the player up.
    private const float MomentSeconds = 1.1f;
    private const float CountSeconds = 0.9f;
    private const int SparkCount = 22;

    /// <summary>How far the sparks fly from the card's middle: out over the numbers beside it.</summary>
    private const float SparkReach = 560;

    /// <summary>The size of the new level's badge at the height of the moment.</summary>
    private const float BigBadgeSize = 190;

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

        // Over the card and the numbers beside it, so that a level-up's sparks fly across both; its light shines
        // from behind them, so that they stand at its heart.
        var burst = new RectObject("Burst", cardPlace);
        var shine = new RectObject("Shine", cardPlace);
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
            Animator = new UIAnimationTriggers { Animations = new Dictionary<string, Action<SceneObject>> { [UIPopupUnitCard.DoLevelUp] = root => Celebrate(root.Get<UIPopupUnitCard>()!.Rises, card, burst, shine) } },
            RarityRibbons = RarityRibbons,
            CloseButtons = [close],
        };
        window.Body.Holding(
            shine,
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
    private static void Celebrate(IReadOnlyList<UIPopupUnitCard.StatRise> rises, UIUnitCard card, RectObject burst, RectObject shine)
    {
        if (rises.Count == 0)
        {
            return;
        }

        card.Object.KillTweens(complete: true);
        card.Object.PunchScale(new Vector3(0.22f), 0.6f, vibrato: 5).IgnoreTimeScale();
        foreach (var rise in rises)
        {
            CountUp(rise);
        }

        Shine(shine);
        Burst(burst);
        if (rises.FirstOrDefault(rise => rise.Label == card.LevelXpBar.LevelText) is { } level)
        {
            ShowNewLevel(burst, level);
        }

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
        // Swells while it counts and settles as the moment ends, big enough throughout to read from across the card.
        label.Object.TweenScale(1.4f, 0.25f).SetEase(Ease.OutBack).IgnoreTimeScale();
        label.Object.TweenScale(1, 0.3f).SetDelay(MomentSeconds - 0.3f).SetEase(Ease.InOutSine).IgnoreTimeScale();
        label.TweenColor(color, 0.3f).SetDelay(MomentSeconds - 0.3f).IgnoreTimeScale();
    }

    /// <summary>Golden rays that open behind the card and the numbers, turn slowly and fade with the moment.</summary>
    private static void Shine(RectObject shine)
    {
        var rays = new Image { Sprite = CelebrationArt.Rays, Color = Color.White.WithAlpha(0) };
        var glow = new Image { Sprite = CelebrationArt.Glow, Color = Color.White.WithAlpha(0) };
        var light = new RectObject("Light", Place.Center(0, 0)).Holding(
            glow.At("Glow", Place.Center(1100, 1100)),
            rays.At("Rays", Place.Center(1250, 1250)));
        shine.AddChild(light);
        light.LocalScale = new Vector3(0.45f);
        light.TweenScale(1, 0.45f).SetEase(Ease.OutBack).IgnoreTimeScale();
        Tween.Value(light, 0, 28, MomentSeconds, angle => light.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(angle)))
            .IgnoreTimeScale();
        foreach (var (image, alpha) in new[] { (rays, 0.75f), (glow, 0.9f) })
        {
            image.TweenFade(alpha, 0.15f).IgnoreTimeScale();
            image.TweenFade(0, 0.4f).SetDelay(MomentSeconds - 0.4f).SetEase(Ease.InQuad).IgnoreTimeScale();
        }

        Tween.Delay(shine, MomentSeconds, () => light.Destroy()).IgnoreTimeScale();
    }

    /// <summary>Two rings that widen from the card's middle, and sparks that fly out past the numbers and fade.</summary>
    private static void Burst(SceneObject burst)
    {
        for (var wave = 0; wave < 2; wave++)
        {
            var ringShape = new Shape { Style = Theme.Flat(Color.White.WithAlpha(0), radius: 1000) with { OutlineWidth = 14 - (wave * 5), OutlineColor = Theme.GoldText } };
            var ring = ringShape.At("Ring", Place.Center(320, 320));
            burst.AddChild(ring);
            ring.LocalScale = new Vector3(0.3f);
            var delay = wave * 0.18f;
            ring.TweenScale(2.6f, 0.75f).SetDelay(delay).SetEase(Ease.OutCubic).IgnoreTimeScale();
            ringShape.TweenFade(0, 0.75f).SetDelay(delay).SetEase(Ease.InQuad).IgnoreTimeScale().OnComplete(() => ring.Destroy());
        }

        for (var i = 0; i < SparkCount; i++)
        {
            var angle = (i + 0.5f) * MathF.Tau / SparkCount;
            var isBig = i % 2 == 0;
            var shape = new Shape { Style = Theme.Flat(isBig ? Theme.GoldText : Color.White, radius: 1000) };
            var spark = shape.At("Spark", Place.Center(isBig ? 40 : 26, isBig ? 40 : 26));
            burst.AddChild(spark);
            var reach = SparkReach * (isBig ? 1 : 0.7f);
            var seconds = MomentSeconds - (isBig ? 0.1f : 0.3f);
            spark.TweenAnchoredPosition(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach, seconds).SetEase(Ease.OutCubic).IgnoreTimeScale();
            spark.TweenScale(0.3f, seconds).SetEase(Ease.InQuad).IgnoreTimeScale();
            shape.TweenFade(0, seconds).SetEase(Ease.InCubic).IgnoreTimeScale().OnComplete(() => spark.Destroy());
        }
    }

    /// <summary>
    /// The new level, on a big badge at the moment's heart: it pops up over the card, holds, then drops into the
    /// card's own level badge, which takes the blow.
    /// </summary>
    private static void ShowNewLevel(RectObject burst, UIPopupUnitCard.StatRise level)
    {
        var number = Lettering(UIPopupUnitCard.StatText("", level.To), 136);
        var badge = new Shape { Style = Theme.Block(Theme.Blue, radius: 1000) with { OutlineWidth = 8, OutlineColor = Theme.GoldText } }
            .At("NewLevel", Place.Center(BigBadgeSize, BigBadgeSize))
            .Holding(number.At("Level", Place.Fill(new Insets(0, 0, 0, 10))));
        burst.AddChild(badge);

        // The small badge's middle, in the burst's own units.
        var home = level.Label.Object.Parent as RectObject ?? level.Label.RectObject;
        var scale = Math.Max(burst.LocalToScreen.M11, 0.001f);
        var drop = (home.ScreenRect.Center - burst.ScreenRect.Center) / scale;
        var homeSize = home.ScreenRect.Height / scale / BigBadgeSize;

        badge.LocalScale = Vector3.Zero;
        badge.TweenScale(1, 0.35f).SetEase(Ease.OutBack).IgnoreTimeScale();
        badge.TweenAnchoredPosition(drop, 0.3f).SetDelay(0.7f).SetEase(Ease.InCubic).IgnoreTimeScale();
        badge.TweenScale(homeSize, 0.3f).SetDelay(0.7f).SetEase(Ease.InCubic).IgnoreTimeScale().OnComplete(() =>
        {
            badge.Destroy();
            home.PunchScale(new Vector3(0.5f), 0.35f, vibrato: 4).IgnoreTimeScale();
        });
    }
}
