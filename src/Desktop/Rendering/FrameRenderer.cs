using Quorbelin.Desktop.Window;
using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Rendering;

/// <summary>Draws the current runtime with OpenGL: the cameras that have targets, the screen's camera, then the overlay.</summary>
public sealed class FrameRenderer : IGraphicsDevice
{
    private const int CAUSTICS_SIZE = 192;
    private const int FRAMES_BETWEEN_SWEEPS = 300;
    private const int HIDDEN_WORLD_HEIGHT = 320;
    private const int VIEW_SIZES_KEPT = 6;
    private const float LOW_QUALITY_SCALE = 0.75f;

    private readonly GL m_gl;
    private readonly bool m_isSoftware;
    private readonly GlResources m_resources;
    private readonly WorldPass m_world;
    private readonly PostChain m_post;
    private readonly ScreenPass m_causticsPass;
    private readonly GlTarget m_caustics;

    /// <summary>The one used last is last.</summary>
    private readonly List<ViewBuffers> m_viewBuffers = [];

    private ViewBuffers? m_screenBuffers;
    private GlTarget? m_offscreen;
    private GlTarget? m_blurredWorld;
    private Texture? m_capturedFrame;
    private float m_causticsTime = -1;
    private long m_frames;

    public FrameRenderer(GlContext context)
    {
        m_gl = context.Gl;
        m_isSoftware = context.IsSoftware;
        m_resources = new GlResources(m_gl);
        m_world = new WorldPass(m_gl, m_resources, Stats, m_isSoftware);
        m_post = new PostChain(m_gl, m_resources);
        m_causticsPass = new ScreenPass(m_gl, "Caustics.frag");
        m_caustics = new GlTarget(m_gl, CAUSTICS_SIZE, CAUSTICS_SIZE, repeats: true);
    }

    public IOverlayPainter? Overlay { get; set; }

    public FrameStats Stats { get; } = new();

    private static Display Display => Runtime.Current.Display;

    /// <summary>Draws a frame into the window's back buffer.</summary>
    public void DrawToWindow() => DrawFrame(new Surface(0, Display.Width, Display.Height), isLive: true);

    /// <summary>Draws a frame that nobody sees and waits until it is done, so that it can be timed.</summary>
    public void DrawOffscreen()
    {
        DrawFrame(OffscreenSurface(), isLive: true);
        m_gl.Finish();
    }

    public Texture CaptureScreen()
    {
        var surface = OffscreenSurface();
        DrawFrame(surface, isLive: false);
        return surface.Read(m_gl);
    }

