using Silk.NET.OpenGL;

namespace Quarnix.Desktop;

/// <summary>
/// Copies a plain picture into the window with its edges softened. Multisampling costs a software renderer more than
/// the rest of the frame, so there this takes its place.
/// </summary>
internal sealed class EdgeSmoothing(GL gl)
{
    private readonly ShaderProgram _shader = new(gl, "smooth");
    private readonly uint _emptyVertices = gl.GenVertexArray();

    /// <summary>Whether the context draws on the processor, where multisampling is slow.</summary>
    public static bool IsWanted(GL gl) =>
        gl.GetStringS(StringName.Renderer) is { } renderer &&
        (renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) ||
         renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase) ||
         renderer.Contains("swiftshader", StringComparison.OrdinalIgnoreCase) ||
         renderer.Contains("software", StringComparison.OrdinalIgnoreCase));

    /// <summary>Draws the target's picture into the framebuffer with its bottom left corner at the given pixel.</summary>
    public void Draw(RenderTarget source, uint framebuffer, int x, int y)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(x, y, (uint)source.Width, (uint)source.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        _shader.Use();
        _shader.Set("picture", 0);
        _shader.Set("origin", x, y);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.BindTexture(TextureTarget.Texture2D, source.ColorTexture);
        gl.BindVertexArray(_emptyVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
