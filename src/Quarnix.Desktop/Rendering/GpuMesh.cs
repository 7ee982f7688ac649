/*
 * Uploads a mesh once and then draws it in instanced runs. The constructor records the vertex
 * layout and index buffer in a vertex array, and switches on the attributes that carry instance
 * data. Draw points those attributes at whichever array buffer is bound, so the caller must bind
 * its buffer of MeshInstance values first.
 */
using Silk.NET.OpenGL;

namespace Quarnix.Desktop;

/// <summary>A mesh in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Attributes 0 to 2 hold the mesh's own vertex data, described in the constructor.
    /// </summary>
    private const uint FirstInstanceAttribute = 3;

    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        _gl = gl;
        _indexCount = (uint)mesh.Indices.Length;
        // Max throws on an empty sequence of floats, so DefaultIfEmpty gives a mesh without
        // vertices a radius of 0.
        Radius = mesh.Vertices.Select(vertex => vertex.Position.Length()).DefaultIfEmpty().Max();

        // The vertex array is bound first because it stores the index buffer's binding as well as
        // the attributes.
        gl.BindVertexArray(_vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.DescribeFloats(sizeof(MeshVertex), 3, 3, 4);
        for (uint i = 0; i < MeshInstance.AttributeCount; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            // A divisor of 1 moves the attribute on once per instance instead of once per vertex.
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    public int Id => (int)_vertexArray;

    /// <summary>How far the mesh reaches from its origin.</summary>
    public float Radius { get; }

    public long LastUsedFrame { get; set; }

    /// <summary>Draws it once for each of a run of instances in the bound array buffer.</summary>
    public void Draw(int firstInstance, int count)
    {
        _gl.BindVertexArray(_vertexArray);
        for (uint i = 0; i < MeshInstance.AttributeCount; i++)
        {
            // OpenGL 3.3 has no draw call that takes a first instance, so the pointers are shifted
            // instead. For firstInstance 5, attribute 2 of the instance starts at five whole
            // instances plus 32 bytes.
            var offset = (firstInstance * sizeof(MeshInstance)) + (i * sizeof(Vector4));
            _gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(MeshInstance), (void*)offset);
        }

        // The null is an offset into the vertex array's index buffer, so drawing starts at its
        // first index.
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_vertexArray);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
