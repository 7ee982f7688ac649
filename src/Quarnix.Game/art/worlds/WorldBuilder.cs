namespace Quarnix.Game;

/// <summary>
/// Lays a theme out as an island around the board: two banks with a stream between them. The same
/// ground is covered on both banks, so the world fills the view from either seat.
/// </summary>
internal sealed partial class WorldBuilder
{
    // The banks are grids of cell-sized squares, whose first row lies along the stream.
    private const int HalfColumns = 6;
    private const int Rows = 10;
    private const int BoardHalfColumns = 3;
    private const int BoardRows = 5;
    private const float HalfGap = 0.36f;
    private const float BoardEnd = HalfGap + BoardRows;
    private const float GroundLevel = -0.02f;
    private const float StreamLevel = -0.1f;
    private const float KerbWidth = 0.2f;

    private readonly MeshBuilder _solid = new();
    private readonly MeshBuilder _glow = new();

    // A generator of its own: a world always looks the same, and uses up none of the battle's numbers.
    private readonly Random _random = new(7);
    private readonly WorldTheme _theme;

    private WorldBuilder(WorldTheme theme) => _theme = theme;

    /// <summary>The whole world, merged into a lit and an unlit mesh.</summary>
    public static (Mesh Solid, Mesh Glow) Build(WorldTheme theme)
    {
        var builder = new WorldBuilder(theme);
        builder._solid.Around(2, _ => builder.AddBank());
        builder._glow.Around(2, _ => builder.AddHalfStream());
        builder.AddProps();
        return (builder._solid.Build(), builder._glow.Build());
    }

    /// <summary>A board of tiles in random colours on both banks, for pictures of the arena.</summary>
    public static Mesh BuildBoardTiles()
    {
        var random = new Random(11);
        var tiles = new MeshBuilder();
        foreach (int side in (ReadOnlySpan<int>)[1, -1])
        {
            for (int row = 0; row < BoardRows; row++)
            {
                for (int column = -BoardHalfColumns; column < BoardHalfColumns; column++)
                {
                    var centre = new Vector3(column + 0.5f, 0, side * (HalfGap + row + 0.5f));
                    tiles.At(centre, tile => tile.Add(TileModels.Tile((MatchableColor)random.Next(4))));
                }
            }
        }

        return tiles.Build();
    }

    private float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());
}
