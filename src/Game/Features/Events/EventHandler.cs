namespace Velmo.Game.Features;

/// <summary>Knows which cube event is running, and plays the show that welcomes one of its creatures.</summary>
public sealed class EventHandler : Component
{
    public const string CREATION_ANIM_NAME = "ef_gacha_env_001_mot_001";

    private const float CAMERA_DISTANCE = 10f;
    private const string WISHING_POSE = "Gacha2";

    public required CreationShow CreationShow { private get; init; }

    public EventUnlockController UnlockController { get; } = new();

    public bool IsCreating => CreationShow.IsPlaying;

    /// <summary>Read from the table, so that it is right for the handlers that start before this one.</summary>
    public EventTableRowData? CurrentEventTableRowData => Tables.Event.LiveEventTableRowData;

    public void Initialize() => UnlockController.Initialize();

    public bool IsLive(int eventIdx) => CurrentEventTableRowData?.Index == eventIdx;

    /// <summary>Brings a creature of the live event, already granted, into the tank with its show.</summary>
    public void Create(int idx, OnFriendCreationCompleteEventHandler? friendCreationCompleteEventHandler)
    {
        if (Tables.EventCreation.FindByFriendIdx(idx) is { } offer
            && IsLive(offer.EventIdx)
            && GameMgr.Instance.FriendHandler.TryFindKind(idx, out var kind))
        {
            CreationShow.Play(kind, OnResultClosed, friendCreationCompleteEventHandler);
        }
        else
        {
            friendCreationCompleteEventHandler.SafeInvoke(false);
        }
    }

    protected override void OnWake()
    {
        CreationShow.CameraDistance = CAMERA_DISTANCE;
        CreationShow.PoseDouble = MakeAWish;
    }

    private static void MakeAWish(Actor dummy, Node place)
    {
        dummy.Node.SetLayer(place.Layer);
        dummy.Node.SetPose(place.Position, place.Rotation);
        dummy.Node.SetActive(true);
        dummy.Enabled = false;
        dummy.AnimationController.Play(WISHING_POSE);
    }

    private void OnResultClosed()
    {
        // Newly unlocked creatures are announced by the main screen, so that is where the player goes.
        if (UnlockController.IsUnlocked && UIMgr.Instance.CurrentScene is { } scene and not UI_MainScene)
        {
            UIMgr.Instance.Remove(scene);
        }

        GameMgr.Instance.ReturnToScreen();
    }
}
