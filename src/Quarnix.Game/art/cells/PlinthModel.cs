namespace Quarnix.Game;

/// <summary>The slab a unit stands on: lower and darker than a tile, so the figure stands out, yet plainly of its colour.</summary>
public static class PlinthModel
{
    public const float Height = 0.16f;

    private static readonly Mesh[] Meshes = [.. Enum.GetValues<MatchableColor>().Select(color => Build(Hue.Of(color)))];

    public static Mesh Of(MatchableColor color) => Meshes[(int)color];

    private static Mesh Build(Hue hue) => new MeshBuilder()
        .Box(hue.Main, new(0, 0.06f, 0), new(0.94f, 0.12f, 0.94f), bevel: 0.04f)
        .Box(hue.Deep, new(0, Height - 0.04f, 0), new(0.8f, 0.08f, 0.8f), bevel: 0.02f)
        .Build();
}
