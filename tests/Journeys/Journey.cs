using Quorbelin.Desktop.Window;

namespace Velmo.Journeys;

/// <summary>
/// The base of tests that play the game. They run unseen, unless VELMO_PICTURES names a folder: then they are drawn, and
/// <see cref="Player.Picture"/> writes there.
/// </summary>
public abstract class Journey : IDisposable
{
    private readonly OffscreenScreen? m_screen;

    protected Journey()
    {
        var folder = Environment.GetEnvironmentVariable("VELMO_PICTURES");
        m_screen = folder is null ? null : new OffscreenScreen();
        Player = new Player { Screen = m_screen, PictureFolder = folder };
    }

    protected Player Player { get; }

    public void Dispose()
    {
        Player.Dispose();
        m_screen?.Dispose();
        GC.SuppressFinalize(this);
    }
}
