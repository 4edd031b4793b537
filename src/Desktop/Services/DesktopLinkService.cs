using SDL;

namespace Quorbelin.Desktop.Services;

/// <summary>Opens web pages and mail drafts. The game registers no address scheme on a desktop, so no link leads into it.</summary>
/// <param name="open">Hands an address to the system and says whether it was taken.</param>
public sealed class DesktopLinkService(Func<string, bool> open) : ILinkService
{
    public DesktopLinkService()
        : this(url => SDL3.SDL_OpenURL(url))
    {
    }

    public event Action<string>? DeepLinkActivated
    {
        add { }
        remove { }
    }

    public string? LaunchLink => null;

    public void Open(string url)
    {
        // The system's opener would just as well run a program or open a local file.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Not a web or mail address, so not opened: {url}");
        }
        else if (!open(address.AbsoluteUri))
        {
            Log.Warning($"The system could not open {url}");
        }
    }
}
