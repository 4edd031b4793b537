/*
 * Couples a framebuffer with the textures it draws into, so that a later pass can sample them. The
 * constructor makes and attaches the textures, clears the colour and then gives the drawing
 * binding back to the framebuffer that had it. The target owns its textures, and disposing of it
 * frees them too.
 */
using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Rendering;

/// <summary>A framebuffer whose picture, and depth if it has one, can be sampled afterwards.</summary>
internal sealed class GlTarget : IDisposable
{
    private readonly GL m_gl;

    public GlTarget(GL gl, int width, int height, bool withDepth = false, bool repeats = false)
    {
        m_gl = gl;
        // A side of 0 becomes 1, because an attachment without area leaves a framebuffer
        // incomplete.
        Surface = new Surface(gl.GenFramebuffer(), Math.Max(width, 1), Math.Max(height, 1));
        Color = new GlTexture(gl, Surface.Width, Surface.Height, repeats);
        Depth = withDepth ? GlTexture.ForDepth(gl, Surface.Width, Surface.Height) : null;

        // A target may be made in the middle of drawing into another.
        var previous = (uint)gl.GetInteger(GLEnum.DrawFramebufferBinding);
        gl.BindFramebuffer(GLEnum.Framebuffer, Surface.Framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Color.Handle, 0);
        // Without depth the handle is 0, which attaches nothing.
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthStencilAttachment, GLEnum.Texture2D, Depth?.Handle ?? 0, 0);
        // Fresh texture storage has undefined content, so the picture starts out transparent.
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(GLEnum.Framebuffer, previous);
    }

    public Surface Surface { get; }

    public GlTexture Color { get; }

    public GlTexture? Depth { get; }

    public GlImage Image => new(Color.Handle, Surface.Width, Surface.Height);

    public void Dispose()
    {
        m_gl.DeleteFramebuffer(Surface.Framebuffer);
        Color.Dispose();
        Depth?.Dispose();
    }
}
