using static Quarnix.Game.MenuPieces;
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>The two reward popups: a milestone reached, and a new arena.</summary>
public static class RewardPopups
{
    public static UIPopupMatchReward BuildMatchReward()
    {
        var window = Window("Window", 960, 1140, "Rewards", Theme.Gold);
        var crowns = Lettering("", 64).Tinted(Theme.GoldText);
        crowns.Wrap = true;
        crowns.LineSpacing = 1.1f;
        var (content, gold, goldLine, tiles) = RewardBlock();
        var collect = Button("Collect", Place.Bottom(193, inset: 0, margin: 160), UIButton.ButtonColor.YELLOW, "Collect");
        var close = CloseButton();
        var popup = new UIPopupMatchReward
        {
            Title = window.Title,
            RewardsLabelText = window.Title,
            CrownsReachedText = crowns,
            RewardContent = content,
            GoldRewardText = gold,
            GoldRewardContent = goldLine,
            OtherRewardsContent = tiles,
            RewardPrefab = PopupWidgets.RewardTile,
            CollectButton = collect,
            CollectAnimation = Gather,
            CloseButtons = [close],
            IsClosable = true,
        };
        window.Body.Holding(
            new Shape { Style = Theme.Well with { Radius = 28 } }.At("CrownsPlate", Place.Top(230, inset: 10, margin: 20)).Holding(crowns.At("CrownsReached", Place.Fill(new Insets(20, 10)))),
            ((RectObject)content.Object).Holding(goldLine, tiles.Parent!),
            collect.Object);
        ((RectObject)content.Object).Place = Place.Fill(new Insets(0, 270, 0, 230));
        window.Object.AddChild(close.Object);
        new RectObject("UIPopupMatchReward", Place.Fill()).With(popup).Hidden().Holding(window.Object.With(new PopIn(SoundNames.Reward)));
        return popup;
    }

    public static UIPopupArenaUnlocked BuildArenaUnlocked()
    {
        var window = Window("Window", 980, 1560, "New Arena!", Theme.Gold, y: -40);
        var arenaImage = new Image { PreserveAspect = true };
        var arenaName = Lettering("", Theme.HeadingSize).Tinted(Theme.GoldText);
        var (content, gold, goldLine, tiles) = RewardBlock();
        var units = Row("UnlockedUnits", 14, height: 250);
        var collect = Button("Collect", Place.Bottom(193, inset: 0, margin: 170), UIButton.ButtonColor.YELLOW, "Collect");
        var close = CloseButton();
        var popup = new UIPopupArenaUnlocked
        {
            Title = window.Title,
            RewardsLabelText = window.Title,
            ArenaImage = arenaImage,
            ArenaNameText = arenaName,
            RewardContent = content,
            GoldRewardText = gold,
            GoldRewardContent = goldLine,
            OtherRewardsContent = tiles,
            UnlockedUnitsContent = units,
            UnlockUnitPrefab = PopupWidgets.UnitRewardTile,
            RewardPrefab = PopupWidgets.RewardTile,
            CollectButton = collect,
            CollectAnimation = Gather,
            CloseButtons = [close],
            IsClosable = true,
        };
        window.Body.Holding(
            Plate("Arena", Place.Top(360, inset: 6, margin: 10), Theme.Block(Theme.Night, radius: 30)).Holding(
                arenaImage.At("ArenaImage", Place.Fill(new Insets(14, 14, 14, 84))),
                arenaName.At("ArenaName", Place.Bottom(70, inset: 10, margin: 20))),
            Lettering("New units", 40).Tinted(Theme.MutedText).At("UnitsHeading", Place.Top(50, inset: 374)),
            new RectObject("UnlockedUnitsView", Place.Top(270, inset: 420)).With(new ScrollView { Content = units, Direction = Axis.Horizontal }).Holding(units),
            ((RectObject)content.Object).Holding(goldLine, tiles.Parent!),
            collect.Object);
        ((RectObject)content.Object).Place = Place.Fill(new Insets(0, 690, 0, 210));
        window.Object.AddChild(close.Object);
        new RectObject("UIPopupArenaUnlocked", Place.Fill()).With(popup).Hidden().Holding(window.Object.With(new PopIn(SoundNames.Reward)));
        return popup;
    }

    private static (CanvasGroup Content, Label Gold, RectObject GoldLine, RectObject Tiles) RewardBlock()
    {
        var content = new CanvasGroup();
        new RectObject("RewardContent", Place.Fill()).With(content);
        var gold = Lettering("", 60).Tinted(Theme.GoldText);
        var goldLine = Plate("GoldReward", Place.Top(110, margin: 150), Theme.Well with { Radius = 1000 }).Holding(gold.At("Gold", Place.Fill(new Insets(20, 0, 20, 6))));
        var tiles = Row("OtherRewards", 24, height: 380);
        var view = new ScrollView { Content = tiles, Direction = Axis.Horizontal };
        new RectObject("OtherRewardsView", Place.Fill(new Insets(0, 116, 0, 0))).With(view, new ScrollToStart(view)).Holding(tiles);
        return (content, gold, goldLine, tiles);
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
