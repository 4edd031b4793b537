using System.Diagnostics;
using System.Runtime.InteropServices;
using Quorbelin.Desktop.Rendering;
using Quorbelin.Desktop.UI;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorbelin.Desktop.Window;

/// <summary>The window, and the loop that steps a runtime in it: events in, a frame out, then sleep until the next is due.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int START_WIDTH = 1280;
    private const int START_HEIGHT = 720;

    /// <summary>Below this, in the desktop's units, the interface is too small to read.</summary>
    private const int SMALLEST_WIDTH = 640;
    private const int SMALLEST_HEIGHT = 360;

    /// <summary>After a stall the world moves on by this many seconds at most, so that nothing jumps through anything.</summary>
    private const float LONGEST_FRAME = 1 / 3f;

    private const int MINIMISED_WAIT_MS = 250;

    /// <summary>The largest that task bars and window switchers show an icon; they make smaller ones from it.</summary>
    private const int ICON_PIXELS = 256;

    private readonly GlContext m_context;
    private readonly UIOverlay m_ui;
    private readonly Stopwatch m_clock = Stopwatch.StartNew();
    private TimeSpan m_lastFrame;
    private TimeSpan m_nextFrame;
    private bool m_keepsAwake;
    private bool m_verticalSync;

    /// <summary>Painted on a worker, as reading its drawing would hold up the start by a tenth of a second.</summary>
    private Task<SKBitmap>? m_icon;

    /// <param name="opening">
    /// What the window shows, from its top to its bottom, until the game draws its first frame, which can take seconds on a first
    /// start, while the driver compiles its shaders.
    /// </param>
    /// <param name="icon">An SVG drawing for the task bar and the window switcher.</param>
    /// <exception cref="DisplayException">There is no display or no OpenGL 3.3.</exception>
    public GameWindow(string title, Gradient opening, string icon)
    {
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With XInput 2, each click arrives twice under a window manager that grabs and replays it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        m_context = GlContext.ForWindow(title, START_WIDTH, START_HEIGHT);
        SizeForDisplay();
        SDL_SetWindowMinimumSize(Handle, SMALLEST_WIDTH, SMALLEST_HEIGHT);
        SetVerticalSync(true);
        Show(opening);
        m_icon = Task.Run(() => PaintIcon(icon));
        m_ui = new UIOverlay();
        Renderer = new FrameRenderer(m_context) { Overlay = m_ui, Backdrop = opening };
    }

    public FrameRenderer Renderer { get; }

    public string GraphicsDevice => m_context.DeviceName;

    private SDL_Window* Handle => m_context.Handle;

    /// <summary>Makes the runtime draw here. Call it before the game is built, which may ask for the display's size.</summary>
    public void Attach(Runtime runtime)
    {
        runtime.Services.Provide<IGraphicsDevice>(Renderer);
        runtime.Services.Provide(m_ui.Measurer);
        Action present = () => SDL_GL_SwapWindow(Handle);
        runtime.Draw = () => Renderer.DrawToWindow(present);
        ReportSize(runtime.Display);
    }

    /// <summary>Runs frames until the window is closed, the process is told to end or the game asks to; then quits the runtime.</summary>
    public void Run(Runtime runtime)
    {
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        m_lastFrame = m_nextFrame = m_clock.Elapsed;
        while (!runtime.IsQuitRequested)
        {
            if (m_icon is { IsCompleted: true } icon)
            {
                m_icon = null;
                ShowIcon(icon);
            }

            if (runtime.IsPaused)
            {
                SDL_WaitEventTimeout(null, MINIMISED_WAIT_MS);
                m_lastFrame = m_clock.Elapsed;
            }
            else
            {
                Step(runtime);
                SleepUntilNextFrame(runtime.Display.TargetFrameRate);
            }

            SDL_Event next;
            while (SDL_PollEvent(&next))
            {
                Answer(next, runtime);
            }
        }

        runtime.Quit();
    }

    public void Dispose()
    {
        m_ui.Dispose();
        m_context.Dispose();
    }

    /// <summary>Turns a signal into the event that closing the window sends, so that the game gets to save.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    });

    private void Show(Gradient gradient)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        new Surface(0, width, height).Paint(m_context.Gl, gradient);
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>Throws for a drawing that cannot be read.</summary>
    private static SKBitmap PaintIcon(string drawing)
    {
        using var image = Drawings.Rasterise(drawing, new SKSizeI(ICON_PIXELS, ICON_PIXELS));

        // A window system takes each colour as it is, not multiplied by its opacity.
        var pixels = new SKBitmap(new SKImageInfo(ICON_PIXELS, ICON_PIXELS, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        image.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        return pixels;
    }

    /// <summary>An icon that could not be painted leaves the system's own.</summary>
    private void ShowIcon(Task<SKBitmap> painting)
    {
        if (painting.Exception?.InnerException is { } failure)
        {
            Log.Warning($"The window keeps the system's icon: {failure.Message}");
            return;
        }

        using var pixels = painting.Result;
        var surface = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        if (surface is null || !SDL_SetWindowIcon(Handle, surface))
        {
            Log.Warning($"The window keeps the system's icon: {SDL_GetError()}");
        }

        SDL_DestroySurface(surface);
    }

    /// <summary>
    /// The window's first size, given the display's scale and the room that it leaves: null for the start size. Where window sizes
    /// are in pixels, a high-density display would otherwise get a tiny window; and a screen smaller than the start size, such as
    /// 1024 x 768, one whose edge lies off it, with the buttons there.
    /// </summary>
    internal static (int Width, int Height)? FirstSize(float scale, int roomWidth, int roomHeight)
    {
        const float SHARE_OF_ROOM = 0.9f;
        var fits = START_WIDTH <= roomWidth && START_HEIGHT <= roomHeight;
        if (scale <= 1 && fits)
        {
            return null;
        }

        var room = MathF.Min((float)roomWidth / START_WIDTH, (float)roomHeight / START_HEIGHT) * SHARE_OF_ROOM;
        scale = MathF.Min(MathF.Max(scale, 1f), room);
        return ((int)(START_WIDTH * scale), (int)(START_HEIGHT * scale));
    }

    private void SizeForDisplay()
    {
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &room)
            && FirstSize(SDL_GetWindowDisplayScale(Handle) / SDL_GetWindowPixelDensity(Handle), room.w, room.h) is { } size)
        {
            SDL_SetWindowSize(Handle, size.Width, size.Height);
            SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }
    }

    private void Step(Runtime runtime)
    {
        var now = m_clock.Elapsed;
        runtime.Step(MathF.Min((float)(now - m_lastFrame).TotalSeconds, LONGEST_FRAME));
        m_lastFrame = now;

        if (m_keepsAwake != runtime.Display.KeepAwake)
        {
            m_keepsAwake = runtime.Display.KeepAwake;
            _ = m_keepsAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }

        if (m_verticalSync != runtime.Display.VerticalSync)
        {
            SetVerticalSync(runtime.Display.VerticalSync);
        }
    }

    private void SetVerticalSync(bool isOn)
    {
        m_verticalSync = isOn;
        SDL_GL_SetSwapInterval(isOn && !m_context.IsSoftware ? 1 : 0);
    }

    private void SleepUntilNextFrame(int frameRate)
    {
        var now = m_clock.Elapsed;
        m_nextFrame += TimeSpan.FromSeconds(1.0 / Math.Max(frameRate, 1));
        if (m_nextFrame > now)
        {
            SDL_DelayNS((ulong)(m_nextFrame - now).TotalNanoseconds);
        }
        else
        {
            // Lost time is not made up for with a rush of frames.
            m_nextFrame = now;
        }
    }

    private void Answer(in SDL_Event e, Runtime runtime)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                runtime.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                runtime.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                runtime.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                ReportSize(runtime.Display);
                break;
            default:
                FeedInput(e, runtime.Input, runtime.Display);
                break;
        }
    }

    private void FeedInput(in SDL_Event e, InputState input, Display display)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.FeedPointerMove(ToPixels(e.motion.x, e.motion.y, display));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.button == SDL_BUTTON_LEFT:
                input.FeedPointerMove(ToPixels(e.button.x, e.button.y, display));
                input.FeedButton(e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !input.HasTouch:
                input.FeedPointerMove(-Vector2.One);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.FeedWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when !e.key.repeat && KeyMap.Find(e.key.scancode) is { } key:
                input.FeedKey(key, e.key.down);
                break;
        }
    }

    private Vector2 ToPixels(float x, float y, Display display)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, display.Height - y * density);
    }

    private void ReportSize(Display display)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        display.Resize(width, height);
    }
}
