namespace Quarnix.Engine.Tests;

public sealed class FadeTests : InterfaceFixture
{
    /// <summary>
    /// A screen that fades as one over something below, inside a half-faded branch, with a plate inside it that would fade
    /// as one too: while the screen fades it is the one layer, the groups above it go into that layer's opacity and the
    /// plate's fade is multiplied into its pieces; wholly shown, the screen makes no layer and the plate makes its own.
    /// </summary>
    [Theory]
    [InlineData(0.4f, "Below 1 - 1|Sheet 1 Menu 0.2|Plate 0.5 Menu 0.2")]
    [InlineData(1f, "Below 1 - 1|Sheet 0.5 - 1|Plate 1 Plate 0.25")]
    [InlineData(0f, "Below 1 - 1")]
    public void AGroupThatFadesAsOneMarksItsBranchWithItsLayerWhileItFades(float alpha, string expected)
    {
        using var scope = World.Enter();
        var menu = new CanvasGroup { FadesAsOne = true, Alpha = alpha };
        Root.AddChild(Piece("Below"));
        var outer = Root.AddChild(new RectObject("Outer", Place.Fill()) { Components = { new CanvasGroup { Alpha = 0.5f } } });
        var screen = outer.AddChild(new RectObject("Menu", Place.Fill()) { Components = { menu } });
        screen.AddChild(Piece("Sheet"));
        screen.AddChild(Piece("Plate", new CanvasGroup { FadesAsOne = true, Alpha = 0.5f }));
        Frame();

        var items = new List<DrawItem>();
        InterfaceWalk.Collect(items);
        InterfaceWalk.Collect(items);
        var before = GC.GetAllocatedBytesForCurrentThread();
        InterfaceWalk.Collect(items);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        var drawn = items.Select(item => FormattableString.Invariant(
            $"{item.Graphic.RectObject.Name} {item.Alpha} {item.Layer?.RectObject.Name ?? "-"} {item.LayerAlpha}"));
        Assert.Equal(expected, string.Join('|', drawn));
    }

    private static RectObject Piece(string name, params Component[] components) =>
        new(name, Place.Center(200, 200)) { Components = { new Image(), components } };
}
