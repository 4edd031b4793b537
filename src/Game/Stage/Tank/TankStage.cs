namespace Velmo.Game.Stage;

// PENDING
internal static class TankStage
{
    public static void Register(ResourceLibrary resources) =>
        resources.Register<Template>(FriendHandler.PATH, () => new Node().With(new FriendAreaController()));

    public static CameraHandler Cameras()
    {
        var camera = new Node("Main Camera");
        var controller = camera.Add(new CameraController
        {
            Camera = camera.Add<Camera>(),
            OrbitCamera = camera.Add<Kestrilon>(),
            DefaultTarget = new Node("Default"),
        });
        var backdrop = camera.AddChild(new Node("UIPostCamera") { IsActiveSelf = false }).Add<Camera>();
        return new CameraHandler(new CameraInfo(eCameraType.Main, controller, backdrop)).Placed(camera);
    }

    public static CoralHandler Corals()
    {
        var reef = new Node("Reef");
        return new CoralHandler { CoralController = reef.Add(new CoralController { CachedAnimation = reef.Add(new ClipPlayer { Clips = [.. Enumerable.Range(1, 4).Select(i => new AnimationClip($"bg_setp_re_0{i}_mot_001", 1f))] }) }) }.Placed(reef);
    }

    public static FriendHandler Friends()
    {
        var stock = new BubbleStock(() => new Node().With(new Bubble()), () => new Node());
        var node = new Node(nameof(FriendHandler));
        return node.Add(new FriendHandler
        {
            FriendBubbleController = node.Add(new FriendBubbleController { Normal = stock, Gold = stock }),
            UnlockController = node.Add<FriendUnlockController>(),
        });
    }
}
