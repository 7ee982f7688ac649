/*
 * Checks the triangles that MeshBuilder makes: that solids are closed and face outward, that flat
 * shapes face up, and that the detail setting changes the number of sides. The solids come from
 * one table, whose keys name the theory's cases and whose volumes are the expected results.
 * Everything is computed from the built mesh, with no world or drawing.
 */
namespace Quarnix.Engine.Tests;

public class MeshBuilderTests
{
    private static readonly Color Paint = Color.Hex(0xFFFFFF);

    /// <summary>
    /// Volumes are for one copy of the shape and need only be close, since flat triangles cut the
    /// corners of round forms. The ellipsoid's is 4/3 π × 1 × 2 × 1 = 8.38.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["ellipsoid"] = (m => m.Ellipsoid(Paint, Vector3.One, new(1, 2, 1), new(30, 40, 50)), 8.38f),
        ["dome"] = (m => m.Dome(Paint, default, Vector3.One), 2.09f),
        ["box"] = (m => m.Box(Paint, default, new(1, 2, 3), 0.05f), 6),
        ["rounded box"] = (m => m.RoundedBox(Paint, default, new(1, 2, 3), 0.1f), 6),
        ["cylinder"] = (m => m.Cylinder(Paint, default, new(2, 0, 0), 1), 6.28f),
        ["cone"] = (m => m.Cone(Paint, default, new(0, -3, 0), 1), 3.4f),
        ["capsule"] = (m => m.Capsule(Paint, default, new(0, 0, 1), 1), 7.33f),
        ["torus"] = (m => m.Torus(Paint, default, 2, 0.5f), 8.2f),
        ["tube"] = (m => m.Tube(Paint, new(0, 0, 0, 0.5f), new(0, 2, 0, 0.5f), new(0.5f, 4, 0, 0.5f)), 3.3f),
        ["concave slab"] = (m => m.Extrude(Paint, default, [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 1), 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidAndItsMirrorImageAreClosedAndFaceOutward(string name)
    {
        Mesh mesh = new MeshBuilder().Mirrored(Solids[name].Add).Build();

        float volume = 0;
        Vector3 openArea = default;
        foreach (MeshVertex[] corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            Vector3 facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // The winding must agree with the normals. A triangle without area gives 0 and fails
            // too.
            Assert.True(Vector3.Dot(facing, corners[0].Normal + corners[1].Normal + corners[2].Normal) > 0);
            // Signed volume of the tetrahedron between the triangle and the origin. Over a closed
            // surface the parts outside the solid cancel out; triangles facing inward would make
            // the sum negative.
            volume += Vector3.Dot(corners[0].Position, facing) / 6;
            openArea += facing;
        }

        // Halved because the mesh holds the shape and its mirror image.
        Assert.InRange(volume / 2 / Solids[name].Volume, 0.9f, 1.1f);
        // The area vectors of a closed surface add up to zero; a hole leaves its own area over.
        Assert.True(openArea.Length() < 0.001f);
    }

    [Fact]
    public void DiscsAndPlanesFaceUp()
    {
        Mesh mesh = new MeshBuilder().Disc(Paint, default, 1).Disc(Paint, default, 1, 0.5f).Plane(Paint, default, Vector2.One).Build();

        Assert.All(mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3), corners =>
        {
            Assert.True(Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position).Y > 0);
            Assert.Equal(1, corners[0].Normal.Y, 3);
        });
    }

    [Fact]
    public void LessDetailGivesRoundShapesFewerSidesButNeverFewerThanSixAndEndsWithItsScope()
    {
        static int Triangles(float radius) => new MeshBuilder().Sphere(Paint, default, radius).Build().Indices.Length / 3;

        (int coarse, int tiny) = MeshBuilder.WithDetail(0.5f, () => (Triangles(0.3f), Triangles(0.01f)));

        Assert.InRange(coarse, 1, Triangles(0.3f) / 2);
        // So small a sphere is at the fewest sides even at full detail, so half the detail takes
        // nothing away.
        Assert.Equal(Triangles(0.01f), tiny);
        Assert.Equal(1, new MeshBuilder().Detail);
    }
}
