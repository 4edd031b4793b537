/*
 * Sets the avatar up, moves her each frame and answers touches and the camera. Initialize prepares
 * the controllers and then hides her, and OnStart adds the player's own avatar to her school. Each
 * Step lets either the school or the player's steering place her, as m_isControlMode decides, and
 * then measures her velocity from the distance covered. The swimming animation and the foot trails
 * read that velocity, so it has to be taken after she has moved.
 */
namespace Velmo.Game.World;

public enum eActorType
{
    None = 0,
    User = 1,

    /// <summary>The double that poses in shows and in the dressing room.</summary>
    UserDummy = 2,
}

/// <summary>The player's avatar. She swims with a school of her own, and leaves what else she does to her four controllers.</summary>
public sealed partial class Actor : SchoolChild, IObject
{
    public const string ACTOR_SCHOOL_NAME = "school_avatar";

    private const float TRAIL_SPEED = 1.5f;

    private eActorType m_actorType;
    private bool m_ignoreVelocity;
    private Vector3 m_velocity;
    /// <summary>
    /// Where she was at the end of the last step that counted; paused frames leave it alone.
    /// </summary>
    private Vector3 m_prevPos;
    /// <summary>
    /// Kept between calls of GetPivotPosition, so that the offset fades out after steering ends
    /// instead of vanishing at once.
    /// </summary>
    private Vector3 m_pivotOffset;

    public required ActorController Controller { private get; init; }

    public required ActorAnimationController AnimationController { get; init; }

    public required ActorEquipController EquipController { get; init; }

    public required ActorIKController IKController { private get; init; }

    public required Node PivotHead { private get; init; }

    public required Node PivotCenter { private get; init; }

    public required CapsuleCollider CapsuleCollider { private get; init; }

    public required Trail[] FootTrails { get; init; }

    /// <summary>In her own axes.</summary>
    public Vector3 Velocity => m_ignoreVelocity ? Vector3.Zero : m_velocity;

    public float TargetDistance => 5f;

    /// <summary>Dresses her, lets her settle for two frames and leaves her switched off until she is asked for.</summary>
    public void Initialize(eActorType type)
    {
        m_actorType = type;
        AnimationController.Initialize(this);
        EquipController.Initialize();
        IKController.Initialize();
        State = eActorState.Idle;
        if (type == eActorType.UserDummy)
        {
            // For the double this also turns the capsule collider off, through the override below.
            StopSchooling();
        }

        Node.SetActive(true);
        // The routine switches her off two frames from now whatever has happened since, so a
        // caller that wants her visible must activate her after that.
        StartRoutine(CoSettle());
    }

    public override void StartSchooling()
    {
        base.StartSchooling();
        CapsuleCollider.Enabled = true;
    }

    public override void StopSchooling()
    {
        base.StopSchooling();
        // SetControlMode turns the collider back on after calling this, since steering relies on
        // its triggers; the order there matters.
        CapsuleCollider.Enabled = false;
    }

    public Vector3 GetPivotPosition(float value)
    {
        var zoom = Interp.Clamp01(value);
        // While she is steered, the offset grows with the zoom and is weighted again below: at
        // 0.5, half of it is stored and a quarter reaches the result. Otherwise each call removes
        // the zoom's share of what is left: half at 0.5, all at 1.
        m_pivotOffset = m_isControlMode ? Control.PivotOffset * zoom : Interp.Lerp(m_pivotOffset, Vector3.Zero, zoom);
        return Interp.Lerp(PivotHead.Position, PivotCenter.Position + m_pivotOffset, zoom);
    }

    public void OnTouched()
    {
        var game = GameMgr.Instance;
        if (!game.IsTutorialCompleted)
        {
            return;
        }

        if (UI_ActivityPopup.IsOpened)
        {
            UIMgr.Instance.Create<UI_ActivityPopup>(new UI_ActivityPopupParam());
        }

        game.LookAt(Node, eCameraModeType.Interaction, keepDistance: true);
        // SetInput returns early while this is null, so it has to be set before control mode is of
        // any use.
        m_cameraTransform ??= CameraController.Main?.Node;

        if (UIMgr.Instance.CurrentScene is UI_MainScene)
        {
            game.SetActorControlMode(true);
        }
    }

    /// <summary>Puts the double away until she is next asked for.</summary>
    public void Park()
    {
        Node.SetParentReset(null);
        Node.SetLayer(Layers.PARKED);
        Node.SetActive(false);
    }

    public void SetVisibleLayer() => EquipController.SetVisible(true);

    public void SetInvisibleLayer() => EquipController.SetVisible(false);

    public void Equip(ActorItemTableRowData? row)
    {
        if (row is not null)
        {
            EquipController.Equip(row.PartsType, row.Index);
        }
    }

    public void UnEquip(ePartsType partsType) => EquipController.UnEquip(partsType);

    /// <summary>Returns to the saved costume.</summary>
    public void RefreshEquipParts() => EquipController.Refresh();

    protected override void OnStart()
    {
        // The double joins no school. If the school is not in the dictionary, the player's avatar
        // is left out of it without an error.
        if (m_actorType == eActorType.User)
        {
            GameMgr.Instance.FriendHandler.FriendAreaController.SchoolControllerDict.GetValueOrDefault(ACTOR_SCHOOL_NAME)?.AddFish(this);
        }

        // Without this the first step would measure her way from the world's origin and report a
        // huge velocity.
        m_prevPos = Node.Position;
    }

    protected override void Step()
    {
        // A zero delta would divide by zero below. On skipped frames the last velocity stands.
        if (GameMgr.Instance.Pause || Time.Delta <= 0f)
        {
            return;
        }

        if (m_isControlMode)
        {
            // SetInput has already moved her, and the boundary pushes act on her body, so all that
            // is left is to keep her above the lowest steered height.
            Node.Position = AboveReef(Node.Position);
        }
        else
        {
            base.Step();
        }

        // For example, 0.1 units forward in 0.02 seconds gives 5 units a second on her own forward
        // axis, whichever way she faces in the world.
        m_velocity = Node.ToLocalDirection(Node.Position - m_prevPos) / Time.Delta;
        m_prevPos = Node.Position;
    }

    protected override void OnLateUpdate()
    {
        var isSwimmingTogether = GameMgr.Instance.CurrentCommuneActionType == eCommuneActionType.SWIM_TOGETHER;
        foreach (var trail in FootTrails)
        {
            // This reads the property rather than the field, so a backward drift, which reports
            // zero, leaves no trail.
            trail.Emitting = isSwimmingTogether && Velocity.Length() > TRAIL_SPEED;
        }
    }

    private IEnumerator<Wait> CoSettle()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        Node.SetActive(false);
    }
}
