namespace Quorbelin.Desktop.Rendering;

/// <summary>Draws over the finished world, in the renderer's own OpenGL context. It may leave the context in any state.</summary>
public interface IOverlayPainter
{
    /// <summary>Whether, in the frame just prepared, it covers the screen and shows only the blurred world.</summary>
    bool HidesWorld { get; }

    /// <summary>Called before any camera draws, when pictures can still be taken and targets resized.</summary>
    void Prepare(bool isLive);

    void Paint(OverlayFrame frame);
}

/// <summary>A two-dimensional OpenGL texture: RGBA, eight bits each, premultiplied, with its origin at the bottom left.</summary>
public readonly record struct GlImage(uint Handle, int Width, int Height);

/// <summary>What an overlay draws on, and the pictures that it may use.</summary>
public readonly struct OverlayFrame
{
    private readonly FrameRenderer m_renderer;

    internal OverlayFrame(FrameRenderer renderer, Surface surface)
    {
        m_renderer = renderer;
        (Framebuffer, Width, Height) = surface;
    }

    /// <summary>RGBA with an eight-bit stencil and one sample to a pixel; its origin is at the bottom left.</summary>
    public uint Framebuffer { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>A small, blurred copy of the world. The first call in a frame draws it, which changes the context's state.</summary>
    public GlImage BlurredWorld() => m_renderer.BlurredWorld();

    public GlImage ImageOf(RenderTexture texture) => m_renderer.ImageOf(texture);
}
