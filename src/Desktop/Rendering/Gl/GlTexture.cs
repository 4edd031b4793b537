/*
 * Wraps one OpenGL texture, made either empty as a target for colour or depth, or filled from an
 * engine texture with its smaller levels. The constructors all go through the private one, which
 * leaves the new texture bound to the Upload unit; the calls that follow act on that binding and
 * not on a handle. Fill later replaces pixels in the storage made here.
 */
using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Rendering;

/// <summary>A picture on the graphics card.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    private readonly GL m_gl;

    /// <summary>Makes an empty picture to draw into.</summary>
    public GlTexture(GL gl, int width, int height, bool repeats = false)
        : this(gl, repeats, GLEnum.Linear)
    {
        // Null reserves storage without filling it. That holds only while no pixel unpack buffer
        // is bound, as OpenGL would otherwise read it as an offset into that buffer.
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
    }

    public GlTexture(GL gl, Texture texture)
        : this(gl, texture.Repeats, GLEnum.Linear)
    {
        Upload(texture, level: 0);
        if (texture.Mipmaps)
        {
            // Left to the driver, each smaller level would be a drawing pass that holds up the frame.
            for (var level = 1; texture.Width > 1 || texture.Height > 1; level++)
            {
                texture = texture.Halved();
                Upload(texture, level);
            }

            // The plain filter set at first reads level 0 alone, so the smaller levels count only
            // from here on.
            Set(GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);
        }
    }

    private GlTexture(GL gl, bool repeats, GLEnum filter)
    {
        m_gl = gl;
        Handle = gl.GenTexture();
        Bind(TextureSlot.Upload);
        Set(GLEnum.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(GLEnum.TextureMinFilter, filter);
        Set(GLEnum.TextureMagFilter, filter);
    }

    public uint Handle { get; }

    public static GlTexture ForDepth(GL gl, int width, int height)
    {
        // Nearest keeps each depth as it was stored, where a linear filter would blend those on
        // either side of an edge.
        var texture = new GlTexture(gl, repeats: false, GLEnum.Nearest);
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Depth24Stencil8, (uint)width, (uint)height, 0,
            GLEnum.DepthStencil, GLEnum.UnsignedInt248, null);
        return texture;
    }

    public void Bind(TextureSlot slot)
    {
        // The slot's number is the number of its unit, and that unit stays active afterwards.
        m_gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        m_gl.BindTexture(GLEnum.Texture2D, Handle);
    }

    /// <summary>Replaces pixels from the lower left corner, row by row from the bottom.</summary>
    public void Fill(int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind(TextureSlot.Upload);
        // Writes into existing storage, so the width and height must fit within the texture's own.
        m_gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
    }

    public void Dispose() => m_gl.DeleteTexture(Handle);

    private void Upload(Texture texture, int level) => m_gl.TexImage2D<byte>(
        GLEnum.Texture2D, level, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
        GLEnum.Rgba, GLEnum.UnsignedByte, texture.Pixels);

    private void Set(GLEnum parameter, GLEnum value) => m_gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}