    public void Render(Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera.Target);
        ResetState();
        var surface = m_resources.Targets[camera.Target].Surface;
        Draw(camera, BuffersFor(surface.Width, surface.Height), surface, multisample: true);
    }

    public Texture Read(RenderTexture texture)
    {
        var picture = m_resources.Targets[texture].Surface.Read(m_gl);
        Unpremultiply(picture.Pixels);
        return picture;
    }

    internal GlImage ImageOf(RenderTexture texture) => m_resources.Targets[texture].Image;

    internal GlImage BlurredWorld()
    {
        if (m_blurredWorld is null)
        {
            ResetState();
            m_blurredWorld = m_post.BlurWorld(m_screenBuffers ?? BuffersFor(1, 1));
        }

        return m_blurredWorld.Image;
    }

    private static void Unpremultiply(Span<byte> pixels)
    {
        for (; !pixels.IsEmpty; pixels = pixels[Texture.BYTES_PER_PIXEL..])
        {
            var alpha = pixels[3];
            for (var channel = 0; channel < 3 && alpha is > 0 and < byte.MaxValue; channel++)
            {
                pixels[channel] = (byte)Math.Min(pixels[channel] * byte.MaxValue / alpha, byte.MaxValue);
            }
        }
    }

    private void DrawFrame(Surface screen, bool isLive)
    {
        Overlay?.Prepare(isLive);
        m_world.IsLive = isLive;
        Stats.Reset();
        if (++m_frames % FRAMES_BETWEEN_SWEEPS == 0)
        {
            m_resources.Sweep();
        }

        var cameras = DrawRegistry.Current.Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is not null)
            {
                Render(cameras[i]);
            }
        }

        DrawScreenCamera(screen);
        m_world.IsLive = false;
        m_blurredWorld = null;
        screen.Bind(m_gl);
        Overlay?.Paint(new OverlayFrame(this, screen));
    }

    private void DrawScreenCamera(Surface screen)
    {
        ResetState();
        if (Camera.Main is not { } camera)
        {
            var water = Atmosphere.Current.FogColor;
            m_screenBuffers = null;
            screen.Bind(m_gl);
            m_gl.ClearColor(water.R, water.G, water.B, 1);
            m_gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        if (Overlay is { HidesWorld: true } && camera.FrameCaptured is null)
        {
            DrawForBlurOnly(camera, screen);
            return;
        }

        // A software rasteriser pays for each sample in full, so it smooths edges afterwards at every quality.
        var quality = GraphicsSettings.Current.Quality;
        var scale = quality == GraphicsQuality.Low ? LOW_QUALITY_SCALE : 1;
        m_screenBuffers = BuffersFor((int)MathF.Ceiling(screen.Width * scale), (int)MathF.Ceiling(screen.Height * scale));
        Draw(camera, m_screenBuffers, screen, multisample: quality == GraphicsQuality.High && !m_isSoftware);
        camera.FrameCaptured?.Invoke(m_capturedFrame = screen.Read(m_gl, m_capturedFrame));
    }

    private void DrawForBlurOnly(Camera camera, Surface screen)
    {
        m_screenBuffers = BuffersFor(Math.Max(1, HIDDEN_WORLD_HEIGHT * screen.Width / screen.Height), HIDDEN_WORLD_HEIGHT);
        RefreshCaustics(camera.Atmosphere ?? Atmosphere.Current);
        m_world.Draw(camera, m_screenBuffers.World.Surface, keepsCoverage: false);
    }

    private void Draw(Camera camera, ViewBuffers buffers, Surface destination, bool multisample)
    {
        RefreshCaustics(camera.Atmosphere ?? Atmosphere.Current);
        if (camera is { Target: not null, Background.A: < 1 })
        {
            m_world.Draw(camera, buffers.Multisampled.Surface, keepsCoverage: true);
            buffers.Multisampled.Surface.CopyTo(m_gl, destination, ClearBufferMask.ColorBufferBit);
            return;
        }

        m_world.Draw(camera, multisample ? buffers.Multisampled.Surface : buffers.World.Surface, keepsCoverage: false);
        if (multisample)
        {
            var copied = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;
            buffers.Multisampled.Surface.CopyTo(m_gl, buffers.World.Surface, copied);
        }

        m_post.Run(camera, buffers, destination, smoothEdges: !multisample);
    }

    /// <summary>The caustics move in a small tile of their own, which leaves one sample for each pixel that they fall on.</summary>
    private void RefreshCaustics(Atmosphere water)
    {
        if (water.Caustics && m_causticsTime != ViewBlock.Time)
        {
            m_causticsTime = ViewBlock.Time;
            m_causticsPass.Run(null, m_caustics.Surface);
        }

        m_caustics.Color.Bind(TextureSlot.CausticsMap);
    }

    private ViewBuffers BuffersFor(int width, int height)
    {
        var index = m_viewBuffers.Count - 1;
        while (index >= 0 && m_viewBuffers[index].Size != (width, height))
        {
            index--;
        }

        var buffers = index >= 0 ? m_viewBuffers[index] : new ViewBuffers(m_gl, width, height);
        m_viewBuffers.Remove(buffers);
        m_viewBuffers.Add(buffers);
        if (m_viewBuffers.Count > VIEW_SIZES_KEPT)
        {
            m_viewBuffers[0].Dispose();
            m_viewBuffers.RemoveAt(0);
        }

        return buffers;
    }

    private Surface OffscreenSurface()
    {
        if (m_offscreen?.Surface.Width != Display.Width || m_offscreen.Surface.Height != Display.Height)
        {
            m_offscreen?.Dispose();
            m_offscreen = new GlTarget(m_gl, Display.Width, Display.Height, withDepth: true);
        }

        return m_offscreen.Surface;
    }

    /// <summary>Undoes whatever the overlay left behind.</summary>
    private void ResetState()
    {
        m_gl.Disable(EnableCap.Blend);
        m_gl.Disable(EnableCap.ScissorTest);
        m_gl.Disable(EnableCap.StencilTest);
        m_gl.Disable(EnableCap.DepthTest);
        m_gl.Disable(EnableCap.CullFace);
        m_gl.Disable(EnableCap.FramebufferSrgb);
        m_gl.Enable(EnableCap.Multisample);
        m_gl.BlendEquation(GLEnum.FuncAdd);
        m_gl.ColorMask(true, true, true, true);
        m_gl.StencilMask(uint.MaxValue);
        m_gl.PixelStore(GLEnum.UnpackRowLength, 0);
        m_gl.BindBuffer(GLEnum.PixelUnpackBuffer, 0);
        for (var slot = TextureSlot.Texture; slot <= TextureSlot.Upload; slot++)
        {
            m_gl.BindSampler((uint)slot, 0);
        }
    }
}
