namespace Quorbelin.Framework;

/// <summary>Receives the links that lead into the game. It is the one object that outlives a restart.</summary>
public sealed class ProcessDeepLinkMgr : Component
{
    public static ProcessDeepLinkMgr? Instance { get; private set; }

    public string? deeplinkURL { get; private set; }

    private static ILinkService Links => Runtime.Services.Get<ILinkService>();

    protected override void OnWake()
    {
        if (Instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Links.DeepLinkActivated += onDeepLinkActivated;
        Runtime.Scenes.KeepAcrossScenes(Node);
        if (Links.LaunchLink is { Length: > 0 } link)
        {
            onDeepLinkActivated(link);
        }
        else
        {
            deeplinkURL = "[none]";
        }
    }

    protected override void OnDestroy() => Links.DeepLinkActivated -= onDeepLinkActivated;

    private void onDeepLinkActivated(string url)
    {
        // No feature acts on a link.
    }
}
