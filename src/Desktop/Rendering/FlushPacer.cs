using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Rendering;

/// <summary>
/// A software rasteriser sets triangles up on this thread, and its other threads fill none of them before a flush. Flushing in
/// batches lets both work at once. Only a few batches may wait, as the driver keeps the memory of the longest queue it has had;
/// with two, this thread waited about 5 ms a frame for the fill of crowded stretches, with three about 0.3 ms.
/// </summary>
internal sealed class FlushPacer(GL gl)
{
    private const int TRIANGLES_PER_BATCH = 16_000;
    private const int MOST_BATCHES_WAITING = 3;

    private readonly Queue<nint> m_fences = new();
    private int m_trianglesAtFlush;

    /// <param name="triangles">How many have been drawn in this frame.</param>
    public void Report(int triangles)
    {
        if (Math.Abs(triangles - m_trianglesAtFlush) < TRIANGLES_PER_BATCH)
        {
            return;
        }

        m_trianglesAtFlush = triangles;
        m_fences.Enqueue(gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None));
        gl.Flush();
        if (m_fences.Count > MOST_BATCHES_WAITING)
        {
            var oldest = m_fences.Dequeue();
            gl.ClientWaitSync(oldest, 0u, ulong.MaxValue);
            gl.DeleteSync(oldest);
        }
    }
}
