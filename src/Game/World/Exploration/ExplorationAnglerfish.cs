namespace Velmo.Game.World;

/// <summary>The helper that eats its way through a run's cubes, nearest first, and otherwise swims like any fish.</summary>
public sealed class ExplorationAnglerfish : SchoolChild, IObject
{
    public const string SWIM_ANIM_NAME = "fish_explorer_anglerfish_swim";
    public const string EAT_ANIM_NAME = "fish_explorer_anglerfish_eat";

    private const float GAPE_DISTANCE = 1.15f;
    private const float BITE_DISTANCE = 0.5f;
    private const float GAPE_FADE_SEC = 0.1f;
    private const float SHORTEST_MOVE_SEC = 0.01f;

    // Where it enters the tank, from its school.
    private static readonly Vector3 EntryPosition = new(8.070001f, 2.4f, 3.35f);
    private static readonly Vector3 EntryAngles = new(0f, -127.5392f, 0f);

    private ExplorationItem? m_target;
    private ChaseMove? m_move;
    private float m_moveTime;

    public required ClipPlayer Animation { private get; init; }

    /// <summary>The progress of a move from one cube to the next.</summary>
    public required Curve MoveCurve { private get; init; }

    public float MoveSpeed { private get; init; } = 2f;

    /// <summary>How quickly it turns to face its cube.</summary>
    public float ChaseRotSpeed { private get; init; } = 1f;

    public float TargetDistance => 5f;

    public bool IsInitialized { get; private set; }

    public bool IsCreated => Node.IsActiveSelf;

    /// <summary>The cubes of the present run.</summary>
    public IReadOnlyList<ExplorationItem> ItemList { get; private set; } = [];

    private static bool IsOnDuty =>
        GameMgr.Instance.ExplorationHandler is { IsOperating: true, IsDurationAnglerfish: true, IsMaxCount: false };

    public void Initialize(SchoolController schoolController)
    {
        IsInitialized = true;
        Node.SetActive(false);
        SchoolController = schoolController;
    }

    /// <summary>Lets it into the tank. When it is there already, nothing happens and nothing is reported.</summary>
    /// <param name="reposition">Puts it in the middle of its school rather than where it enters.</param>
    public void Create(bool reposition, OnEventHandler? createCompleted)
    {
        if (IsCreated)
        {
            return;
        }

        Node.SetActive(true);
        SchoolController?.AddFish(this);
        Node.LocalPosition = reposition ? Vector3.Zero : EntryPosition;
        Node.LocalEulerAngles = reposition ? Vector3.Zero : EntryAngles;
        createCompleted.SafeInvoke();
    }

    /// <summary>Takes the cubes of a new run.</summary>
    public void SetData(IReadOnlyList<ExplorationItem> itemList)
    {
        ItemList = itemList;
        m_target = null;
        MoveStop();
    }

    public void MoveStop() => m_move = null;

    /// <summary>A cube has been eaten: on to the next.</summary>
    public void OnPickup() => UpdateData();

    public override void SetAnimationSpeed() => Animation[SWIM_ANIM_NAME].Speed = StrokeSpeed;

    public Vector3 GetPivotPosition(float value) => Node.Position;

    public void OnTouched()
    {
        GameMgr.Instance.LookAt(Node, eCameraModeType.Photo);
        if (UIMgr.Instance.CurrentScene is not UI_CameraScene && UIMgr.Instance.GetPopup<UI_FriendCreatePopup>() is null)
        {
            UIMgr.Instance.Create<UI_ActivityPopup>(new UI_ActivityPopupParam { friendMenuType = eFriendMenuType.ExplorationFriend });
        }
    }

    protected override void Step()
    {
        if (!IsInitialized)
        {
            return;
        }

        if (!IsOnDuty)
        {
            MoveStop();
            base.Step();
        }
        else if (m_target is null)
        {
            UpdateData();
        }
        else
        {
            Chase(m_target);
        }

        if (!Animation.IsPlaying(EAT_ANIM_NAME))
        {
            Animation.Play(SWIM_ANIM_NAME);
        }
    }

    private void Chase(ExplorationItem target)
    {
        var goal = target.Node.Position;
        Advance(m_move ??= BeginMove(goal));

        var toGoal = goal - Node.Position;
        Node.Rotation = Interp.Slerp(Node.Rotation, Quaternion.Look(toGoal), ChaseRotSpeed * Time.Delta);
        if (toGoal.Length() < GAPE_DISTANCE)
        {
            Animation.CrossFade(EAT_ANIM_NAME, GAPE_FADE_SEC);
        }

        if (toGoal.Length() < BITE_DISTANCE)
        {
            target.Pickup();
            OnPickup();
        }
    }

    private ChaseMove BeginMove(Vector3 goal)
    {
        m_moveTime = 0f;
        SetAnimationSpeed();
        return new ChaseMove(Node.Position, goal, MathF.Max(Vector3.Distance(Node.Position, goal) / MoveSpeed, SHORTEST_MOVE_SEC));
    }

    private void Advance(ChaseMove move)
    {
        m_moveTime += Time.Delta;
        Node.Position = Interp.Lerp(move.From, move.To, MoveCurve.Evaluate(m_moveTime / move.Seconds));
        if (m_moveTime > move.Seconds)
        {
            MoveStop();
        }
    }

    /// <summary>Chooses the nearest cube that is showing. A move that is under way still glides to its end.</summary>
    private void UpdateData()
    {
        m_target = ItemList.Where(item => item.IsActive).MinBy(item => Vector3.DistanceSquared(item.Node.Position, Node.Position));
        if (m_target is null)
        {
            MoveStop();
        }
    }

    private readonly record struct ChaseMove(Vector3 From, Vector3 To, float Seconds);
}
