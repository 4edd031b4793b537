namespace Velmo.Game.Stage;

/// <summary>The scene "Init": the boot, and the managers that need nothing of the tank.</summary>
internal static class InitScene
{
    public static IEnumerable<Node> Build()
    {
        // With nothing in its mask the camera shows the open water that the window opened in, which the tank then takes over from.
        var camera = new Camera { CullingMask = default };
        return
        [
            new Node("BootCamera").With(camera),
            new ServerMgr().Placed().Node,
            new TimeMgr().Placed().Node,
            new DataMgr().Placed().Node,
            new CloudSaveMgr().Placed().Node,
            new AdvertisementMgr().Placed().Node,
            new LocalNotificationMgr().Placed().Node,
            new ProcessDeepLinkMgr().Placed().Node,
            new AppMgr { BootCamera = camera }.Placed().Node,
        ];
    }
}
