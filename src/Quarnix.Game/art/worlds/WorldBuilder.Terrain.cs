/*
 * Builds one bank's ground, cliffs, kerb and paving into the solid mesh, and half the stream into
 * the glowing one. Build passes AddBank and AddHalfStream to Around, which turns them about the
 * centre, so both describe the side where z is positive. Squares, cliffs and water meet without
 * gaps because they take their edges from Corner, which depends on nothing but column and row.
 * Shades and ripples come from the seeded generator instead.
 */
namespace Quarnix.Game;

// One bank and its half of the stream; the other is the same, turned about the board's centre.
internal sealed partial class WorldBuilder
{
    private void AddBank()
    {
        for (int row = 0; row < Rows; row++)
        {
            for (int column = -HalfColumns; column < HalfColumns; column++)
            {
                AddSquare(column, row);
            }

            AddCliff(Corner(-HalfColumns, row), Corner(-HalfColumns, row + 1));
            // The corners run the opposite way from the left side's, because their order decides
            // which way a face looks, and both cliffs must look outward.
            AddCliff(Corner(HalfColumns, row + 1), Corner(HalfColumns, row));
        }

        for (int column = -HalfColumns; column < HalfColumns; column++)
        {
            AddCliff(Corner(column, Rows), Corner(column + 1, Rows));
            Vector3 left = Corner(column, 0);
            Vector3 right = Corner(column + 1, 0);
            // Looks toward the stream and stops at the water, so this edge needs no cliff foot.
            _solid.Face(_theme.Cliff, left, right, right with { Y = StreamLevel }, left with { Y = StreamLevel });
        }

        AddKerb();
        AddPaving();
    }

    /// <summary>A corner of the bank's grid: true around the board, and pushed about away from it.</summary>
    private static Vector3 Corner(int column, int row)
    {
        var corner = new Vector3(column, GroundLevel, HalfGap + row);
        // Columns -3 to 3 and rows 0 to 5 stay exact, so the tiles, centred on half cells, fit
        // their squares.
        if (Math.Abs(column) <= BoardHalfColumns && row <= BoardRows)
        {
            return corner;
        }

        // Along the stream only z moves, by 0.1 to 0.3, which widens the water beside the board.
        // Cosine shifts columns 4 and -4 alike, so the bank line still matches after a half turn.
        // Elsewhere a corner moves at most 0.24 on each axis, too little to fold a square over.
        return row == 0
            ? corner + Vector3.UnitZ * (0.2f + 0.1f * MathF.Cos(column * 2.2f))
            : corner + 0.24f * new Vector3(MathF.Sin(column * 5.3f + row * 2.1f), 0, MathF.Sin(column * 2.7f + row * 4.9f));
    }

    private void AddSquare(int column, int row)
    {
        (Vector3 a, Vector3 b, Vector3 c, Vector3 d) =
            (Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1), Corner(column + 1, row));
        if (row < BoardRows && column is >= -BoardHalfColumns and < BoardHalfColumns)
        {
            // In C# -1 % 2 is -1, which is still not 0, so the two shades alternate across the
            // negative columns too.
            _solid.Face(_theme.Bed * ((column + row) % 2 == 0 ? 1 : 1.18f), a, b, c, d);
            return;
        }

