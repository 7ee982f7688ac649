/*
 * Turns the particles of all registered systems into textured triangles and draws them with one
 * shader and one atlas. The constructor sets up the vertex layout and uploads the atlas once. Each
 * Draw then has Gather refill the two lists, quads first and vertices from those, and sends the
 * vertices to the buffer anew. The lists are kept between frames so that their memory is reused.
 * Draw leaves blending on, and depth writes and culling off, so whatever draws next must set its
 * own.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quarnix.Desktop;

/// <summary>Draws all the particles of the current world in one call.</summary>
internal sealed unsafe class ParticlePass
{
    /// <summary>Room for the busiest moments of a battle, so that the lists don't grow in the middle of one.</summary>
    private const int ExpectedQuads = 1024;

    /// <summary>
    /// Two triangles for each quad, as six vertices without an index buffer; the list of vertices
    /// reserves room to match.
    /// </summary>
    private static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, -1), new(1, 1), new(-1, 1)];
    private static readonly Vector2 CellSize = new(1f / ParticleAtlas.Columns, 1f / ParticleAtlas.Rows);

    private readonly GL _gl;
    private readonly ShaderProgram _shader;
    private readonly uint _vertexArray;
    private readonly uint _buffer;
    private readonly uint _atlas;
    private readonly List<ParticleQuad> _quads = new(ExpectedQuads);
    private readonly List<Vertex> _vertices = new(ExpectedQuads * 6);

    public ParticlePass(GL gl)
    {
        _gl = gl;
        _shader = new ShaderProgram(gl, "particle");
        gl.BindVertexArray(_vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer = gl.GenBuffer());
        // The groups follow the fields of Vertex in memory: Position with Lift, Texel with Cover,
        // then Color. They apply to the vertex array and buffer bound just above, so those must
        // come first.
        gl.DescribeFloats(sizeof(Vertex), 4, 3, 4);

        // The smaller copies come painted: a software driver takes longer to make them than the window to open.
        gl.BindTexture(TextureTarget.Texture2D, _atlas = gl.GenTexture());
        var levels = ParticleAtlas.Painted();
        for (var level = 0; level < levels.Length; level++)
        {
            gl.TexImage2D<byte>(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)(ParticleAtlas.Width >> level), (uint)(ParticleAtlas.Height >> level), 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, levels[level].AsSpan());
        }

        // Without this limit, a chain of levels that stops short of a single pixel would leave the
        // texture incomplete, and it couldn't be sampled.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, levels.Length - 1);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
    }

    public void Draw(in SceneView view)
    {
        Gather(view);
        if (_vertices.Count == 0)
        {
            return;
        }

        _gl.Disable(EnableCap.CullFace);
        _gl.DepthMask(false);
        _gl.Enable(EnableCap.Blend);
        // The shader's colour is added in full and its alpha only says how much of the scene is
        // held back, so one blend mode serves both covering and glowing particles in a single
        // call.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _shader.Use();
        _shader.Set("viewProjection", view.ViewProjection);
        _shader.Set("toViewer", -view.Axes.Forward);
        _gl.ActiveTexture(TextureUnit.Texture0);
        // A sampler object left on this unit would override the filters set on the atlas.
        _gl.BindSampler(0, 0);
        _gl.BindTexture(TextureTarget.Texture2D, _atlas);
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_vertices), BufferUsageARB.StreamDraw);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_vertices.Count);
    }

    private void Gather(in SceneView view)
    {
        _quads.Clear();
        var systems = Registry<ParticleSystem>.Items;
        for (var i = 0; i < systems.Count; i++)
        {
            systems[i].Collect(view.Axes, _quads);
        }

        _vertices.Clear();
        foreach (var quad in _quads)
        {
            // Sprites are numbered along the rows: with 4 columns, sprite 6 would be in row 1,
            // column 2.
            var (row, column) = Math.DivRem((int)quad.Sprite, ParticleAtlas.Columns);
            foreach (var corner in Corners)
            {
                var position = quad.Center + (quad.Right * corner.X) + (quad.Up * corner.Y);
                // Half a corner is 0.5 either way from the middle of the cell, so column 2 spans 2
                // to 3 before CellSize scales it to a fraction of the atlas.
                var texel = (new Vector2(column + 0.5f, row + 0.5f) + (corner / 2)) * CellSize;
                _vertices.Add(new Vertex(position, quad.Lift, texel, 1 - quad.Additive, quad.Color));
            }
        }
    }

    /// <summary>
    /// The order and types of these fields are what the constructor describes to OpenGL, 11 floats
    /// in all; change both together.
    /// </summary>
    private readonly record struct Vertex(Vector3 Position, float Lift, Vector2 Texel, float Cover, Vector4 Color);
}
