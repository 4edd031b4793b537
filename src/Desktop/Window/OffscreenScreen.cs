using Quorbelin.Desktop.Rendering;

namespace Quorbelin.Desktop.Window;

/// <summary>Real frames with no window, for pictures, tests and benchmarks. Use it on the thread that made it.</summary>
public sealed class OffscreenScreen : IDisposable
{
    private readonly GlContext m_context = GlContext.Offscreen();

    /// <exception cref="DisplayException">There is no OpenGL 3.3.</exception>
    public OffscreenScreen()
    {
        Renderer = new FrameRenderer(m_context);
    }

    public FrameRenderer Renderer { get; }

    /// <summary>Lets a runtime take pictures. Its frames are drawn only when one is taken, unless asked for here.</summary>
    public void Attach(Runtime runtime, bool drawEveryFrame = false)
    {
        runtime.Services.Provide<IGraphicsDevice>(Renderer);
        runtime.Draw = drawEveryFrame ? Renderer.DrawOffscreen : null;
    }

    public void Dispose()
    {
        (Renderer.Overlay as IDisposable)?.Dispose();
        m_context.Dispose();
    }
}
