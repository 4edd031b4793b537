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
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
    }

    public GlTexture(GL gl, Texture texture)
        : this(gl, texture.Repeats, GLEnum.Linear)
    {
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D<byte>(GLEnum.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, texture.Pixels);
        if (texture.Mipmaps)
        {
            gl.GenerateMipmap(GLEnum.Texture2D);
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
        var texture = new GlTexture(gl, repeats: false, GLEnum.Nearest);
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Depth24Stencil8, (uint)width, (uint)height, 0,
            GLEnum.DepthStencil, GLEnum.UnsignedInt248, null);
        return texture;
    }

    public void Bind(TextureSlot slot)
    {
        m_gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        m_gl.BindTexture(GLEnum.Texture2D, Handle);
    }

    public void Dispose() => m_gl.DeleteTexture(Handle);

    private void Set(GLEnum parameter, GLEnum value) => m_gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}
