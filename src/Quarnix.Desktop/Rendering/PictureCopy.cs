using Silk.NET.OpenGL;

namespace Quarnix.Desktop;

/// <summary>
/// Copies a plain picture with its depth by drawing it. A software renderer copies a framebuffer on the thread that
/// asks for it, and only once the picture is finished; drawn, the copy is shaded on its own threads and queued after
/// the picture's drawing like any other.
/// </summary>
internal sealed class PictureCopy(GL gl)
{
    private readonly ShaderProgram _shader = new(gl, "copy", vertexName: "smooth");
    private readonly uint _emptyVertices = gl.GenVertexArray();

    /// <summary>Copies the source into the same part of a plain target of the same size, all of it without an area.</summary>
    public void Draw(RenderTarget source, RenderTarget destination, PixelRect? area = null)
    {
        destination.Bind();
        if (area is { } part)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(part.Left, part.Bottom, (uint)part.Width, (uint)part.Height);
        }

        // The depth test must be on for the depth to be written at all.
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Always);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        _shader.Use();
        _shader.Set("picture", 0);
        _shader.Set("depth", 1);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindSampler(1, 0);
        gl.BindTexture(TextureTarget.Texture2D, source.DepthTexture);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.BindTexture(TextureTarget.Texture2D, source.ColorTexture);
        gl.BindVertexArray(_emptyVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);

        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.ScissorTest);
    }
}