        // The waves stay within 0.2 and 0.8, so the further shift of up to 0.2 for each triangle
        // keeps the blend between 0 and 1.
        float patch = 0.5f + 0.3f * MathF.Sin(column * 0.9f + row * 0.5f) * MathF.Cos(row * 0.8f);
        _solid.Face(Color.Lerp(_theme.Ground, _theme.GroundPatch, patch + Between(-0.2f, 0.2f)), a, b, c);
        _solid.Face(Color.Lerp(_theme.Ground, _theme.GroundPatch, patch + Between(-0.2f, 0.2f)), a, c, d);
    }

    private void AddCliff(Vector3 from, Vector3 to)
    {
        Vector3 turf = new(0, -0.25f, 0);
        _solid.Face(_theme.Ground, from, from + turf, to + turf, to);
        _solid.Face(_theme.Cliff * Between(0.9f, 1.15f), from + turf, CliffFoot(from), CliffFoot(to), to + turf);
    }

    /// <summary>
    /// Depends on the top's x and z alone, so faces that share a top corner share its foot. Feet
    /// lie between -1.65 and -2.35 and are pulled toward the centre, which tapers the island.
    /// </summary>
    private static Vector3 CliffFoot(Vector3 top) => new(top.X * 0.94f, -2 + 0.35f * MathF.Sin(top.X * 3 + top.Z * 2), top.Z * 0.96f);

    // The kerb is lower than the tiles, so it hides none of them.
    private void AddKerb()
    {
        const float Side = BoardHalfColumns + KerbWidth / 2;
        const float End = BoardEnd + KerbWidth / 2;
        for (int column = -BoardHalfColumns; column < BoardHalfColumns; column++)
        {
            AddSlab(new(column + 0.5f, End), new(0.98f, KerbWidth), 0.12f);
        }

        foreach (float x in (ReadOnlySpan<float>)[-Side, Side])
        {
            for (int row = 0; row < BoardRows; row++)
            {
                AddSlab(new(x, HalfGap + row + 0.5f), new(KerbWidth, 0.98f), 0.12f);
            }

            // The posts fill the corners where the kerb runs stop, and stand above them.
            AddSlab(new(x * 1.015f, End + 0.04f), new(0.32f), 0.24f);
            AddSlab(new(x * 1.015f, HalfGap + 0.12f), new(0.32f), 0.24f);
        }
    }

    // A court for the tower, and a road that leads away behind it.
    private void AddPaving()
    {
        const float Pitch = 0.56f;
        int[] stonesPerRow = [5, 6, 5, 2, 3, 2, 2, 1];
        for (int row = 0; row < stonesPerRow.Length; row++)
        {
            for (int stone = 0; stone < stonesPerRow[row]; stone++)
            {
                // Centres the row on x = 0: five stones run from -1.12 to 1.12 and six from -1.4
                // to 1.4, which staggers the joints. IsOpenGround keeps litter off with fixed
                // limits, so a wider row needs a change there as well.
                float x = (stone - (stonesPerRow[row] - 1) / 2f) * Pitch;
                AddSlab(new(x, BoardEnd + 0.52f + row * Pitch), new(Between(0.46f, 0.54f), Between(0.46f, 0.54f)), 0.02f);
            }
        }
    }

    /// <summary>
    /// The top is a world height, not a thickness: a kerb at 0.12 rises 0.14 from GroundLevel. The
    /// upper ring is 0.035 smaller on each side, so the sides slope inward; no underside is made.
    /// </summary>
    private void AddSlab(Vector2 center, Vector2 size, float top)
    {
        const float Slope = 0.035f;
        Color color = _theme.Stone * Between(0.88f, 1.04f);
        Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        Vector3[] Ring(Vector2 half, float y) =>
            [.. corners.Select(corner => new Vector3(center.X + corner.X * half.X, y, center.Y + corner.Y * half.Y))];

        Vector3[] lower = Ring(size / 2, GroundLevel);
        Vector3[] upper = Ring(size / 2 - new Vector2(Slope), top);
        _solid.Face(color, upper);
        for (int i = 0; i < corners.Length; i++)
        {
            int next = (i + 1) % corners.Length;
            _solid.Face(color * 0.85f, lower[i], lower[next], upper[next], upper[i]);
        }
    }

    private void AddHalfStream()
    {
        Color shallows = Color.Lerp(_theme.Stream, _theme.Foam, 0.55f);
        for (int column = -HalfColumns; column < HalfColumns; column++)
        {
            Vector3 left = Corner(column, 0) with { Y = StreamLevel };
            Vector3 right = Corner(column + 1, 0) with { Y = StreamLevel };
            // The shallows are 0.05 to 0.13 wide. Each end is worked out from its own column, so
            // neighbouring strips join.
            Vector3 deepLeft = left - Vector3.UnitZ * (0.09f + 0.04f * MathF.Cos(column * 2.6f));
            Vector3 deepRight = right - Vector3.UnitZ * (0.09f + 0.04f * MathF.Cos((column + 1) * 2.6f));
            _glow.Face(shallows, deepLeft, left, right, deepRight);
            _glow.Face(_theme.Stream, left with { Z = 0 }, deepLeft, deepRight, right with { Z = 0 });

            // Raised by 0.02 so the water does not cover it. It reaches z = 0.195 at most, inside
            // the deep water, which ends at 0.23 where it is narrowest.
            Vector3 ripple = new(column + Between(0.3f, 0.7f), StreamLevel + 0.02f, Between(0.02f, 0.17f));
            Vector3 along = Vector3.UnitX * Between(0.12f, 0.28f);
            Vector3 across = Vector3.UnitZ * 0.025f;
            _glow.Face(_theme.Foam, ripple - along, ripple + across, ripple + along, ripple - across);
        }

        // The stream falls off the island's edge.
        Vector3 lip = Corner(HalfColumns, 0) with { Y = StreamLevel };
        // The other bank's lip here is its column -6 turned round, and that corner has the same z,
        // so flipping the sign finds it.
        Vector3 otherLip = lip with { Z = -lip.Z };
        Vector3 fall = new(0.1f, -2.2f, 0);
        _glow.Face(Color.Lerp(_theme.Stream, _theme.Foam, 0.25f), otherLip, lip, lip + fall, otherLip + fall);
    }
}
