namespace Velmo.Game.Stage;

/// <summary>The scene "Init": the boot, and the managers that need nothing of the tank.</summary>
internal static class InitScene
{
    public static IEnumerable<Node> Build() =>
    [
        Manager(new ServerMgr()),
        Manager(new TimeMgr()),
        Manager(new CloudSaveMgr()),
        Manager(new AdvertisementMgr()),
        Manager(new ProcessDeepLinkMgr()),
        Manager(new AppMgr()),
    ];

    /// <summary>A node that holds one manager and is named after it.</summary>
    internal static Node Manager(Component manager) => new Node(manager.GetType().Name).With(manager);
}
