namespace Quarnix.Engine;

/// <summary>
/// Merges coloured, low-poly shapes into one mesh. Solid shapes are closed and share their normals
/// across edges, so pushing them out along the normals gives an outline without cracks.
/// </summary>
/// <example><code>
/// new MeshBuilder()
///     .Sphere(skin, new(0, 1, 0), 0.3f)
///     .Mirrored(side => side.Cone(bone, new(0.2f, 1.2f, 0), new(0.3f, 1.5f, 0), 0.06f))
///     .Build();
/// </code></example>
public sealed partial class MeshBuilder
{
    [ThreadStatic]
    private static float? _ambientDetail;

    private readonly float _detail = _ambientDetail ?? 1;
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _transform = Matrix4x4.Identity;
    private Matrix4x4 _normalTransform = Matrix4x4.Identity;
    private bool _isMirrored;
    private int? _sides;
    private bool _isFaceted;

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    /// <summary>
    /// Runs <paramref name="build"/> with every builder that it makes giving round shapes a share of their usual sides
    /// (never fewer than six), for models that are small on screen and many at once.
    /// </summary>
    public static T WithDetail<T>(float detail, Func<T> build)
    {
        float? outer = _ambientDetail;
        _ambientDetail = detail;
        try
        {
            return build();
        }
        finally
        {
            _ambientDetail = outer;
        }
    }

    /// <summary>This builder's share of the usual sides; see <see cref="WithDetail"/>.</summary>
    public float Detail => _detail;

    /// <summary>Adds the shapes moved to <paramref name="position"/>.</summary>
    public MeshBuilder At(Vector3 position, Action<MeshBuilder> shapes) =>
        Transformed(Matrix4x4.CreateTranslation(position), shapes);

    /// <summary>Adds the shapes turned (Euler degrees) and moved.</summary>
    public MeshBuilder At(Vector3 position, Vector3 rotation, Action<MeshBuilder> shapes) =>
        Transformed(Placement(position, rotation), shapes);

    /// <summary>Adds the shapes scaled, turned (Euler degrees) and moved.</summary>
    public MeshBuilder At(Vector3 position, Vector3 rotation, Vector3 scale, Action<MeshBuilder> shapes) =>
        Transformed(Matrix4x4.CreateScale(scale) * Placement(position, rotation), shapes);

    /// <summary>Adds the shapes twice: as they are and mirrored in x.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> shapes)
    {
        shapes(this);
        return Transformed(Matrix4x4.CreateScale(-1, 1, 1), shapes);
    }

    /// <summary>Adds the shapes <paramref name="count"/> times, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> shapes)
    {
        for (int i = 0; i < count; i++)
        {
            Transformed(Matrix4x4.CreateRotationY(MathF.Tau * i / count), shapes);
        }

        return this;
    }

    /// <summary>Gives round shapes this many sides. Otherwise the number follows their size.</summary>
    public MeshBuilder WithSides(int sides, Action<MeshBuilder> shapes)
    {
        int? outer = _sides;
        _sides = sides;
        shapes(this);
        _sides = outer;
        return this;
    }

    /// <summary>Shades every triangle flat, for rocks and crystals. Such shapes take an outline badly.</summary>
    public MeshBuilder Faceted(Action<MeshBuilder> shapes)
    {
        bool outer = _isFaceted;
        _isFaceted = true;
        shapes(this);
        _isFaceted = outer;
        return this;
    }

    public MeshBuilder Transformed(Matrix4x4 transform, Action<MeshBuilder> shapes)
    {
        Matrix4x4 outer = _transform;
        SetTransform(transform * outer);
        shapes(this);
        SetTransform(outer);
        return this;
    }

    /// <summary>Merges a finished mesh in.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        int first = _vertices.Count;
        foreach (MeshVertex vertex in mesh.Vertices)
        {
            AddVertex(vertex.Position, vertex.Normal, vertex.Color);
        }

        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        return this;
    }

    /// <summary>Adds a corner for a hand-made surface and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        _vertices.Add(new MeshVertex(
            Vector3.Transform(position, _transform),
            Vector3.Normalize(Vector3.TransformNormal(normal, _normalTransform)),
            color));
        return _vertices.Count - 1;
    }

    /// <summary>Joins three corners. A triangle without area, as at a sphere's pole, is dropped.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        if (_isMirrored)
        {
            (b, c) = (c, b);
        }

        Vector3 origin = _vertices[a].Position;
        Vector3 facing = Vector3.Cross(_vertices[b].Position - origin, _vertices[c].Position - origin);
        if (facing.LengthSquared() < 1e-15f)
        {
            return;
        }

        foreach (int corner in (ReadOnlySpan<int>)[a, b, c])
        {
            if (_isFaceted)
            {
                _vertices.Add(_vertices[corner] with { Normal = Vector3.Normalize(facing) });
            }

            _indices.Add(_isFaceted ? _vertices.Count - 1 : corner);
        }
    }

    private static Matrix4x4 Placement(Vector3 position, Vector3 rotation)
    {
        Vector3 radians = Vector3.DegreesToRadians(rotation);
        return Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z) * Matrix4x4.CreateTranslation(position);
    }

    private void SetTransform(Matrix4x4 transform)
    {
        _transform = transform;
        _isMirrored = transform.GetDeterminant() < 0;
        _normalTransform = Matrix4x4.Invert(transform, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
    }

    /// <summary>Skins consecutive closed rings of corners, the first of which starts at <paramref name="first"/>.</summary>
    private void JoinRings(int first, int rings, int sides)
    {
        for (int ring = 0; ring < rings - 1; ring++)
        {
            int row = first + ring * sides;
            for (int side = 0; side < sides; side++)
            {
                int here = row + side;
                int next = row + (side + 1) % sides;
                AddTriangle(here, next, next + sides);
                AddTriangle(here, next + sides, here + sides);
            }
        }
    }

    private int SidesFor(float radius) => _sides ?? 2 * Math.Clamp((int)MathF.Round(MathF.Sqrt(radius) * 15 * _detail), 3, 10);
}
