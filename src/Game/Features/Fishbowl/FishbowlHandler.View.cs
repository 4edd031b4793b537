namespace Velmo.Game.Features;

// The bowls stand far from the tank, under the handler's node. Looking at one takes the camera there.
public sealed partial class FishbowlHandler
{
    public const string TEMPLATE_FOLDER = "Fishbowl/";
    public const string CREATION_ANIM_NAME = FriendHandler.CREATION_ANIM_NAME;

    private const float BOWL_PITCH = 7f;

    /// <summary>How far down a bowl may be turned: never from below, where the camera would pass under its floor.</summary>
    private const float BOWL_LOWEST_PITCH = 0f;
    private const float BOWL_FAR_PLANE = 200f;
    private const float TANK_FAR_PLANE = 100f;

    /// <summary>The shape of window that the bowls' distances were chosen for; a narrower one draws the camera back.</summary>
    private const float FRAMED_ASPECT = 16f / 9f;

    /// <summary>Where the bowls stand in the world.</summary>
    public static Vector3 Place { get; } = new(0f, 0f, 1000f);

    /// <summary>The show in which an exported pet arrives. Its set stands in the tank.</summary>
    public required CreationShow CreationShow { private get; init; }

    /// <summary>What a pet wears while it changes.</summary>
    public required Material CreationFriendMaterial { get; init; }

    public bool IsCreating => CreationShow.IsPlaying;

    private static CameraHandler Cameras => GameMgr.Instance.CameraHandler;

    private static CameraController View => Cameras.Main.CameraController;

    /// <summary>The tank's lowest pitch, kept while a bowl is shown.</summary>
    private float? m_tankLowestPitch;

    /// <summary>Opens the view on the bowl that was shown last.</summary>
    public void Create()
    {
        var game = GameMgr.Instance;
        if (game.CameraMode != eCameraModeType.Default)
        {
            game.SetCameraMode(eCameraModeType.Default, resetTarget: true);
        }

        Cameras.Node.LocalPosition = Place;
        game.SetCameraMode(eCameraModeType.Interaction, resetTarget: true);
        if (TryShow(latestFishbowlIndex))
        {
            AimAtBowl(forceDistance: true);
            SnapCamera(new Vector3(BOWL_PITCH, 0f, 0f), BOWL_FAR_PLANE);
            KeepAboveFloor();
        }
    }

    /// <summary>Shows another bowl in the open view.</summary>
    public void Change(int fishbowlIdx)
    {
        if (TryShow(fishbowlIdx))
        {
            AimAtBowl(forceDistance: false);
        }
    }

    /// <summary>Closes the view and takes the camera back to the tank.</summary>
    public void Release()
    {
        GameMgr.Instance.SetCameraMode(eCameraModeType.Default, resetTarget: true);
        if (m_tankLowestPitch is { } pitch)
        {
            View.OrbitCamera.yMinLimit = pitch;
            m_tankLowestPitch = null;
        }

        Cameras.Node.LocalPosition = Vector3.Zero;
        SnapCamera(Cameras.CameraRot, TANK_FAR_PLANE);
        CloseBowl();
        Runtime.Scenes.Find<ExplorationGolemBubble>()?.Clear();
    }

    /// <summary>Plays the show of a pet that has been granted to the tank. Closing its result card leads back to the bowl.</summary>
    public void Create(int idx, OnFriendCreationCompleteEventHandler? friendCreationCompleteEventHandler)
    {
        if (Tables.FriendPet[idx] is null || !GameMgr.Instance.FriendHandler.TryFindKind(idx, out var kind))
        {
            friendCreationCompleteEventHandler.SafeInvoke(false);
            return;
        }

        View.Camera.Far = TANK_FAR_PLANE;
        CreationShow.Play(kind, ReturnFromShow, friendCreationCompleteEventHandler);
    }

    /// <summary>Points the camera at the shown bowl, from the distance that suits it.</summary>
    public void AimAtBowl(bool forceDistance)
    {
        if (CurrentFishbowl is { FishbowlData.Row: { } row } bowl)
        {
            View.SetTarget(bowl.DefaultTraget, keepDistance: false);
            // The side panels take the same share of any window's width, so a narrower window keeps the bowl between them
            // only from further back, or from as far as its camera does not already see wider.
            var camera = View.Camera;
            var framedWidth = FRAMED_ASPECT * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
            var back = MathF.Max(framedWidth / camera.HalfExtent.X, 1f);
            View.OrbitCamera.SetTargetDistance(row.Distance * back, forceDistance);
            View.OrbitCamera.SetDistanceRange(row.MinDistance, row.MaxDistance * back);
        }
    }

    /// <summary>Measures the turning from the pitch itself, so that the bowl's limit means a pitch.</summary>
    private void KeepAboveFloor()
    {
        var orbit = View.OrbitCamera;
        m_tankLowestPitch ??= orbit.yMinLimit;
        orbit.yMinLimit = BOWL_LOWEST_PITCH;
        orbit.SetTargetDistance(orbit.TargetDistance, forceDistance: false);
    }

    private static void SnapCamera(Vector3 angles, float farPlane)
    {
        View.OrbitCamera.Node.LocalEulerAngles = angles;
        View.OrbitCamera.ForceUpdate();
        View.Camera.Far = farPlane;
    }

    private bool TryShow(int fishbowlIdx)
    {
        if (User.friendPet.GetFishbowlData(fishbowlIdx) is not { } record)
        {
            return false;
        }

        CloseBowl();
        if (record.Row is not { } row
            || Runtime.Resources.Load<Template>(TEMPLATE_FOLDER + row.TemplateName)?.Invoke().Get<Fishbowl>() is not { } bowl)
        {
            return false;
        }

        bowl.Node.SetParentReset(Node);
        CurrentFishbowl = bowl;
        bowl.SetData(record);
        bowl.Open();
        return true;
    }

    private void CloseBowl()
    {
        CurrentFishbowl?.Close();
        CurrentFishbowl = null;
    }

    private void ReturnFromShow()
    {
        if (UIMgr.Instance.CurrentScene is { } scene)
        {
            scene.Node.SetActive(true);
            Create();
        }
        else
        {
            Release();
            GameMgr.Instance.ReturnToScreen();
        }
    }
}
