/*
 * Gives a swimmer its orders: where to head, how fast, and how sharply to turn. Nothing here moves
 * the node; the methods set the waypoint, speeds and damping that
 * RotationBasedOnWaypointOrAvoidance and ForwardMovement then act on. StartSchooling sets it
 * wandering, and Halt clears the motion and the pending plans.
 */
namespace Velmo.Game.World;

public partial class SchoolChild
{
    private const float TURN_REACH = 10f;
    private const float TURN_SEC = 2f;

    /// <summary>A random point around the school's centre.</summary>
    public Vector3 findWaypoint() => SchoolController is { } school
        ? school._posBuffer + Rng.Within(school._spawnSphere, school._spawnSphereHeight, school._spawnSphereDepth)
        : Node.Position;

    public virtual void SetWaypoint(Vector3 point)
    {
        m_wayPoint = point;
        // Restarts the easing in ForwardMovement, which adjusts the speed only while this is below
        // 1.
        m_tParam = 0f;
    }

    public void SetRandomWaypoint() => SetWaypoint(findWaypoint());

    /// <summary>Takes a new pace at once, and a new waypoint after some seconds.</summary>
    public void Wander(float delay)
    {
        if (StateType != eSchoolChildStateType.Swim || SchoolController is not { } school)
        {
            return;
        }

        // One random draw through the curve scales the whole speed range, so the curve's shape
        // decides how often a swimmer is slow or quick.
        var pace = school._speedCurveMultiplier.Evaluate(Rng.Value()) * school._schoolSpeed;
        m_targetSpeed = Rng.Range(school._minSpeed, school._maxSpeed) * pace;
        m_damping = Rng.Range(school._minDamping, school._maxDamping);
        m_nextWaypointTime = Time.Now + delay;
    }

    public void Move(Vector3 point, float? forceDamping = null)
    {
        m_damping = forceDamping ?? (SchoolController is { } school ? Rng.Range(school._minDamping, school._maxDamping) : m_damping);
        // Drops the change of waypoint that Wander planned, so that it does not replace this
        // point.
        m_nextWaypointTime = null;
        SetWaypoint(point);
    }

    /// <summary>A burst of speed, which wears off by itself.</summary>
    public virtual void SpeedUp(float ratio)
    {
        // The target speed stays as it was, so easing brings a speed of 1, tripled to 3, back
        // towards its target. The damping is not eased: it stays raised until Wander, Move or Halt
        // sets it anew.
        m_speed *= ratio;
        m_damping *= ratio;
        SetAnimationSpeed();
    }

    /// <summary>Darts off, to a point or anywhere.</summary>
    public void Run(Vector3? point = null)
    {
        if (StateType == eSchoolChildStateType.Swim)
        {
            SetWaypoint(point ?? findWaypoint());
            SpeedUp(Rng.Range(2.8f, 3f));
        }
    }

    /// <summary>Stops and turns back, to the left, to the right or either way.</summary>
    public void Turn(bool? leftDirection = null)
    {
        var side = (leftDirection ?? Rng.Chance(0.5f)) ? -TURN_REACH : TURN_REACH;
        SetWaypoint(Node.Position + Node.ToWorldDirection(new Vector3(side, 0f, -TURN_REACH)));
        SpeedUp(Rng.Range(2.5f, 3f));
        // Must follow SpeedUp: it cancels the burst but keeps the sharper damping, so the swimmer
        // swings round almost on the spot and then picks up speed towards its target.
        m_speed = 0f;
        m_nextWaypointTime = Time.Now + TURN_SEC;
    }

    public void Feed(Feed pellet)
    {
        m_targetFeed = pellet;
        // Heads for where the pellet is now; the waypoint does not follow it if it moves.
        Chase(pellet.Node.Position, speed: Rng.Range(1.4f, 1.8f));
    }

    public void Feed(FishbowlFeed pellet)
    {
        m_targetFishbowlFeed = pellet;
        Chase(pellet.Node.Position, speed: Rng.Range(1.2f, 1.8f));
    }

    public virtual void StartSchooling()
    {
        // The flag makes a repeated start harmless to the current pace; only Halt lowers it here.
        if (!_instantiated)
        {
            _instantiated = true;
            Wander(0f);
            PlaySwimAnimation();
        }
    }

    public virtual void StopSchooling()
    {
        if (_instantiated)
        {
            Halt();
            PlayIdleAnimation();
        }
    }

    /// <summary>Ends the schooling and leaves the animation as it is.</summary>
    protected void Halt()
    {
        _instantiated = false;
        CancelPlans();
        // With the target at zero too, ForwardMovement has no speed to ease back to.
        m_speed = m_targetSpeed = m_damping = m_tParam = 0f;
    }

    private void Chase(Vector3 point, float speed)
    {
        // Move leaves the target speed alone but restarts the easing, so the swimmer works up to
        // this pace from its present one.
        m_targetSpeed = speed;
        Move(point, forceDamping: Rng.Range(4f, 5f));
    }

    private void CancelPlans()
    {
        m_nextWaypointTime = null;
        CancelAllDelayed();
    }
}
