using System.Runtime.InteropServices;

namespace Quarnix.Desktop;

/// <summary>The meshes of one pass, gathered anew for every picture.</summary>
internal sealed class MeshQueue
{
    private readonly List<MeshDraw> _draws = [];
    private readonly List<MeshInstance> _instances = [];
    private readonly List<MeshInstance> _sortedInstances = [];

    public ReadOnlySpan<MeshDraw> Draws => CollectionsMarshal.AsSpan(_draws);

    public void Clear()
    {
        _draws.Clear();
        _instances.Clear();
    }

    public void Add(GpuMesh mesh, Material material, in Matrix4x4 toWorld, in SceneView view)
    {
        // Small solid things go first, so the ground they hide is never shaded. See-through ones go from far to near.
        var isOpaque = material.Blend == BlendMode.Opaque;
        var rank = isOpaque ? mesh.Radius : Vector3.Dot(view.Eye - toWorld.Translation, view.Axes.Forward);
        _draws.Add(new MeshDraw(
            mesh, material.Blend, isOpaque ? 0 : material.Order, rank,
            IsOutlined: isOpaque && material.OutlineWidth > 0, IsMirrored: toWorld.GetDeterminant() < 0, _instances.Count));
        _instances.Add(MeshInstance.Of(toWorld, material));
    }

    /// <summary>Puts <see cref="Draws"/> in drawing order and returns their instances in that order.</summary>
    public ReadOnlySpan<MeshInstance> Sort()
    {
        _draws.Sort();
        _sortedInstances.Clear();
        foreach (var draw in _draws)
        {
            _sortedInstances.Add(_instances[draw.Instance]);
        }

        return CollectionsMarshal.AsSpan(_sortedInstances);
    }
}
