using Silk.NET.OpenGL;

namespace Quarnix.Desktop;

/// <summary>
/// Draws queues of meshes, one call for each run of the same mesh. A software renderer works out the vertices on the
/// thread that sends them, and shades only what has been sent: so each pass goes out as it ends, to be shaded on the
/// renderer's threads while the next pass's vertices are worked out.
/// </summary>
internal sealed class MeshPass(GL gl)
{
    private readonly ShaderProgram _solid = new(gl, "mesh");
    private readonly ShaderProgram _outline = new(gl, "mesh", "OUTLINE");
    private readonly ShaderProgram _blended = new(gl, "mesh", "BLENDED");
    private readonly uint _instances = gl.GenBuffer();

    public void DrawOpaque(MeshQueue queue, in SceneView view)
    {
        Upload(queue);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        DrawBatches(queue.Draws, _solid, view);
        gl.Flush();

        // An outline is the far side of a slightly inflated copy.
        gl.CullFace(TriangleFace.Front);
        DrawBatches(queue.Draws, _outline, view);
        gl.Flush();
    }

    public void DrawBlended(MeshQueue queue, in SceneView view)
    {
        Upload(queue);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        DrawBatches(queue.Draws, _blended, view);
    }

    private void Upload(MeshQueue queue)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        gl.BufferData(BufferTargetARB.ArrayBuffer, queue.Sort(), BufferUsageARB.StreamDraw);
    }

    private void DrawBatches(ReadOnlySpan<MeshDraw> draws, ShaderProgram shader, in SceneView view)
    {
        shader.Use();
        shader.Set("viewProjection", view.ViewProjection);
        shader.Set("eye", view.Eye);
        shader.Set("toSun", view.ToSun);
        shader.Set("toGlint", view.ToGlint);
        shader.Set("sunColor", view.SunColor);
        shader.Set("shadeColor", view.ShadeColor);

        for (int first = 0, end = 0; first < draws.Length; first = end)
        {
            var draw = draws[first];
            while (end < draws.Length && draws[end].SharesBatchWith(draw))
            {
                end++;
            }

            if (shader != _outline || draw.IsOutlined)
            {
                SetBlend(draw.Blend);
                gl.FrontFace(draw.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
                draw.Mesh.Draw(first, end - first);
            }
        }
    }

    private void SetBlend(BlendMode mode)
    {
        if (mode == BlendMode.Alpha)
        {
            gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }
        else if (mode == BlendMode.Additive)
        {
            gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        }
    }
}
