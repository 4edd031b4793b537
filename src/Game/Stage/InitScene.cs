namespace Velmo.Game.Stage;

/// <summary>The scene "Init": the boot, and the managers that need nothing of the tank.</summary>
internal static class InitScene
{
    public static IEnumerable<Node> Build()
    {
        // With nothing in its mask the camera shows open water, which the tank then takes over from.
        var camera = new Camera { CullingMask = default };
        return
        [
            new Node("BootCamera").With(camera),
            Manager(new ServerMgr()),
            Manager(new TimeMgr()),
            Manager(new DataMgr()),
            Manager(new CloudSaveMgr()),
            Manager(new AdvertisementMgr()),
            Manager(new LocalNotificationMgr()),
            Manager(new ProcessDeepLinkMgr()),
            Manager(new AppMgr { BootCamera = camera }),
        ];
    }

    /// <summary>A node that holds one manager and is named after it.</summary>
    internal static Node Manager(Component manager) => new Node(manager.GetType().Name).With(manager);
}
