/*
 * Boot runs as a chain of callbacks: waking sets up the display and asks the server for the lowest
 * client version, the answer loads "Game", and the loaded event hands that version to the node
 * "GameMgr". A restart loads "Init" again.
 */
namespace Quorbelin.Framework;

/// <summary>Boots the game from the scene "Init", and restarts or ends it.</summary>
public sealed class AppMgr : Singleton<AppMgr>
{
    private const int BOOT_FRAME_RATE = 60;

    private readonly Camera? m_camera;
    private int m_appBundleVersion;

    /// <summary>Shows "Init" until "Game" is ready.</summary>
    public Camera BootCamera
    {
        init => m_camera = value;
    }

    /// <summary>Throws every scene away and boots again.</summary>
    public void Restart() => Runtime.Scenes.Load(SceneNameConst.Init);

    public void Exit() => Runtime.RequestQuit();

    protected override void OnWake()
    {
        Runtime.Display.TargetFrameRate = BOOT_FRAME_RATE;
        Runtime.Display.KeepAwake = true;
        m_camera?.Enabled = true;
        ServerMgr.Instance.GetClientVersion(OnClientVersion);
    }

    protected override void OnEnable()
    {
        Runtime.Scenes.Loaded += OnSceneLoaded;
        Runtime.Scenes.Unloaded += OnSceneUnloaded;
    }

    protected override void OnDisable()
    {
        Runtime.Scenes.Loaded -= OnSceneLoaded;
        Runtime.Scenes.Unloaded -= OnSceneUnloaded;
    }

    /// <summary>Without a readable answer the lowest version stays 0, which lets every client run.</summary>
    private void OnClientVersion(bool isSuccess, string text)
    {
        // The range pattern also turns away a missing number, so the cast below cannot wrap:
        // 3000000000 leaves the field at 0.
        if (isSuccess && ServerMgr.ReadInteger(text, "android") is >= int.MinValue and <= int.MaxValue and var version)
        {
            m_appBundleVersion = (int)version;
        }

        // Runs after a failed request too, so boot goes on without the server. The version is
        // stored first because the loaded handler reads it; additive loading keeps "Init" and its
        // camera until then.
        Runtime.Scenes.Load(SceneNameConst.Game, SceneLoadMode.Additive);
    }

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        Log.Info($"OnSceneLoaded {scene.Name}, {mode}");
        Runtime.Scenes.Active = scene;
        if (scene.Name == SceneNameConst.Game)
        {
            m_camera?.Enabled = false;
            // Passes an int, never null, so an unanswered request arrives as 0.
            Runtime.Scenes.FindNode("GameMgr")?.Send<IBootTarget>(target => target.Initialize(m_appBundleVersion));
        }
    }

    private void OnSceneUnloaded(Scene scene) => Log.Info($"OnSceneUnloaded {scene.Name}");

    public static class SceneNameConst
    {
        public const string Init = "Init";
        public const string Game = "Game";
    }
}
