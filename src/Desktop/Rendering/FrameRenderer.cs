using Quorbelin.Desktop.Window;
using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Rendering;

/// <summary>Draws the current runtime with OpenGL: the cameras that have targets, the screen's camera, then the overlay.</summary>
public sealed class FrameRenderer : IGraphicsDevice
{
    private const int FRAMES_BETWEEN_SWEEPS = 300;
    private const int HIDDEN_WORLD_HEIGHT = 320;
    private const int VIEW_SIZES_KEPT = 6;
    private const float LOW_QUALITY_SCALE = 0.75f;
    private const int REHEARSAL_PIXELS = 16;

    private readonly GL m_gl;
    private readonly bool m_isSoftware;
    private readonly GlResources m_resources;
    private readonly WorldPass m_world;
    private readonly PostChain m_post;
    private readonly Caustics m_caustics;
    private readonly Action<GL> m_rehearseScreenPasses;

    /// <summary>The one used last is last.</summary>
    private readonly List<ViewBuffers> m_viewBuffers = [];

    private ViewBuffers? m_screenBuffers;
    private bool m_screenMultisampled;

    /// <summary>The size of the frame that is drawn but not yet shown, if there is one.</summary>
    private (int Width, int Height)? m_unshownSize;
    private GlTarget? m_offscreen;
    private GlTarget? m_blurredWorld;
    private GlTarget? m_rehearsal;
    private Texture? m_capturedFrame;
    private Action? m_waitForDrawing;
    private long m_frames;

    public FrameRenderer(GlContext context)
    {
        m_gl = context.Gl;
        m_isSoftware = context.IsSoftware;
        m_resources = new GlResources(m_gl);
        m_caustics = new Caustics(m_gl, paintsAhead: m_isSoftware);
        m_world = new WorldPass(m_gl, m_resources, Stats, m_caustics, m_isSoftware ? new CompilerCrew(context) : null);
        m_post = new PostChain(m_gl, m_resources);
        // The crew runs it on a thread of its own while this one waits, so the resources are that thread's alone meanwhile.
        m_rehearseScreenPasses = gl =>
        {
            ResetState(gl);
            PostChain.Rehearse(gl, m_resources, Camera.Main!, m_screenBuffers!.Size, smoothEdges: !m_screenMultisampled);
        };
    }

    public IOverlayPainter? Overlay { get; set; }

    /// <summary>
    /// What a screen camera that sees no layer at all shows, as the boot's does: the open water that the window opened in. It is
    /// painted without a shader, so that a first start does not wait for one that only the boot would use.
    /// </summary>
    public Gradient? Backdrop { get; init; }

    public FrameStats Stats { get; } = new();

    private static Display Display => Runtime.Current.Display;

    /// <summary>
    /// Draws a frame into the window's back buffer and has <paramref name="present"/> show it. A software rasteriser sets up
    /// triangles on this thread alone, but fills the screen passes on all the others: so there the frame before is shown once this
    /// frame's world is drawn, and this frame's screen passes are filled while the next frame's world is set up. Each frame then
    /// shows one frame late.
    /// </summary>
    public void DrawToWindow(Action present) => DrawFrame(new Surface(0, Display.Width, Display.Height), isLive: true, present);

    /// <summary>Draws a frame that nobody sees and waits until it is done, so that it can be timed.</summary>
    public void DrawOffscreen()
    {
        DrawFrame(OffscreenSurface(), isLive: true);
        m_gl.Finish();
    }

    /// <summary>Draws a frame that nobody sees as the window draws its frames, so that a run of them shows the window's pace.</summary>
    public void DrawOffscreenAsTheWindowDoes() => DrawFrame(OffscreenSurface(), isLive: true, m_waitForDrawing ??= m_gl.Finish);

    /// <summary>Finishes what is being painted ahead on other threads, so that every frame from the next one on draws alike.</summary>
    public void FinishPaintingAhead() => m_caustics.FinishPainting();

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

    /// <summary>
    /// Draws into a picture of its own without multisampling, as the screen's world is drawn here: a driver compiles a shader anew
    /// for a multisampled picture. The camera's target only gives the view its shape, and keeps this out of the screen's triangle
    /// budget.
    /// </summary>
    public void Rehearse(Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera.Target);
        ResetState();
        m_rehearsal ??= new GlTarget(m_gl, REHEARSAL_PIXELS, REHEARSAL_PIXELS, withDepth: true);
        m_world.Draw(camera, m_rehearsal.Surface, keepsCoverage: false);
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

    /// <param name="present">Shows the window's back buffer. Without it the frame is left where it was drawn.</param>
    private void DrawFrame(Surface screen, bool isLive, Action? present = null)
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

        var seen = DrawScreenWorld(screen);
        var showsLate = present is not null && m_isSoftware && m_unshownSize == (screen.Width, screen.Height);
        if (showsLate)
        {
            present!();
        }

