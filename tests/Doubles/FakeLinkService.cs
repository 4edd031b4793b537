namespace Velmo.Doubles;

/// <summary>Lists the links that were opened.</summary>
public sealed class FakeLinkService : ILinkService
{
    /// <summary>
    /// Subscribers are accepted and forgotten, because this double never raises a deep link. The
    /// interface still needs the event.
    /// </summary>
    public event Action<string>? DeepLinkActivated
    {
        add { }
        remove { }
    }

    public string? LaunchLink => null;

    public List<string> Opened { get; } = [];

    public void Open(string url) => Opened.Add(url);
}
