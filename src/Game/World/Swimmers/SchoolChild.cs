namespace Velmo.Game.World;

/// <summary>What a swimmer is busy with.</summary>
public enum eSchoolChildStateType
{
    /// <summary>It has joined no school yet.</summary>
    None = 0,
    Swim = 1,
    Feeding = 2,
    Breaching = 3,
}

/// <summary>Anything that swims: it heads for one waypoint after another around the centre of its school.</summary>
public partial class SchoolChild : Component
{
    private const float JOINING_OFFSET = 0.1f;
    private const float PATIENCE_LOST_PER_SEC = 0.25f;
    private const float BITE_ANGLE = 60f;
    private const float BITE_ANGLE_PER_SEC = 5f;
    private const float CHASE_SEC = 2f;

    /// <summary>Keeps the fins moving when the swimmer all but stands still.</summary>
    private const float SLOWEST_STROKE = 0.1f;

    protected Vector3 m_wayPoint;

    /// <summary>Grows until the swimmer arrives, and makes arriving easier, so that it never circles a waypoint for ever.</summary>
    protected float m_stuckCounter;

    protected float m_speed;
    protected float m_targetSpeed;
    protected float m_damping;

    /// <summary>The progress of the blend towards the target speed. Each waypoint restarts it.</summary>
    protected float m_tParam;

    protected float animationSpeed = 1f;
    protected Feed? m_targetFeed;
    protected FishbowlFeed? m_targetFishbowlFeed;

    // Kept here and not as a delayed call, because hundreds of swimmers re-plan all the time.
    private double? m_nextWaypointTime;

    public eSchoolChildStateType StateType { get; protected set; }

    public SchoolController? SchoolController { get; protected set; }

    /// <summary>Schooling is on: the swimmer moves by itself.</summary>
    public bool _instantiated { get; protected set; }

    /// <summary>In units a second.</summary>
    public float Speed => m_speed;

    /// <summary>The rate at which it turns towards its waypoint.</summary>
    public float RotSpeed => m_damping;

    /// <summary>Where a bubble hangs, for the kinds that carry one.</summary>
    public virtual Node? HeartTransform => null;

    /// <summary>How near a pellet must be to be bitten.</summary>
    public virtual float MouthLength => 0.5f;

    public Animator? CachedAnimator => field ??= Node.GetInChildren<Animator>();

    /// <summary>The camera is following it.</summary>
    public bool IsTargeting => CameraController.Main?.IsTargetingEquals(Node) ?? false;

    /// <summary>The playback speed at which its swimming animation suits its pace.</summary>
    protected float StrokeSpeed => m_speed * animationSpeed * (SchoolController?._schoolSpeed ?? 1f) + SLOWEST_STROKE;

    /// <summary>Puts the swimmer among a school. Called by <see cref="SchoolController.AddFish"/>.</summary>
    public virtual void SetData(SchoolController? schoolController)
    {
        SchoolController = schoolController;
        Enabled = schoolController is not null;
        if (schoolController is null)
        {
            Log.Info($"{Node} has no school: {this} is disabled.");
            return;
        }

        SetAnimationStartFrame();
        m_speed = Rng.Range(schoolController._minSpeed, schoolController._maxSpeed);
        Wander(0f);
        m_wayPoint = findWaypoint();
        _instantiated = true;
        Node.Position = m_wayPoint - new Vector3(JOINING_OFFSET);
        StateType = eSchoolChildStateType.Swim;
    }

    public virtual void SetAnimationStartFrame()
    {
    }

    public virtual void SetAnimationSpeed()
    {
    }

    public virtual void PlayIdleAnimation()
    {
    }

    public virtual void PlaySwimAnimation()
    {
    }

    public virtual void PlayBreachingAnimation()
    {
    }

    public virtual void CheckForDistanceToWaypoint()
    {
        if (SchoolController is not { } school)
        {
            return;
        }

        if (StateType == eSchoolChildStateType.Swim)
        {
            CheckArrival(school);
        }
        else if (StateType == eSchoolChildStateType.Feeding)
        {
            CheckBite(school);
        }
    }

    protected sealed override void OnUpdate()
    {
        if (m_nextWaypointTime <= Time.Now)
        {
            m_nextWaypointTime = null;
            SetRandomWaypoint();
        }

        Step();
    }

    protected override void OnDisable()
    {
        CancelPlans();
        SchoolController?.RemoveFish(this);
    }

    /// <summary>One frame of swimming.</summary>
    protected virtual void Step()
    {
        if (!_instantiated)
        {
            return;
        }

        CheckForDistanceToWaypoint();
        RotationBasedOnWaypointOrAvoidance();
        ForwardMovement();
        SetAnimationSpeed();
    }

    /// <summary>The mouth has reached the pellet that it was after.</summary>
    protected virtual void Bite()
    {
        if (m_targetFeed.IsAlive())
        {
            m_targetFeed.Remove();
        }
    }

    private void CheckArrival(SchoolController school)
    {
        if (Vector3.Distance(Node.Position, m_wayPoint) < school._waypointDistance + m_stuckCounter)
        {
            Wander(0f);
            m_stuckCounter = 0f;
        }

        m_stuckCounter += school._newDelta * school._waypointDistance * PATIENCE_LOST_PER_SEC;
    }

    private void CheckBite(SchoolController school)
    {
        var toFood = m_wayPoint - Node.Position;
        if (toFood.Length() < MouthLength && Vector3.Angle(Node.Forward, toFood) < BITE_ANGLE + BITE_ANGLE_PER_SEC * m_stuckCounter)
        {
            Bite();
            m_stuckCounter = 0f;
        }

        m_stuckCounter += school._newDelta;
        if (m_stuckCounter >= CHASE_SEC)
        {
            SetRandomWaypoint();
            m_stuckCounter = 0f;
        }
    }
}
