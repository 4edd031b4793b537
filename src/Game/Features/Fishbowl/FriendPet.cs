namespace Velmo.Game.Features;

/// <summary>The swimmer of one pet at one stage of its growth. The growth itself is in the pet's record.</summary>
public sealed class FriendPet : SchoolChild, IObject
{
    private const float FEED_CHECK_SEC = 0.1f;

    private static readonly Vector2 s_closeUpRange = new(2f, 24f);
    private static readonly Vector2 s_bowlRange = new(8f, 24f);

    private float? m_mouthLength;
    private List<FishbowlFeed>? m_feedList;
    private Routine? m_feedRoutine;

    /// <summary>What the camera circles from afar. Without one it is the pet's own origin.</summary>
    public Node? PivotCenter { private get; init; }

    /// <summary>What the camera circles from close by.</summary>
    public Node? PivotHead { private get; init; }

    /// <summary>The slot of the pet's record in its bowl.</summary>
    public int SlotNum { get; private set; }

    public FriendPetTableRowData? FriendPetTableRowData { get; private set; }

    public override float MouthLength =>
        m_mouthLength ??= Node.Find("Mouth") is { } mouth ? mouth.LocalPosition.Length() * mouth.WorldScale.X : 0f;

    public float TargetDistance => s_closeUpRange.X;

    public void SetData(int slotNum, FriendPetTableRowData tableRowData)
    {
        SlotNum = slotNum;
        FriendPetTableRowData = tableRowData;
    }

    /// <summary>Sends the pet after the pellets of a list, one by one, until the list is empty.</summary>
    public void SetFeed(List<FishbowlFeed>? feedList, float? delay)
    {
        m_feedList = feedList;
        m_feedRoutine?.Stop();
        m_feedRoutine = StartRoutine(CoFeed(delay));
    }

    public override void SetAnimationStartFrame() => CachedAnimator?.Play("Swim", Rng.Value());

    public override void SetAnimationSpeed() => CachedAnimator?.SetFloat("Speed", StrokeSpeed);

    public Vector3 GetPivotPosition(float value)
    {
        var center = (PivotCenter ?? Node).Position;
        return PivotHead is null ? center : Interp.Lerp(PivotHead.Position, center, value);
    }

    /// <summary>Brings the camera close and opens the photo screen.</summary>
    public void OnTouched()
    {
        if (CameraController.Main is not { } camera)
        {
            return;
        }

        camera.OrbitCamera.SetDistanceRange(s_closeUpRange);
        GameMgr.Instance.SetCameraMode(eCameraModeType.Photo, resetTarget: true);
        camera.SetTarget(Node, keepDistance: false);
        if (UIMgr.Instance.CurrentScene is { } scene and not UI_CameraScene)
        {
            scene.Node.SetActive(false);
            UIMgr.Instance.Create<UI_CameraScene>(new UI_CameraSceneParam { fishbowlMode = true, closeEvent = ReturnToBowl });
        }
    }

    protected override void Bite()
    {
        if (m_targetFishbowlFeed.IsAlive())
        {
            m_targetFishbowlFeed.Remove();
        }
    }

    // Static, because the pet that was tapped may have grown into another swimmer by the time the photo screen closes.
    private static void ReturnToBowl()
    {
        if (UIMgr.Instance.GetScene<UI_FishbowlScene>() is not { } scene || CameraController.Main is not { } camera)
        {
            return;
        }

        UIMgr.Instance.CurrentScene = scene;
        GameMgr.Instance.SetCameraMode(eCameraModeType.Interaction, resetTarget: true);
        GameMgr.Instance.FishbowlHandler.AimAtBowl(forceDistance: false);
        camera.OrbitCamera.SetDistanceRange(s_bowlRange);
        scene.Node.SetActive(true);
        camera.OrbitCamera.isInput = true;
    }

    private IEnumerator<Wait> CoFeed(float? delay)
    {
        if (delay is { } seconds)
        {
            yield return Wait.Seconds(seconds);
        }

        StateType = eSchoolChildStateType.Feeding;
        while (m_feedList is { Count: > 0 })
        {
            if (!m_targetFishbowlFeed.IsAlive() && m_feedList.GetSafeRandom() is { } pellet)
            {
                Feed(pellet);
            }

            yield return Wait.Seconds(FEED_CHECK_SEC);
        }

        StateType = eSchoolChildStateType.Swim;
    }
}
