namespace Quarnix.Desktop;

/// <summary>One mesh to draw. Sorting brings together those that can share a draw call.</summary>
/// <param name="Rank">The order among draws of the same <paramref name="Order"/>; lower ones come first.</param>
internal readonly record struct MeshDraw(
    GpuMesh Mesh, BlendMode Blend, int Order, float Rank, bool IsOutlined, bool IsMirrored, int Instance) : IComparable<MeshDraw>
{
    public bool SharesBatchWith(in MeshDraw other) =>
        Mesh == other.Mesh && Blend == other.Blend && IsOutlined == other.IsOutlined && IsMirrored == other.IsMirrored;

    public int CompareTo(MeshDraw other) =>
        (Order, Rank, Mesh.Id, IsOutlined, IsMirrored, Instance)
            .CompareTo((other.Order, other.Rank, other.Mesh.Id, other.IsOutlined, other.IsMirrored, other.Instance));
}
