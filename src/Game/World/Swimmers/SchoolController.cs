namespace Velmo.Game.World;

/// <summary>A school: a centre that jumps about inside a box, and the tuning of the swimmers that gather round it.</summary>
public sealed class SchoolController : Component
{
    private const string MISSING_FISH = "fish를 찾을 수 없음.";

    // Half the size of the box, around the node, in which the centre wanders.
    public float _positionSphere = 25f;
    public float _positionSphereHeight = 5f;
    public float _positionSphereDepth = 5f;

    // Half the size of the box, around the centre, in which a member picks its waypoints.
    public float _spawnSphere = 3f;
    public float _spawnSphereHeight = 1.5f;
    public float _spawnSphereDepth = 3f;
    public float _waypointDistance = 1f;

    // When the centre moves, and how soon the members follow.
    public bool _autoRandomPosition = true;
    public float _randomPositionTimerMin = 4f;
    public float _randomPositionTimerMax = 10f;
    public bool _forceChildWaypoints = true;
    public float _forcedRandomDelay = 1.5f;

    // How fast the members swim and turn.
    public float _minSpeed = 6f;
    public float _maxSpeed = 10f;
    public Curve _speedCurveMultiplier = Curve.Constant(1f);
    public float _childSpeedMultipler = 2f;
    public float _acceleration = 0.025f;
    public float _brake = 0.01f;
    public float _minDamping = 1f;
    public float _maxDamping = 2f;

    // How they feel for obstacles.
    public bool _avoidance = true;
    public float _avoidAngle = 0.35f;
    public float _avoidDistance = 1f;
    public float _avoidSpeed = 75f;
    public float _stopDistance = 0.5f;
    public float _stopSpeedMultiplier = 2f;
    public LayerMask _avoidanceMask = LayerMask.All;

    /// <summary>Where the first centre lies, from the node.</summary>
    public Vector3 _posOffset;

    private readonly Action m_autoRandomWaypointPosition;

    public SchoolController() => m_autoRandomWaypointPosition = AutoRandomWaypointPosition;

    /// <summary>The centre, in the world.</summary>
    public Vector3 _posBuffer { get; private set; }

    /// <summary>The time step of the school's members.</summary>
    public float _newDelta => Time.SmoothDelta;

    /// <summary>A factor on the members' speeds, drawn anew with each move of the centre.</summary>
    public float _schoolSpeed { get; private set; } = 1f;

    /// <summary>The members, in the order in which they joined.</summary>
    public List<SchoolChild> SchoolChildList { get; } = [];

    public void AddFish(SchoolChild? fish)
    {
        if (!fish.IsAlive())
        {
            Log.Error(MISSING_FISH);
            return;
        }

        Node.SetActive(true);
        fish.Node.SetParent(Node);
        fish.SetData(this);
        SetRandomWaypointPosition();
        SchoolChildList.Add(fish);
    }

    public void RemoveFish(SchoolChild? fish)
    {
        if (fish is null)
        {
            Log.Error(MISSING_FISH);
            return;
        }

        SchoolChildList.Remove(fish);
    }

    /// <summary>Moves the centre now. The members notice one after another.</summary>
    public void SetRandomWaypointPosition()
    {
        _schoolSpeed = Rng.Range(1f, _childSpeedMultipler);
        _posBuffer = Node.Position + Rng.Within(_positionSphere, _positionSphereHeight, _positionSphereDepth);
        if (!_forceChildWaypoints)
        {
            return;
        }

        foreach (var member in SchoolChildList)
        {
            member.Wander(Rng.Value() * _forcedRandomDelay);
        }
    }

    /// <summary>The timed move of the centre, which sets its own next time.</summary>
    public void AutoRandomWaypointPosition()
    {
        if (_autoRandomPosition && SchoolChildList.Count > 0)
        {
            SetRandomWaypointPosition();
        }

        CancelDelayed(m_autoRandomWaypointPosition);
        Delay(Rng.Range(_randomPositionTimerMin, _randomPositionTimerMax), m_autoRandomWaypointPosition);
    }

    /// <summary>Puts the centre at its first place and starts its timer. Run on waking, so that swimmers can join at once.</summary>
    public void Start()
    {
        _posBuffer = Node.Position + _posOffset;
        _schoolSpeed = Rng.Range(1f, _childSpeedMultipler);
        Delay(0f, m_autoRandomWaypointPosition);
    }

    protected override void OnWake() => Start();
}
