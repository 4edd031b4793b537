using Quorbelin.Desktop.Window;

namespace Velmo.Journeys;

/// <summary>
/// The base of tests that play the game. They run unseen, unless VELMO_PICTURES names a folder: then they are drawn, and
/// <see cref="Player.Picture"/> writes there.
/// </summary>
public abstract class Journey : IDisposable
{
    private readonly OffscreenScreen? m_screen;

    /// <param name="isDrawn">For a journey that looks at pixels, and so is always drawn.</param>
    /// <param name="window">The window's size in pixels, if not the one that the game opens.</param>
    protected Journey(bool isDrawn = false, (int Width, int Height)? window = null)
    {
        var folder = Environment.GetEnvironmentVariable("VELMO_PICTURES");
        m_screen = isDrawn || folder is not null ? new OffscreenScreen() : null;
        Player = window is { } size
            ? new Player { Screen = m_screen, PictureFolder = folder, Size = size }
            : new Player { Screen = m_screen, PictureFolder = folder };
    }

    protected Player Player { get; }

    public void Dispose()
    {
        Player.Dispose();
        m_screen?.Dispose();
        CleanUp();
        GC.SuppressFinalize(this);
    }

    protected virtual void CleanUp()
    {
    }
}
