/*
 * Builds the roster tab from the name plate, the team panel, the collection panel and the drag
 * layer, and returns the screen component. Build creates the team strip and the list first, since
 * UnitRosterController needs both along with the edit layer and the drag layer. Collection makes
 * the scrolling grid and returns the list for the controller and the panel for the tree.
 */
using static Quarnix.Game.Pieces;

namespace Quarnix.Game;

/// <summary>Builds the roster tab: the team strip above the scrolling collection, and a layer on top for a carried card.</summary>
public static class RosterScreen
{
    /// <summary>
    /// A row takes 4 * 232 + 3 * 16 = 976 units, so a wider card, gap or column count needs a
    /// viewport that still holds it.
    /// </summary>
    private const int Columns = 4;
    private const float Gap = 16;

    public static UIUnitRosterScreen Build()
    {
        var name = PlayerName(Theme.HeadingSize, Alignment.MiddleLeft);
        var team = HomeScreen.TeamStrip("Team", Place.Top(UnitCards.Size.Y, inset: 96, margin: 20));
        var (collection, collectionPanel) = Collection();
        var dragLayer = new RectObject("DragLayer", Place.Fill());
        var editTeam = new UIUnitRosterEditTeam();
        var roster = new UnitRosterController { Team = team, Others = collection, EditTeamController = editTeam, DragParent = dragLayer };
        var screen = new UIUnitRosterScreen { PlayerLabel = name, Roster = roster };
        // The drag layer is the last child and lies outside the Roster object, so a card moved
        // into it is drawn over both panels and out of the viewport. The bottom inset of 250 keeps
        // the panels 10 above the 240 high tab bar.
        new RectObject("RosterScreen", Place.Fill()).With(screen).Holding(
            HomeScreen.NamePlate(name),
            new RectObject("Roster", Place.Fill(new Insets(20, 170, 20, 250))).With(roster).Holding(
                Panel("TeamPanel", Place.Top(UnitCards.Size.Y + 130)).Holding(
                    new Ribbon("TeamRibbon", Place.At(Alignment.UpperCenter, 420, 92, 0, 36), Theme.Blue, Lettering("TEAM", Theme.HeadingSize)).Object,
                    team.Object),
                collectionPanel,
                new RectObject("EditTeam", Place.Fill()).With(editTeam).Hidden()),
            dragLayer);
        return screen;
    }

    private static (UINotTeamUnitRoster List, RectObject Panel) Collection()
    {
        // The content starts with no height; the fitter takes it from the grid's rows, which gives
        // the scroll view its range.
        var content = new RectObject("Cards", Place.Top(0)).With(
            new GridLayoutGroup { CellSize = UnitCards.Size, Spacing = new Vector2(Gap), Columns = Columns, ChildAlignment = Alignment.UpperCenter, Padding = new Insets(0, 12, 0, 24) },
            new SizeFitter { FitHeight = true });
        var scroll = new ScrollView { Content = content };
        var list = new UINotTeamUnitRoster { CardTemplate = UnitCards.InList, RosterRoot = content, ScrollRect = scroll };
        // The top inset of 312 + 170 = 482 clears the team panel, 312 + 130 = 442 high, by 40
        // units, room for this panel's ribbon to stick out above its edge.
        var panel = Panel("CollectionPanel", Place.Fill(new Insets(0, UnitCards.Size.Y + 170, 0, 0))).With(list).Holding(
            new Ribbon("CollectionRibbon", Place.At(Alignment.UpperCenter, 520, 92, 0, 36), Theme.Purple, Lettering("COLLECTION", Theme.HeadingSize)).Object,
            new Shape { Style = Theme.Well with { Radius = 28 } }.At("Viewport", Place.Fill(new Insets(18, 64, 18, 26))).With(scroll).Holding(content));
        return (list, panel);
    }
}
