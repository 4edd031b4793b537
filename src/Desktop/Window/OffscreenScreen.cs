using Quorbelin.Desktop.Rendering;
using Quorbelin.Desktop.UI;
using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Window;

/// <summary>Real frames with no window, for pictures, tests and benchmarks. Use it on the thread that made it.</summary>
public sealed class OffscreenScreen : IDisposable
{
    private readonly GlContext m_context = GlContext.Offscreen();
    private readonly UIOverlay m_ui;

    /// <exception cref="DisplayException">There is no OpenGL 3.3.</exception>
    public OffscreenScreen()
    {
        m_ui = new UIOverlay();
        Renderer = new FrameRenderer(m_context) { Overlay = m_ui };
    }

    public FrameRenderer Renderer { get; }

    internal GL Gl => m_context.Gl;

    /// <summary>Lets a runtime take pictures. Its frames are drawn only when one is taken, unless asked for here.</summary>
    public void Attach(Runtime runtime, bool drawEveryFrame = false)
    {
        runtime.Services.Provide<IGraphicsDevice>(Renderer);
        runtime.Services.Provide(m_ui.Measurer);
        runtime.Draw = drawEveryFrame ? Renderer.DrawOffscreen : null;
    }

    public void Dispose()
    {
        m_ui.Dispose();
        m_context.Dispose();
    }
}
