/*
 * Deals landmarks and their shadows onto fixed spots mirrored into four quarters, then strews
 * litter at random points that pass IsOpenGround. Build calls AddProps after the banks and the
 * stream, and they share one seeded generator, so an extra draw here moves the props placed after
 * it. Place sends a prop's solid and glowing parts to separate meshes under the same transform.
 */
namespace Quarnix.Game;

// Where the props go: wherever they hide no cell and no tower, from either seat.
internal sealed partial class WorldBuilder
{
    private const int LitterCount = 90;
    private const float LandmarkRadius = 0.6f;

    /// <summary>The landmarks of a quarter of the world, as (x, z, scale). Those beside the board lean out of view.</summary>
    private static readonly Vector3[] LandmarkSpots =
    [
        new(3.78f, 1.5f, 0.75f), new(3.85f, 3, 0.85f), new(3.9f, 4.6f, 0.95f), new(3.7f, 6.3f, 1),
        new(2.55f, 7.3f, 0.9f), new(3.7f, 8.2f, 1.2f), new(1.75f, 8.7f, 1), new(2.9f, 9.5f, 1.15f),
        new(5.1f, 2.2f, 1.3f), new(5.1f, 5.6f, 1.45f), new(5, 9.2f, 1.5f),
    ];

    private void AddProps()
    {
        // Runs on from quarter to quarter. Each uses up eleven, so with five landmarks the
        // quarters start at entries 0, 1, 2 and 3.
        int dealt = 0;
        foreach (Vector2 quarter in (ReadOnlySpan<Vector2>)[new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)])
        {
            foreach (Vector3 spot in LandmarkSpots)
            {
                Vector3 foot = new(spot.X * quarter.X, GroundLevel, (spot.Y + Between(-0.2f, 0.2f)) * quarter.Y);
                AddShadow(foot, spot.Z * LandmarkRadius * 0.85f);
                Place(_theme.Landmarks[dealt++ % _theme.Landmarks.Length], foot, Between(-40, 40), spot.Z);
            }
        }

        // Only placed props count. A rejected point is drawn again, so some open ground must
        // remain or the loop never ends.
        for (int strewn = 0; strewn < LitterCount;)
        {
            Vector3 foot = new(Between(-4.8f, 4.8f), GroundLevel, Between(-9.7f, 9.7f));
            if (IsOpenGround(MathF.Abs(foot.X), MathF.Abs(foot.Z)))
            {
                Place(_theme.Litter[strewn++ % _theme.Litter.Length], foot, Between(0, 360), Between(0.85f, 1.25f));
            }
        }
    }

    /// <summary>
    /// Takes distances from the centre, so one test serves four quarters. The paved limits follow
    /// AddPaving: its court reaches 1.67 to the side, its road 0.83.
    /// </summary>
    private static bool IsOpenGround(float x, float z)
    {
        bool isStream = z < 0.9f;
        bool isBoard = x < BoardHalfColumns + 0.4f && z < BoardEnd + 0.5f;
        bool isPaved = x < (z < 7.5f ? 1.85f : 1);
        return !isStream && !isBoard && !isPaved;
    }

    private void AddShadow(Vector3 foot, float radius) =>
        _solid.WithSides(9, mesh => mesh.Disc(_theme.Ground * new Color(0.76f, 0.79f, 0.86f), foot + new Vector3(0.1f, 0.01f, 0.04f), radius));

    private void Place(Prop prop, Vector3 foot, float yaw, float scale)
    {
        _solid.At(foot, new(0, yaw, 0), new(scale), mesh => mesh.Add(prop.Solid));
        if (prop.Glow is { } glow)
        {
            _glow.At(foot, new(0, yaw, 0), new(scale), mesh => mesh.Add(glow));
        }
    }
}
