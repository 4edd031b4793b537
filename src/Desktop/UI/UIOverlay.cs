/*
 * Connects the UI system to Skia inside the renderer's OpenGL context. For a frame, Prepare
 * settles the font and starts the pictures, then Paint wraps the framebuffer as a surface and lets
 * the UI system draw through the painter. While painting, the painter calls back here for live
 * images, which are taken from the frame that SurfaceFor stored.
 */
using Quorbelin.Desktop.Rendering;
using Quorbelin.Desktop.Window;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorbelin.Desktop.UI;

/// <summary>Draws the UI over the world with Skia, in the renderer's own context.</summary>
public sealed class UIOverlay : IOverlayPainter, ILiveImages, IDisposable
{
    private const int STENCIL_BITS = 8;
    private const int FRAMES_BETWEEN_SWEEPS = 600;

    private readonly TextShaper m_text = new();
    private readonly GRGlInterface m_functions;
    private readonly GRContext m_context;
    private readonly SkiaPainter m_painter;
    private readonly UsageCache<GlImage, SKImage> m_liveImages;

    /// <summary>
    /// The frame painted last: it supplies the live images and tells SurfaceFor whether the surface
    /// still fits.
    /// </summary>
    private OverlayFrame m_frame;
    private SKSurface? m_surface;
    private long m_frames;

    /// <summary>The renderer's context must be current.</summary>
    public UIOverlay()
    {
        // Some drivers answer for any name at all, and Skia would then call EGL functions that are not there.
        m_functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlContext.GetProcAddress(name));
        m_context = GRContext.CreateGl(m_functions) ?? throw new DisplayException("The UI cannot be drawn with this OpenGL driver.");
        // The painter's constructor only stores this overlay; it asks for images when painting, by
        // which time m_liveImages is set.
        m_painter = new SkiaPainter(m_text, this);
        m_liveImages = new(Borrow);
    }

    public ITextMeasurer Measurer => m_text;

    public bool HidesWorld => UISystem.Current.HidesWorld;

    public void Prepare(bool isLive)
    {
        // The font comes first so that whatever is measured next uses it, and the pictures are
        // read last, once the UI system is prepared.
        m_text.Prefer(UISystem.Current.FontFamily);
        UISystem.Current.PrepareToDraw(isLive);
        m_painter.Prepare(UISystem.Current.PicturesToPaint);
    }

    public void Paint(OverlayFrame frame)
    {
        if (UISystem.Current.Canvases.Count == 0)
        {
            return;
        }

        // The renderer has changed OpenGL state that Skia remembers, so Skia must forget what it
        // believes is set.
        m_context.ResetContext();
        m_painter.Begin(SurfaceFor(frame).Canvas, new SKSizeI(frame.Width, frame.Height));
        UISystem.Current.Paint(m_painter);
        // Skia holds drawing back until it is flushed, so this must come before the renderer goes
        // on.
        m_context.Flush();
        // Counts painted frames only. An object is freed at the second sweep after its last use,
        // or 600 to 1200 frames later.
        if (++m_frames % FRAMES_BETWEEN_SWEEPS == 0)
        {
            m_painter.Sweep();
            m_text.Sweep();
            m_liveImages.Sweep();
        }
    }

    SKImage ILiveImages.BlurredWorld() => Wrap(m_frame.BlurredWorld());

    SKImage ILiveImages.ImageOf(RenderTexture texture) => Wrap(m_frame.ImageOf(texture));

    public void Dispose()
    {
        // What was made with the context goes before it, and the context before the functions it
        // calls.
        m_liveImages.Dispose();
        m_painter.Dispose();
        m_text.Dispose();
        m_surface?.Dispose();
        m_context.Dispose();
        m_functions.Dispose();
    }

    private SKImage Wrap(GlImage image)
    {
        // Fetching the image may have run the renderer.
        m_context.ResetContext();
        return m_liveImages[image];
    }

    private SKImage Borrow(GlImage image)
    {
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, image.Handle, (uint)GLEnum.Rgba8);
        using var texture = new GRBackendTexture(image.Width, image.Height, mipmapped: false, info);
        // Skia only borrows the texture: disposing the image leaves it to the renderer. OpenGL's
        // first row is the bottom one, hence the origin.
        return SKImage.FromTexture(m_context, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    private SKSurface SurfaceFor(OverlayFrame frame)
    {
        if (m_surface is null || (frame.Framebuffer, frame.Width, frame.Height) != (m_frame.Framebuffer, m_frame.Width, m_frame.Height))
        {
            m_surface?.Dispose();
            var info = new GRGlFramebufferInfo(frame.Framebuffer, (uint)GLEnum.Rgba8);
            using var target = new GRBackendRenderTarget(frame.Width, frame.Height, sampleCount: 0, STENCIL_BITS, info);
            m_surface = SKSurface.Create(m_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        // Stored even when the surface is reused, but only after the comparison above, which needs
        // the previous frame.
        m_frame = frame;
        return m_surface;
    }
}
