using static Quarnix.Game.MenuPieces;
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>The two reward popups: a milestone reached, and a new arena.</summary>
public static class RewardPopups
{
    public static UIPopupMatchReward BuildMatchReward()
    {
        var frame = new Frame(Window("Window", 960, 1140, "Rewards", Theme.Gold), collectMargin: 160);
        var crowns = Lettering("", 64).Tinted(Theme.GoldText);
        crowns.Wrap = true;
        crowns.LineSpacing = 1.1f;
        var popup = new UIPopupMatchReward
        {
            Title = frame.Title,
            RewardsLabelText = frame.Title,
            CrownsReachedText = crowns,
            RewardContent = frame.Content,
            GoldRewardText = frame.Gold,
            GoldRewardContent = frame.GoldLine,
            OtherRewardsContent = frame.Tiles,
            RewardPrefab = PopupWidgets.RewardTile,
            CollectButton = frame.Collect,
            CollectAnimation = Gather,
            CloseButtons = [frame.Close],
        };
        return frame.Hold(
            popup,
            new Insets(0, 270, 0, 230),
            new Shape { Style = Theme.Well with { Radius = 28 } }.At("CrownsPlate", Place.Top(230, inset: 10, margin: 20)).Holding(crowns.At("CrownsReached", Place.Fill(new Insets(20, 10)))));
    }

    public static UIPopupArenaUnlocked BuildArenaUnlocked()
    {
        var frame = new Frame(Window("Window", 980, 1560, "New Arena!", Theme.Gold, y: -40), collectMargin: 170);
        var arenaImage = new Image { PreserveAspect = true };
        var arenaName = Lettering("", Theme.HeadingSize).Tinted(Theme.GoldText);
        var units = Row("UnlockedUnits", 14, height: 250);
        var popup = new UIPopupArenaUnlocked
        {
            Title = frame.Title,
            RewardsLabelText = frame.Title,
            ArenaImage = arenaImage,
            ArenaNameText = arenaName,
            RewardContent = frame.Content,
            GoldRewardText = frame.Gold,
            GoldRewardContent = frame.GoldLine,
            OtherRewardsContent = frame.Tiles,
            UnlockedUnitsContent = units,
            UnlockUnitPrefab = PopupWidgets.UnitRewardTile,
            RewardPrefab = PopupWidgets.RewardTile,
            CollectButton = frame.Collect,
            CollectAnimation = Gather,
            CloseButtons = [frame.Close],
        };
        return frame.Hold(
            popup,
            new Insets(0, 690, 0, 210),
            Plate("Arena", Place.Top(360, inset: 6, margin: 10), Theme.Block(Theme.Night, radius: 30)).Holding(
                arenaImage.At("ArenaImage", Place.Fill(new Insets(14, 14, 14, 84))),
                arenaName.At("ArenaName", Place.Bottom(70, inset: 10, margin: 20))),
            Lettering("New units", 40).Tinted(Theme.MutedText).At("UnitsHeading", Place.Top(50, inset: 374)),
            new RectObject("UnlockedUnitsView", Place.Top(270, inset: 420)).With(new ScrollView { Content = units, Direction = Axis.Horizontal }).Holding(units));
    }

    /// <summary>
    /// What both reward popups are made of: a gold window, the gold line over a sideways row of reward tiles, and the
    /// collect and close buttons. Each popup adds its own heading above the rewards.
    /// </summary>
    private sealed class Frame
    {
        private readonly Window _window;

        public Frame(Window window, float collectMargin)
        {
            _window = window;
            Content = new CanvasGroup();
            new RectObject("RewardContent", Place.Fill()).With(Content);
            Gold = Lettering("", 60).Tinted(Theme.GoldText);
            GoldLine = Plate("GoldReward", Place.Top(110, margin: 150), Theme.Well with { Radius = 1000 }).Holding(Gold.At("Gold", Place.Fill(new Insets(20, 0, 20, 6))));
            Tiles = Row("OtherRewards", 24, height: 380);
            var view = new ScrollView { Content = Tiles, Direction = Axis.Horizontal };
            new RectObject("OtherRewardsView", Place.Fill(new Insets(0, 116, 0, 0))).With(view, new ScrollToStart(view)).Holding(Tiles);
            Collect = Button("Collect", Place.Bottom(193, inset: 0, margin: collectMargin), UIButton.ButtonColor.YELLOW, "Collect");
        }

        public Label Title => _window.Title;

        public CanvasGroup Content { get; }

        public Label Gold { get; }

        public RectObject GoldLine { get; }

        public RectObject Tiles { get; }

        public UIButton Collect { get; }

        public Button Close { get; } = CloseButton();

        /// <summary>Lays the popup out: its own pieces on top, the rewards in <paramref name="rewardsInsets"/>, then the buttons.</summary>
        public TPopup Hold<TPopup>(TPopup popup, Insets rewardsInsets, params SceneObject[] above)
            where TPopup : UIPopupReward
        {
            popup.IsClosable = true;
            var content = (RectObject)Content.Object;
            _window.Body.Holding([.. above, content.Holding(GoldLine, Tiles.Parent!), Collect.Object]);
            content.Place = Place.Fill(rewardsInsets);
            _window.Object.AddChild(Close.Object);
            popup.Carrier().Holding(_window.Object.With(new PopIn(SoundNames.Reward)));
            return popup;
        }
    }

    /// <summary>
    /// A row of tiles, each at its own size, that scrolls sideways when there are more than fit and rests in the
    /// middle when there are fewer.
    /// </summary>
    private static RectObject Row(string name, float spacing, float height) =>
        new RectObject(name, Place.Center(0, height)).With(
            new HorizontalLayoutGroup { Spacing = spacing, ChildAlignment = Alignment.MiddleCenter, ControlWidth = true, ControlHeight = true },
            new SizeFitter { FitWidth = true });

    // The tiles gather themselves up before the popup goes.
    private static void Gather(SceneObject content) => content.PunchScale(new Vector3(0.08f), 0.35f, vibrato: 4).IgnoreTimeScale();
}
