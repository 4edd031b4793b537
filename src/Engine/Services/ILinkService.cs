namespace Quorbelin.Engine.Services;

/// <summary>Links out of the game, and links into it.</summary>
public interface ILinkService
{
    /// <summary>A link into the game arrived while it was running.</summary>
    event Action<string>? DeepLinkActivated;

    /// <summary>The link that started the game, if one did.</summary>
    string? LaunchLink { get; }

    /// <summary>Opens a web page or a mail draft. Any other kind of address is refused.</summary>
    void Open(string url);
}
