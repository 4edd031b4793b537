/*
 * Holds a framebuffer whose colour and depth are multisampled renderbuffers, which shaders cannot
 * sample; the picture has to be copied to a plain target first. The constructor leaves the new
 * framebuffer bound, so whoever makes one must bind its own surface before drawing on.
 */
using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Rendering;

/// <summary>A framebuffer with several samples to a pixel. Copying it to a plain one averages them.</summary>
internal sealed class MultisampleTarget : IDisposable
{
    /// <summary>
    /// Colour and depth share this count, as a framebuffer with differing counts is incomplete.
    /// </summary>
    private const uint SAMPLES = 4;

    private readonly GL m_gl;
    private readonly uint m_color;
    private readonly uint m_depth;

    public MultisampleTarget(GL gl, int width, int height)
    {
        m_gl = gl;
        Surface = new Surface(gl.GenFramebuffer(), width, height);
        // Attach works on the bound framebuffer, so this has to come before it.
        Surface.Bind(gl);
        m_color = Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8);
        m_depth = Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8);
    }

    public Surface Surface { get; }

    public void Dispose()
    {
        m_gl.DeleteFramebuffer(Surface.Framebuffer);
        m_gl.DeleteRenderbuffer(m_color);
        m_gl.DeleteRenderbuffer(m_depth);
    }

    private uint Attach(GLEnum attachment, GLEnum format)
    {
        var buffer = m_gl.GenRenderbuffer();
        m_gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        m_gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, SAMPLES, format, (uint)Surface.Width, (uint)Surface.Height);
        m_gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
