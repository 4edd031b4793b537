using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quorbelin.Desktop.Window;

/// <summary>An SDL window with an OpenGL 3.3 context, current on the thread that made it.</summary>
public sealed unsafe class GlContext : IDisposable
{
    private const string OFFSCREEN_DRIVER = "offscreen";

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly SDL_GLContextState* m_context;

    private GlContext(string title, int width, int height, SDL_WindowFlags flags)
    {
        RequestCoreProfile();
        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        m_context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (m_context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new DisplayException($"OpenGL 3.3 is needed, and this display does not offer it ({reason}).");
        }

        Gl = GL.GetApi(GetProcAddress);
        DeviceName = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(DeviceName.Contains);
    }

    public string DeviceName { get; }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware { get; }

    internal GL Gl { get; }

    internal SDL_Window* Handle { get; }

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    /// <exception cref="DisplayException">There is no display or no OpenGL 3.3.</exception>
    public static GlContext ForWindow(string title, int width, int height)
    {
        // Left to try every driver, SDL makes the Wayland library complain, and may settle on one that shows nothing.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        StartVideo();
        return new GlContext(title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    /// <summary>A context that shows nothing. On Linux it needs no display.</summary>
    /// <exception cref="DisplayException">There is no OpenGL 3.3.</exception>
    public static GlContext Offscreen()
    {
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OFFSCREEN_DRIVER);
        }

        StartVideo();
        return new GlContext(OFFSCREEN_DRIVER, 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>
    /// A hidden context that shares this one's buffers, textures and programs, for another thread to draw with. This one stays
    /// current here.
    /// </summary>
    /// <exception cref="DisplayException">The driver will not make one.</exception>
    public GlContext Share()
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        try
        {
            return new GlContext(OFFSCREEN_DRIVER, 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        }
        finally
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
            MakeCurrent();
        }
    }

    /// <summary>Makes this the context of the calling thread, which it must be of no other.</summary>
    public void MakeCurrent()
    {
        if (!SDL_GL_MakeCurrent(Handle, m_context))
        {
            throw new DisplayException($"A drawing context cannot be taken up ({SDL_GetError()}).");
        }
    }

    /// <summary>Leaves the calling thread without a context, so that another may take this one up.</summary>
    public void Release() => SDL_GL_MakeCurrent(Handle, null);

    public void Dispose()
    {
        if (m_context is not null)
        {
            SDL_GL_DestroyContext(m_context);
        }

        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new DisplayException($"There is no display to open a window on ({SDL_GetError()}).");
        }
    }

    private static void RequestCoreProfile()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }
}
