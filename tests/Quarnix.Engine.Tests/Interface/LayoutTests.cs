/*
 * Checks where anchors, layout groups, fitters and world-anchored canvases put their rectangles.
 * Most tests build a small tree under Root, step a frame so that the layout runs, and compare
 * sizes worked out by hand. Positions are in screen units with Y upwards, on a screen of 1080 by
 * 1920.
 */
namespace Quarnix.Engine.Tests;

public sealed class LayoutTests : InterfaceFixture
{
    [Fact]
    public void AnchorsFollowTheParentAndBothPositionsStayInStep()
    {
        using var scope = World.Enter();
        var panel = Root.AddChild(new RectObject("Panel", Place.Top(200, inset: 20, margin: 40)));
        var badge = panel.AddChild(new RectObject("Badge", Place.At(Alignment.LowerRight, 50, 30, -10, 5)));
        // The panel's right edge is 1080 - 40 = 1040 and its bottom 1920 - 20 - 200 = 1700. The
        // badge ends 10 left of that edge and starts 5 above that bottom.
        Assert.Equal(new Rect(980, 1705, 50, 30), badge.ScreenRect);

        badge.LocalPosition += new Vector3(-100, 10, 0);
        Assert.Equal(new Vector2(-110, 15), badge.AnchoredPosition);

        panel.Height = 300;
        // The panel hangs from the top, so 100 more height lowers its bottom to 1600. The badge's
        // position is its lower right corner: 1040 - 110 and 1600 + 15.
        Assert.Equal(new Vector3(930, 1615, 0), badge.Position);
    }

    [Fact]
    public void AFittedRowFollowsItsChildrenAndIdlesWithoutAllocating()
    {
        using var scope = World.Enter();
        var row = Root.AddChild(Box(0, 20, new HorizontalLayoutGroup { Spacing = 2, Padding = new(3, 0) }, new SizeFitter { FitWidth = true }));
        var pieces = Enumerable.Range(0, 3).Select(_ => row.AddChild(Box(14, 10, new Image()))).ToArray();
        Frame();
        // Three pieces of 14, two gaps of 2 and a padding of 3 at both ends.
        Assert.Equal(52, row.Width);

        pieces[0].Destroy();
        pieces[1].Width = 7;
        pieces[2].SiblingIndex = 0;
        Frame();
        Frame();
        // What remains is 14 + 2 + 7 and the padding of 6. The piece of 7 is now second, so it
        // starts at 3 + 14 + 2 = 19.
        Assert.Equal(29, row.Width);
        Assert.Equal(row.ScreenRect.X + 19, pieces[1].ScreenRect.X);

        var items = new List<DrawItem>();
        // Fills the list once before measuring, so that its growth is not counted below.
        InterfaceWalk.Collect(items);
        var before = GC.GetAllocatedBytesForCurrentThread();
        World.Step(1 / 60f);
        InterfaceWalk.Collect(items);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AColumnIsAsTallAsItsWrappedTextAndItsGridAfterOnePass()
    {
        using var scope = World.Enter();
        var label = new Label { Text = "One line", FontSize = 40, Wrap = true };
        var grid = Box(0, 0, new GridLayoutGroup { CellSize = new(90, 50), Spacing = new(15) });
        grid.Children.Add(Enumerable.Range(0, 4).Select(_ => Box(1, 1)));
        var column = Root.AddChild(Box(300, 0, new VerticalLayoutGroup { ExpandWidth = true, ControlHeight = true }, new SizeFitter { FitHeight = true }));
        column.Children.Add([Box(2000, 0, label), grid]);
        Frame();
        var oneLine = label.RectObject.Height;

        label.Text = "A text that is much too long for one line";
        Frame();

        Assert.True(label.RectObject.Height > 2 * oneLine);
        // Three cells of 90 with two gaps of 15 just fill the width of 300, so the fourth starts a
        // second row: 50 + 15 + 50 = 115.
        Assert.Equal(label.RectObject.Height + 115, column.Height, 0.01f);
        Assert.Equal(0, Vector2.Distance(column.ScreenRect.Min, ((RectObject)grid.Children[3]).ScreenRect.Min), 0.01f);
    }

    [Fact]
    public void FlexibleChildrenShareTheRoomAlsoWhenItShrinks()
    {
        using var scope = World.Enter();
        var row = Root.AddChild(Box(500, 50, new HorizontalLayoutGroup()));
        row.Children.Add([Box(100, 50), Box(1, 50, new LayoutElement { FlexibleWidth = 1 }), Box(1, 50, new LayoutElement { FlexibleWidth = 3 })]);
        Frame();
        row.Width = 300;
        Frame();

        // The fixed child keeps 100, and the other 200 are shared 1 to 3. The flexible children's
        // own width of 1 does not count, nor do the widths from the wider row.
        Assert.Equal([100f, 50, 150], row.Children.Cast<RectObject>().Select(child => child.Width));
    }

    [Fact]
    public void AWorldAnchoredCanvasSitsOnItsPointAndShrinksWithDistance()
    {
        using var scope = World.Enter();
        var camera = new Camera();
        World.Scene.Add(new SceneObject("Camera") { Components = { camera } });
        var bar = Box(100, 20, new Canvas { IsWorldAnchored = true }, new Image());
        var unit = new SceneObject("Unit") { LocalPosition = new(1, 2, 10), Children = { bar } };
        World.Scene.Add(unit);
        // Read without stepping a frame: the canvas must follow its unit at once. Twice the depth
        // then gives half the width.
        var nearWidth = bar.ScreenRect.Width;
        unit.LocalPosition = new(1, 2, 20);

        Assert.Equal(camera.WorldToScreen(unit.Position), bar.ScreenPosition);
        Assert.Equal(nearWidth / 2, bar.ScreenRect.Width, 0.01f);
    }
}
