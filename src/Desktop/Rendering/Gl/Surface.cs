using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Rendering;

/// <summary>Something to draw on: a framebuffer and its size. Framebuffer 0 is the window.</summary>
internal readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Fills it from the top down with a gradient, in bands too narrow to tell apart, without a shader to compile.</summary>
    public void Paint(GL gl, Gradient gradient)
    {
        const int BANDS = 90;
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.Enable(EnableCap.ScissorTest);
        for (var band = 0; band < BANDS; band++)
        {
            var (bottom, top) = (Height * band / BANDS, Height * (band + 1) / BANDS);
            var color = gradient.Evaluate(1f - (band + 0.5f) / BANDS);
            gl.Scissor(0, bottom, (uint)Width, (uint)(top - bottom));
            gl.ClearColor(color.R, color.G, color.B, 1f);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    public void CopyTo(GL gl, Surface destination, ClearBufferMask buffers)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, destination.Framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, destination.Width, destination.Height, buffers, GLEnum.Nearest);
    }

    /// <summary>Fetches the pixels, into <paramref name="reuse"/> if that has the right size.</summary>
    public Texture Read(GL gl, Texture? reuse = null)
    {
        var picture = reuse?.Width == Width && reuse.Height == Height ? reuse : new Texture(Width, Height);
        Bind(gl);
        gl.PixelStore(GLEnum.PackRowLength, 0);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, picture.Pixels.AsSpan());
        return picture;
    }
}
