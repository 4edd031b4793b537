namespace Velmo.Game.World;

public partial class SchoolChild
{
    private const float STEEPEST_PITCH = 50f;
    private const float AVOIDANCE_SMOOTH_SEC = 0.3f;
    private const float PROBE_LEAN = 0.1f;
    private const float SLOWEST_SPEED = 0.01f;
    private const float ROTATE_COUNTER_STEP = 0.1f;
    private const float ROTATE_COUNTER_MAX = 1.5f;

    private static readonly float STEEPEST_CLIMB = Angles.Sin(STEEPEST_PITCH);

    // How long the swimmer has been turning right, or left, from something. They widen the probe and sharpen the turn.
    private float _rotateCounterR;
    private float _rotateCounterL;

    private enum Touch
    {
        Nothing,
        Itself,
        Obstacle,
    }

    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -360f ? angle + 360f : angle > 360f ? angle - 360f : angle, min, max);

    /// <summary>Turns towards the waypoint, unless something is in the way.</summary>
    public void RotationBasedOnWaypointOrAvoidance()
    {
        if (SchoolController is not { } school)
        {
            return;
        }

        var isAvoiding = Avoidance(school);
        var rotation = Node.Rotation;
        if (!isAvoiding)
        {
            rotation = Interp.Slerp(rotation, Quaternion.Look(m_wayPoint - Node.Position), school._newDelta * m_damping);
        }

        Node.Rotation = WithPitchLimited(rotation);
    }

    public void ForwardMovement()
    {
        if (SchoolController is not { } school)
        {
            return;
        }

        Node.Position += Node.Forward * (m_speed * school._newDelta);
        if (m_tParam < 1f)
        {
            m_tParam += school._newDelta * (m_speed < m_targetSpeed ? school._acceleration : school._brake);
            m_speed = Interp.Lerp(m_speed, m_targetSpeed, m_tParam);
        }
    }

    private static Quaternion WithPitchLimited(Quaternion rotation)
    {
        if (MathF.Abs((rotation * Vector3.Forward).Y) <= STEEPEST_CLIMB)
        {
            return rotation;
        }

        var angles = rotation.EulerAngles;
        return Quaternion.Euler(angles with { X = ClampAngle(Angles.Wrap180(angles.X), -STEEPEST_PITCH, STEEPEST_PITCH) });
    }

    /// <summary>Feels below, above, ahead and to the sides. True when it turned aside; rising or diving does not count.</summary>
    private bool Avoidance(SchoolController school)
    {
        if (!school._avoidance)
        {
            return false;
        }

        // In open water, where nearly everyone is, one look around saves the five rays.
        var reach = MathF.Max(school._avoidDistance, school._stopDistance);
        if (!PhysicsWorld.Current.MayTouch(Node.Position, reach, school._avoidanceMask))
        {
            _rotateCounterL = _rotateCounterR = 0f;
            return false;
        }

        var (forward, right) = (Node.Forward, Node.Right);
        if (KeepClear(school, forward, vertical: -1f) == Touch.Itself || KeepClear(school, forward, vertical: 1f) == Touch.Itself)
        {
            return false;
        }

        var touch = Brake(school, forward + right * Rng.Range(-PROBE_LEAN, PROBE_LEAN));
        if (touch == Touch.Nothing)
        {
            touch = Swerve(school, forward, right, side: 1f, ref _rotateCounterL, ref _rotateCounterR);
        }

        if (touch == Touch.Nothing)
        {
            touch = Swerve(school, forward, right, side: -1f, ref _rotateCounterR, ref _rotateCounterL);
        }

        if (touch == Touch.Nothing)
        {
            _rotateCounterL = _rotateCounterR = 0f;
        }

        return touch == Touch.Obstacle;
    }

    /// <summary>Pitches away from what lies below (-1) or above (1).</summary>
    private Touch KeepClear(SchoolController school, Vector3 forward, float vertical)
    {
        var touch = Probe(school, forward * PROBE_LEAN + Vector3.Up * vertical, school._avoidDistance, out var nearness);
        if (touch == Touch.Obstacle)
        {
            Nudge(Vector3.UnitX, vertical * school._avoidSpeed * nearness * school._newDelta * (m_speed + 1f));
        }

        return touch;
    }

    /// <summary>Slows down and bears left for what lies straight ahead.</summary>
    private Touch Brake(SchoolController school, Vector3 direction)
    {
        var touch = Probe(school, direction, school._stopDistance, out var nearness);
        if (touch == Touch.Obstacle)
        {
            Nudge(Vector3.UnitY, -school._avoidSpeed * nearness * school._newDelta * (m_targetSpeed + 3f));
            m_speed = MathF.Max(SLOWEST_SPEED, m_speed - m_speed * nearness * school._newDelta * school._stopSpeedMultiplier);
        }

        return touch;
    }

    /// <summary>Turns away from what lies to the left (-1) or right (1).</summary>
    private Touch Swerve(SchoolController school, Vector3 forward, Vector3 right, float side, ref float counter, ref float otherCounter)
    {
        var touch = Probe(school, forward + right * (side * (school._avoidAngle + counter)), school._avoidDistance, out var nearness);
        if (touch == Touch.Obstacle)
        {
            counter += ROTATE_COUNTER_STEP;
            Nudge(Vector3.UnitY, -side * counter * nearness * school._avoidSpeed * school._newDelta * (m_speed + 1f));
            counter = MathF.Min(counter, ROTATE_COUNTER_MAX);
            otherCounter = 0f;
        }

        return touch;
    }

    /// <param name="nearness">0 at the probe's tip, 1 at the swimmer.</param>
    private Touch Probe(SchoolController school, Vector3 direction, float length, out float nearness)
    {
        if (!PhysicsWorld.Current.Raycast(new Ray(Node.Position, direction), length, school._avoidanceMask, out var hit))
        {
            nearness = 0f;
            return Touch.Nothing;
        }

        nearness = (length - hit.Distance) / length;
        return hit.Node == Node || hit.Node.Parent == Node ? Touch.Itself : Touch.Obstacle;
    }

    /// <summary>Turns one Euler angle by as much of a step as a spring at rest covers in this frame, which is little.</summary>
    private void Nudge(Vector3 angle, float step)
    {
        var velocity = 0f;
        Node.EulerAngles += angle * Interp.SmoothDamp(0f, Angles.Wrap180(step), ref velocity, AVOIDANCE_SMOOTH_SEC, Time.Delta);
    }
}
