/*
 * Lays out the home tab and returns its screen component, already wired to the widgets that it
 * updates. Build creates the widgets first, gives them to the component, and only then places them
 * under the root, so the component and the object tree share the same instances. CrownBar makes
 * the progress bar and passes it Reward and Meter as factories, which the bar can call with a
 * parent to add markers along its road. Labels that depend on the player start empty. NamePlate
 * and TeamStrip are public so that other screens can use the same pieces.
 */
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>Builds the home tab: name, arena picture, crowns bar, team and the play buttons, with the matchmaking overlay on top.</summary>
public static class HomeScreen
{
    /// <summary>
    /// The length of the crown bar's track. It is public so that code placing markers along the
    /// road can measure against the same width.
    /// </summary>
    public const float BarWidth = 800;

    private const float MarkerSize = 92;
    /// <summary>
    /// The height of the team strip's centre, below the middle of the screen. The strip's title is
    /// placed from it as well, so the two move together.
    /// </summary>
    private const float TeamY = -226;

    public static UIMainScreen Build()
    {
        var arenaImage = new Image { PreserveAspect = false };
        var arenaLabel = Lettering("", Theme.HeadingSize);
        // Created bare, because ArenaCard attaches it to the whole card: the picture, ribbon and
        // hint then act as one button.
        var arenaButton = new Button();
        var name = PlayerName(Theme.HeadingSize, Alignment.MiddleLeft);
        var team = TeamStrip("Team", Place.Center(1000, UnitCards.Size.Y, 0, TeamY));
        var playMatch = MenuPieces.Button("PlayMatchButton", Place.At(Alignment.LowerRight, 560, 193, -40, 270), UIButton.ButtonColor.YELLOW, "BATTLE");
        var playForFun = MenuPieces.Button(
            "PlayForFunButton", Place.At(Alignment.LowerLeft, 400, 150, 40, 290), UIButton.ButtonColor.BLUE, "PRACTICE", keepSize: true, fontSize: 44);
        playForFun.Object.Tag = "FTUE";
        var bar = CrownBar();
        var matchmaking = Matchmaking.Build();
        var screen = new UIMainScreen
        {
            PlayerName = name,
            PlayerTeam = team,
            ProgressBar = bar,
            ArenaPreviewImage = arenaImage,
            ArenaLabelText = arenaLabel,
            PlayMatchButton = playMatch,
            PlayForFunButton = playForFun,
            MatchmakeScreen = matchmaking,
            ArenaButton = arenaButton,
        };
        // The team title's centre lies 36 above the strip's top edge. It is 56 high, so its lower
        // edge clears the cards by 36 - 28 = 8. The matchmaking overlay comes last so that it lies
        // over the rest.
        new RectObject("MainScreen", Place.Fill()).With(screen).Holding(
            NamePlate(name),
            ArenaCard(arenaImage, arenaLabel, arenaButton),
            bar.Object,
            Lettering("YOUR TEAM", Theme.BodySize).Tinted(Theme.MutedText).At("TeamTitle", Place.Center(600, 56, 0, TeamY + UnitCards.Size.Y / 2 + 36)),
            team.Object,
            playForFun.Object,
            playMatch.Object,
            matchmaking.Object);
        return screen;
    }

    /// <summary>The player's name at the top left, opposite the gold.</summary>
    public static RectObject NamePlate(Label name) =>
        Plate("NamePlate", Place.At(Alignment.UpperLeft, 560, 92, 30, -38), Theme.Flat(Theme.Ink.WithAlpha(0.6f), radius: 46))
            .Holding(name.At("Name", Place.Fill(new Insets(36, 6, 30, 12))));

    /// <summary>Four cards in a row, one per colour.</summary>
    public static UITeamUnitRoster TeamStrip(string name, Place place)
    {
        var row = new RectObject(name, place).With(new HorizontalLayoutGroup { Spacing = 18, ChildAlignment = Alignment.MiddleCenter });
        // ToList builds the cards once, here. Left as a lazy query, each pass over it would build
        // another set under the row.
        var cards = Enumerable.Range(0, TovalenCore.ColorCount).Select(_ => UnitCards.Build(row)).ToList();
        foreach (var card in cards)
        {
            // The row's layout group arranges its children by their preferred size, so each card
            // has to state its own.
            card.Object.Add(new LayoutElement { PreferredSize = UnitCards.Size });
        }

        return row.Add(new UITeamUnitRoster { Cards = cards });
    }

    private static RectObject ArenaCard(Image picture, Label label, Button button)
    {
        var ribbon = new Ribbon("ArenaRibbon", Place.At(Alignment.UpperCenter, 520, 104, 0, 40), Theme.Gold, label);
        var hint = Plate("RoadHint", Place.At(Alignment.LowerRight, 300, 76, -26, 26), Theme.Block(Theme.Purple, radius: 38))
            .Holding(Lettering("ARENA ROAD", 32).At("Text", Place.Fill(new Insets(10, 0, 10, 10))));
        // The picture is scaled until it covers its window, whatever its proportions, so part of
        // it may stick out. The clip mask on the window cuts that off.
        return Panel("Arena", Place.At(Alignment.UpperCenter, 960, 580, 0, -170)).With(button, new PressSquash()).Holding(
            new Shape { Style = Theme.Well with { Radius = 28 } }.At("Frame", Place.Fill(new Insets(20, 20, 20, 30))).Holding(
                new RectObject("Window", Place.Fill(8)).With(new ClipMask()).Holding(
                    picture.At("Preview", Place.Fill()).With(new AspectFitter { Mode = AspectMode.CoverParent }))),
            ribbon.Object,
            hint);
    }

