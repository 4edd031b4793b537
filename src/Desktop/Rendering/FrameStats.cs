namespace Quorbelin.Desktop.Rendering;

/// <summary>What the cameras drew in the last frame.</summary>
public sealed class FrameStats
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    internal void Reset() => (DrawCalls, Triangles) = (0, 0);

    internal void Count(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }
}
