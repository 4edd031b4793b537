using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Rendering;

/// <summary>
/// A software rasteriser sets triangles up on this thread, and its other threads fill none of them before a flush.
/// Flushing in batches lets both work at once.
/// </summary>
internal sealed class FlushPacer(GL gl)
{
    private const int TRIANGLES_PER_BATCH = 16_000;

    private int m_trianglesAtFlush;

    /// <param name="triangles">How many have been drawn in this frame.</param>
    public void Report(int triangles)
    {
        if (Math.Abs(triangles - m_trianglesAtFlush) >= TRIANGLES_PER_BATCH)
        {
            m_trianglesAtFlush = triangles;
            gl.Flush();
        }
    }
}
