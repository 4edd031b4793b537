namespace Quorbelin.Engine;

/// <summary>The surface that frames are drawn to. The window keeps the size up to date and honours the rest.</summary>
public sealed class Display
{
    /// <summary>Width in pixels; never less than 1.</summary>
    public int Width { get; private set; } = 1280;

    /// <summary>Height in pixels; never less than 1.</summary>
    public int Height { get; private set; } = 720;

    public Vector2 Size => new(Width, Height);

    /// <summary>The pixels that nothing covers. A window has no cut-outs, so that is all of them.</summary>
    public (Vector2 Corner, Vector2 Size) SafeArea => (Vector2.Zero, Size);

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Frames wait for the monitor, and so come no faster than it refreshes.</summary>
    public bool VerticalSync { get; set; } = true;

    /// <summary>Keeps the screen saver away while the window is showing.</summary>
    public bool KeepAwake { get; set; }

    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
