/*
 * Maps each mesh to its uploaded copy: Get stamps the copy with the current frame, and NextFrame
 * advances that count and sweeps by it.
 */
using Silk.NET.OpenGL;

namespace Quarnix.Desktop;

/// <summary>Uploads meshes when they are first drawn, and frees those that have long been out of sight.</summary>
internal sealed class MeshCache(GL gl)
{
    private const int IdleFrames = 3600;

    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private long _frame;

    public GpuMesh Get(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var uploaded))
        {
            uploaded = _meshes[mesh] = new GpuMesh(gl, mesh);
        }

        uploaded.LastUsedFrame = _frame;
        return uploaded;
    }

    public void NextFrame()
    {
        // A mesh last drawn in frame 1 has been idle for 3599 frames at the first sweep, so it
        // stays until the one at 7200.
        if (++_frame % IdleFrames != 0)
        {
            return;
        }

        foreach (var (mesh, uploaded) in _meshes)
        {
            if (_frame - uploaded.LastUsedFrame >= IdleFrames)
            {
                uploaded.Dispose();
                // A Dictionary allows removal while it is enumerated, but adding here would make
                // the loop throw.
                _meshes.Remove(mesh);
            }
        }
    }
}