        if (seen is { } camera)
        {
            FinishScreenCamera(camera, screen);
        }

        m_world.IsLive = false;
        m_blurredWorld = null;
        screen.Bind(m_gl);
        Overlay?.Paint(new OverlayFrame(this, screen));
        m_unshownSize = present is not null && m_isSoftware ? (screen.Width, screen.Height) : null;
        if (present is not null && !showsLate)
        {
            present();
        }
    }

    /// <summary>Draws what the screen's camera sees, up to its screen passes.</summary>
    /// <returns>The camera, when its picture still has to be taken to the screen.</returns>
    private Camera? DrawScreenWorld(Surface screen)
    {
        ResetState();
        if (Camera.Main is not { } camera)
        {
            var water = Atmosphere.Current.FogColor;
            m_screenBuffers = null;
            screen.Bind(m_gl);
            m_gl.ClearColor(water.R, water.G, water.B, 1);
            m_gl.Clear(ClearBufferMask.ColorBufferBit);
            return null;
        }

        if (camera.CullingMask == default && Backdrop is { } backdrop)
        {
            m_screenBuffers = null;
            screen.Paint(m_gl, backdrop);
            return null;
        }

        if (Overlay is { HidesWorld: true } && camera.FrameCaptured is null)
        {
            DrawForBlurOnly(camera, screen);
            return null;
        }

        // A software rasteriser pays for each sample in full, so it smooths edges afterwards at every quality.
        var quality = GraphicsSettings.Current.Quality;
        var scale = quality == GraphicsQuality.Low ? LOW_QUALITY_SCALE : 1;
        m_screenBuffers = BuffersFor((int)MathF.Ceiling(screen.Width * scale), (int)MathF.Ceiling(screen.Height * scale));
        m_screenMultisampled = quality == GraphicsQuality.High && !m_isSoftware;
        DrawWorld(camera, m_screenBuffers, m_screenMultisampled, m_rehearseScreenPasses);
        return camera;
    }

    private void FinishScreenCamera(Camera camera, Surface screen)
    {
        ResetState();
        m_post.Run(camera, m_screenBuffers!, screen, smoothEdges: !m_screenMultisampled);
        camera.FrameCaptured?.Invoke(m_capturedFrame = screen.Read(m_gl, m_capturedFrame));
    }

    private void DrawForBlurOnly(Camera camera, Surface screen)
    {
        m_screenBuffers = BuffersFor(Math.Max(1, HIDDEN_WORLD_HEIGHT * screen.Width / screen.Height), HIDDEN_WORLD_HEIGHT);
        m_world.Draw(camera, m_screenBuffers.World.Surface, keepsCoverage: false);
    }

    private void Draw(Camera camera, ViewBuffers buffers, Surface destination, bool multisample)
    {
        if (camera is { Target: not null, Background.A: < 1 })
        {
            m_world.Draw(camera, buffers.Multisampled.Surface, keepsCoverage: true);
            buffers.Multisampled.Surface.CopyTo(m_gl, destination, ClearBufferMask.ColorBufferBit);
            return;
        }

        DrawWorld(camera, buffers, multisample);
        m_post.Run(camera, buffers, destination, smoothEdges: !multisample);
    }

    /// <summary>Leaves the world's colour and depth in the buffers' <see cref="ViewBuffers.World"/>.</summary>
    /// <param name="alongside">Drawing whose shaders are to be compiled beside the world's, if they are compiled ahead.</param>
    private void DrawWorld(Camera camera, ViewBuffers buffers, bool multisample, Action<GL>? alongside = null)
    {
        var surface = multisample ? buffers.Multisampled.Surface : buffers.World.Surface;
        m_world.Draw(camera, surface, keepsCoverage: false, alongside);
        if (multisample)
        {
            var copied = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;
            buffers.Multisampled.Surface.CopyTo(m_gl, buffers.World.Surface, copied);
        }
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

    private void ResetState() => ResetState(m_gl);

    /// <summary>Undoes whatever the overlay left behind. A new context needs it too, to compile as this one does.</summary>
    internal static void ResetState(GL gl)
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.FramebufferSrgb);

        // The overlay turns dithering off; left on until then, a software rasteriser compiled every shader of the first frames
        // twice, once for either.
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.Multisample);
        gl.BlendEquation(GLEnum.FuncAdd);
        gl.ColorMask(true, true, true, true);
        gl.StencilMask(uint.MaxValue);
        gl.PixelStore(GLEnum.UnpackRowLength, 0);
        gl.BindBuffer(GLEnum.PixelUnpackBuffer, 0);
        for (var slot = TextureSlot.Texture; slot <= TextureSlot.Upload; slot++)
        {
            gl.BindSampler((uint)slot, 0);
        }
    }
}
