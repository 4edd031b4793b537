namespace Velmo.Game.Features;

/// <summary>One member of a shoal. It has no mind of its own: its <see cref="GroupFriendBundle"/> moves it.</summary>
/// <param name="meshRenderer">Draws it while it is alone, in a creation show.</param>
public sealed class GroupFriend(MeshRenderer meshRenderer) : Component, IObject
{
    private const float SLOWEST_WOBBLE = 5f;
    private const float FASTEST_WOBBLE = 20f;

    /// <summary>How much of the tail's beat is left when the member hardly moves.</summary>
    private const float IDLE_BEAT = 0.5f;
    private const float BEAT_PER_SPEED = 0.35f;

    private float m_wobbleSpeed;

    public GroupFriendTableRowData? GroupFriendTableRowData { get; private set; }

    public int Index => GroupFriendTableRowData?.Index ?? 0;

    public float TargetDistance => GroupFriendTableRowData?.CreationDistance ?? 0f;

    /// <summary>Where its tail is in its beat, in radians.</summary>
    public float WobblePhase { get; private set; }

    /// <summary>Takes its kind, and a size of its own.</summary>
    public void SetData(GroupFriendTableRowData? tableRowData)
    {
        GroupFriendTableRowData = tableRowData;
        if (tableRowData is not null)
        {
            Node.LocalScale = new Vector3(tableRowData.InGameScale);
        }
    }

    /// <summary>From now on it swims free of the leader's own motion, and is drawn together with the others.</summary>
    public void JoinSchool(SchoolController school)
    {
        meshRenderer.Enabled = false;
        Node.SetParent(school.Node);
        Node.SetActive(true);
    }

    /// <summary>Beats its tail for one frame, the harder the faster it means to go.</summary>
    public void SetAnimationSpeed(float speed) =>
        WobblePhase = (WobblePhase + m_wobbleSpeed * (IDLE_BEAT + BEAT_PER_SPEED * speed) * Time.Delta) % MathF.Tau;

    public Vector3 GetPivotPosition(float value) => Node.Position;

    public void OnTouched()
    {
        if (CameraController.Main is null || GroupFriendTableRowData is not { } row)
        {
            return;
        }

        GameMgr.Instance.LookAt(Node, eCameraModeType.Interaction, row.MinDistance, row.MaxDistance);

        var ui = UIMgr.Instance;
        if (ui.CurrentScene is not UI_CameraScene && ui.GetPopup<UI_FriendCreatePopup>() is null)
        {
            ui.Create<UI_ActivityPopup>(new UI_ActivityPopupParam { friendMenuType = eFriendMenuType.GroupFriend, idx = row.Index });
        }
    }

    protected override void OnWake()
    {
        m_wobbleSpeed = Rng.Range(SLOWEST_WOBBLE, FASTEST_WOBBLE);
        meshRenderer.Overrides.Set(Uniforms.WobbleSpeed, m_wobbleSpeed);
    }
}
