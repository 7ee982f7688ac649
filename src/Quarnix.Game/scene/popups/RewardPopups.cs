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
        var popup = new UIPopupMatchReward(frame.Parts) { CrownsReachedText = crowns };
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
        var popup = new UIPopupArenaUnlocked(frame.Parts)
        {
            ArenaImage = arenaImage,
            ArenaNameText = arenaName,
            UnlockedUnitsContent = units,
            UnlockUnitPrefab = PopupWidgets.UnitRewardTile,
        };
        return frame.Hold(
            popup,
            new Insets(0, 690, 0, 210),
            Plate("Arena", Place.Top(360, inset: 6, margin: 10), Theme.Block(Theme.Night, radius: 30)).Holding(
                arenaImage.At("ArenaImage", Place.Fill(new Insets(14, 14, 14, 84))),
                arenaName.At("ArenaName", Place.Bottom(70, inset: 10, margin: 20))),
            Lettering("New units", 40).Tinted(Theme.MutedText).At("UnitsHeading", Place.Top(50, inset: 374)),
            Sideways("UnlockedUnitsView", Place.Top(270, inset: 420), units));
    }

    /// <summary>
    /// What both reward popups are made of: a gold window, the gold line over a sideways row of reward tiles, and the
    /// collect and close buttons. Each popup adds its own heading above the rewards.
    /// </summary>
    private sealed class Frame
    {
        private readonly Window _window;
        private readonly RectObject _goldLine;
        private readonly RectObject _tiles;
        private readonly RectObject _tilesView;

        public Frame(Window window, float collectMargin)
        {
            _window = window;
            var content = new CanvasGroup();
            new RectObject("RewardContent", Place.Fill()).With(content);
            var gold = Lettering("", 60).Tinted(Theme.GoldText);
            _goldLine = Plate("GoldReward", Place.Top(110, margin: 150), Theme.Well with { Radius = 1000 }).Holding(gold.At("Gold", Place.Fill(new Insets(20, 0, 20, 6))));
            _tiles = Row("OtherRewards", 24, height: 380);
            _tilesView = Sideways("OtherRewardsView", Place.Fill(new Insets(0, 116, 0, 0)), _tiles);
            Parts = new()
            {
                Title = window.Title,
                CloseButton = CloseButton(),
                RewardContent = content,
                GoldRewardText = gold,
                GoldRewardContent = _goldLine,
                OtherRewardsContent = _tiles,
                RewardPrefab = PopupWidgets.RewardTile,
                CollectButton = Button("Collect", Place.Bottom(193, inset: 0, margin: collectMargin), UIButton.ButtonColor.YELLOW, "Collect"),
                CollectAnimation = Gather,
            };
        }

        public UIPopupReward.Parts Parts { get; }

        /// <summary>Lays the popup out: its own pieces on top, the rewards in <paramref name="rewardsInsets"/>, then the buttons.</summary>
        public TPopup Hold<TPopup>(TPopup popup, Insets rewardsInsets, params SceneObject[] above)
            where TPopup : UIPopupReward
        {
            popup.IsClosable = true;
            var content = (RectObject)Parts.RewardContent.Object;
            _window.Body.Holding([.. above, content.Holding(_goldLine, _tilesView), Parts.CollectButton.Object]);
            content.Place = Place.Fill(rewardsInsets);
            _window.Object.AddChild(Parts.CloseButton.Object);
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

    /// <summary>
    /// A window onto a row that scrolls sideways, back at the row's start each time it is shown, with a sign at each edge
    /// beyond which more of the row lies.
    /// </summary>
    private static RectObject Sideways(string name, Place place, RectObject row)
    {
        var view = new ScrollView { Content = row, Direction = Axis.Horizontal };
        var (before, after) = (MoreSign("MoreBefore", Alignment.MiddleLeft), MoreSign("MoreAfter", Alignment.MiddleRight));
        return new RectObject(name, place).With(view, new ScrollToStart(view), new ScrollHint(view, before, after))
            .Holding(new RectObject("Window", Place.Fill()).With(new ClipMask()).Holding(row), before, after);
    }

    /// <summary>A round badge on the row's edge with an arrow out of it: more rewards lie that way.</summary>
    private static RectObject MoreSign(string name, Alignment side)
    {
        var isAfter = side == Alignment.MiddleRight;
        var arrow = new Image { Sprite = Art("Arrow"), PreserveAspect = true, RaycastTarget = false }.At("Arrow", Place.Center(64, 64));
        arrow.LocalEulerAngles = new Vector3(0, 0, isAfter ? -90 : 90);
        var sign = new Shape { Style = Theme.Block(Theme.Night, radius: 1000) with { OutlineColor = Theme.GoldText }, RaycastTarget = false }
            .At(name, Place.At(side, 96, 96, isAfter ? -4 : 4, 0));
        return sign.Holding(arrow).Hidden();
    }

    // The tiles gather themselves up before the popup goes.
    private static void Gather(SceneObject content) => content.PunchScale(new Vector3(0.08f), 0.35f, vibrato: 4).IgnoreTimeScale();
}
