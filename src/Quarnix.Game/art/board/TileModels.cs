/*
 * Builds each tile and bomb mesh once, when the static fields are set, and afterwards hands out
 * the same instances by colour. Tiles pair a hue with a symbol outline, while bombs share one
 * shape and differ only in hue. The lookups use the colour's number as the array index, so the
 * enum's values must run from 0 without gaps.
 */
namespace Quarnix.Game;

/// <summary>Tiles and bombs. Each colour has a symbol too, for players who can't tell the colours apart.</summary>
public static class TileModels
{
    public const float Height = 0.25f;

    private static readonly Vector3 FaceUp = new(90, 0, 0);
    private static readonly Color Iron = Color.Hex(0x2B2A3D);

    private static readonly Vector2[] Flame =
        [new(0.03f, 0.31f), new(0.12f, 0.14f), new(0.22f, 0.01f), new(0.23f, -0.12f), new(0.15f, -0.23f), new(0, -0.28f),
         new(-0.15f, -0.23f), new(-0.23f, -0.12f), new(-0.23f, 0.02f), new(-0.16f, 0.17f), new(-0.09f, 0.06f), new(-0.06f, 0.2f)];

    private static readonly Vector2[] Tree =
        Outlines.Symmetric(new(0, 0.31f), new(0.19f, 0.05f), new(0.1f, 0.05f), new(0.27f, -0.17f), new(0.06f, -0.17f), new(0.06f, -0.29f));

    private static readonly Vector2[] Shield =
        Outlines.Symmetric(new(0, 0.29f), new(0.11f, 0.23f), new(0.24f, 0.21f), new(0.23f, -0.02f), new(0.15f, -0.18f), new(0, -0.3f));

    /// <summary>
    /// Static fields are set from top to bottom, so the outlines and Iron must stay above the
    /// meshes that use them.
    /// </summary>
    private static readonly Mesh[] Tiles = [.. Enum.GetValues<MatchableColor>().Select(BuildTile)];
    private static readonly Mesh[] Bombs = [.. Enum.GetValues<MatchableColor>().Select(color => BuildBomb(Hue.Of(color)))];
    /// <summary>
    /// BuildBomb reads only Main and Bright, so the slab is Iron * 1.8 and the band Iron * 3.
    /// </summary>
    private static readonly Mesh BlackBomb = BuildBomb(new Hue(Iron, Iron * 1.8f, Iron * 3, Color.White));

    public static Mesh Tile(MatchableColor color) => Tiles[(int)color];

    /// <summary>A bomb on a slab of its colour; with no colour, a black one.</summary>
    public static Mesh Bomb(MatchableColor? color) => color is { } known ? Bombs[(int)known] : BlackBomb;

    private static Mesh BuildTile(MatchableColor color)
    {
        var hue = Hue.Of(color);
        var symbol = color switch
        {
            MatchableColor.Red => Flame,
            MatchableColor.Green => Tree,
            MatchableColor.Blue => Shield,
            _ => Outlines.Star(5, 0.31f, 0.15f),
        };
        // The box is 0.31 high about 0.095, so it runs from -0.06 to 0.25 and its top is exactly
        // Height. The dark and pale symbols lie 0.004 and 0.012 above that, so no two faces share
        // a plane.
        return new MeshBuilder()
            .Box(hue.Main, new(0, Height / 2 - 0.03f, 0), new(0.94f, Height + 0.06f, 0.94f), bevel: 0.09f)
            .Polygon(Color.Lerp(hue.Main, hue.Deep, 0.7f), new(0, Height + 0.004f, -0.05f), [.. symbol.Select(p => p * new Vector2(1.06f, -1.06f))], -FaceUp)
            .Polygon(hue.Pale, new(0, Height + 0.012f, 0), [.. symbol.Select(p => p * new Vector2(1, -1))], -FaceUp)
            .Build();
    }

    /// <summary>
    /// The ball's lowest point is 0.44 - 0.35 = 0.09, which sinks it 0.03 into the slab's top at
    /// 0.12.
    /// </summary>
    private static Mesh BuildBomb(Hue hue) => new MeshBuilder()
        .Box(hue.Main, new(0, 0.06f, 0), new(0.94f, 0.12f, 0.94f), bevel: 0.04f)
        .At(new(0, 0.44f, 0), new(0, 0, -24), bomb => bomb
            .Sphere(Iron, Vector3.Zero, 0.35f)
            .Torus(hue.Bright, Vector3.Zero, 0.34f, 0.045f)
            .Cylinder(Color.Hex(0x9A9CB5), new(0, 0.3f, 0), new(0, 0.43f, 0), 0.1f)
            .Tube(Color.Hex(0xE9CF9A), new(0, 0.42f, 0, 0.03f), new(0.02f, 0.52f, 0, 0.03f), new(0.1f, 0.58f, 0, 0.028f))
            .Extrude(Hue.Gold.Bright, new(0.14f, 0.6f, 0), Outlines.Star(6, 0.13f, 0.06f), 0.04f, new(45, 0, 0)))
        .Build();
}