    private static UIMainScreenProgressBar CrownBar()
    {
        // Two fills lie on the same track: this purple one for the history and the gold one for
        // the current count. The gold one is added later and covers the purple where they overlap,
        // so only the part of the history beyond it shows.
        var history = new Shape { Style = Theme.Face(Theme.Steel) with { Top = Color.Hex(0x8C7BE0), Bottom = Color.Hex(0x6A58C8) } };
        var fill = new Shape { Style = Theme.Face(Theme.Gold) };
        var historySlider = new Slider { FillRect = history.At("HistoryFill", Place.Fill()) };
        var fillSlider = new Slider { FillRect = fill.At("Fill", Place.Fill()) };
        var count = Lettering("", 40);
        count.Gradient = Theme.GoldGradient;
        // Markers and ticks share the bar's own rectangle, one raised by 62 and the other lowered
        // by 46, so the same x means the same point of the road in both. A marker 92 high then
        // spans 16 to 108 above the bar's centre, inside the clip window, which ends at 22 + 110 =
        // 132.
        var rewards = new RectObject("Rewards", Place.Fill() with { AnchoredPosition = new(0, 62) });
        var meters = new RectObject("Meters", Place.Fill() with { AnchoredPosition = new(0, -46) });
        // The two templates are the methods below, passed as delegates. The parents start empty,
        // and the bar decides how many markers and ticks to make.
        var bar = new UIMainScreenProgressBar
        {
            FillTransformSlider = fillSlider,
            HistoryFillSlider = historySlider,
            RewardsParent = rewards,
            MeterParent = meters,
            RewardTemplate = Reward,
            MeterTemplate = Meter,
            FillText = count,
            Rewards =
            [
                new(UIMainScreenProgressBar.RewardInputData.RewardType.Gift, MenuArt.GiftOpen, MenuArt.Gift),
                new(UIMainScreenProgressBar.RewardInputData.RewardType.Arena, MenuArt.ArenaOpen, MenuArt.Arena),
            ],
        };
        // Both sliders are inset by 5, the width of the track's outline, so the fills don't paint
        // over it.
        var track = Plate("Track", Place.Fill(), Theme.Well with { OutlineWidth = 5, OutlineColor = Theme.Ink }).Holding(
            new RectObject("History", Place.Fill(5)).With(historySlider).Holding(historySlider.FillRect!),
            new RectObject("Current", Place.Fill(5)).With(fillSlider).Holding(fillSlider.FillRect!));

        // The road slides under the bar, so what lies past either end is cut off.
        var window = new RectObject("Window", Place.Fill(new Insets(-40, -110, -40, -70))).With(new ClipMask()).Holding(
            new RectObject("Road", Place.Fill(new Insets(40, 110, 40, 70))).Holding(meters, rewards));
        var crown = Icon("Crown", Place.At(Alignment.MiddleLeft, 64, 64, -150, 0));
        // The offset of 86 makes room for the count plate, which starts 190 left of the bar.
        // Together they run from -504 to 486, so the pair looks centred although the bar alone is
        // not.
        new RectObject("CrownBar", Place.Center(BarWidth, 44, 86, 80)).With(bar).Holding(
            Plate("Count", Place.At(Alignment.MiddleLeft, 170, 84, -190, 0), Theme.Block(Theme.Night, radius: 42))
                .Holding(count.At("Value", Place.Fill(new Insets(56, 0, 10, 8))), crown),
            track,
            window);
        return bar;
    }

    /// <summary>
    /// Adds one marker under the given parent and returns its component. The badge gets no style
    /// here: the reward holds both the completed and the uncompleted look, along with the check
    /// mark and the pulse, to apply as its state requires.
    /// </summary>
    private static UIProgressBarReward Reward(SceneObject parent)
    {
        var face = new Shape();
        var icon = new Image { PreserveAspect = true };
        var beat = Pulse.Swell(0.12f);
        var reward = new UIProgressBarReward
        {
            BgImage = face,
            IconImage = icon,
            AlreadyAchievedImage = new Image { Sprite = MenuArt.Check, PreserveAspect = true }.At("Achieved", Place.At(Alignment.LowerRight, 40, 40, 6, -6)),
            Animator = beat,
            UncompletedBG = Theme.Block(Theme.Night, radius: 1000),
            CompletedBG = Theme.Block(Theme.Green, radius: 1000),
        };
        // Anchored to the left end of the road but with its pivot in the middle, so an x offset
        // says where the marker's centre goes. The stem is added before the badge so that the
        // badge covers its upper end.
        parent.AddChild(new RectObject("Reward", Place.At(Alignment.MiddleLeft, MarkerSize, MarkerSize).WithPivot(0.5f, 0.5f))
            .With(reward)
            .Holding(
                Plate("Stem", Place.At(Alignment.LowerCenter, 8, 30, 0, -22), Theme.Flat(Theme.Ink)),
                face.At("Badge", Place.Fill()).With(beat).Holding(icon.At("Icon", Place.Fill(14)), reward.AlreadyAchievedImage)));
        return reward;
    }

    /// <summary>
    /// Adds one tick with its value under the given parent and returns the component that holds the
    /// label. It uses the same left anchor and central pivot as a reward, so equal offsets line the
    /// two up.
    /// </summary>
    private static UIProgressBarMeter Meter(SceneObject parent)
    {
        var label = Lettering("", Theme.SmallSize).Tinted(Theme.MutedText);
        var meter = new UIProgressBarMeter { Text = label };
        parent.AddChild(new RectObject("Tick", Place.At(Alignment.MiddleLeft, 80, 40).WithPivot(0.5f, 0.5f)).With(meter).Holding(
            Plate("Mark", Place.At(Alignment.UpperCenter, 4, 16, 0, 12), Theme.Flat(Theme.MutedText)),
            label.At("Value", Place.Fill())));
        return meter;
    }
}
