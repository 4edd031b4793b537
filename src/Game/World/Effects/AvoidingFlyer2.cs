/*
 * Each frame casts up to five rays, turns away from what they hit, and turns towards the target
 * only when nothing ahead or beside was hit. Then it limits the pitch and moves along its nose at
 * Speed. Two counters carry over between frames, so that the swerve from a lasting obstacle grows
 * stronger. Without a living target it neither turns nor moves.
 */
namespace Velmo.Game.World;

/// <summary>Flies after a target, and steers round what five rays find in its way.</summary>
public sealed class AvoidingFlyer2 : Component
{
    private const float STEEPEST_PITCH = 50f;
    private const float PROBE_LEAN = 0.1f;
    private const float SLOWEST = 0.01f;
    private const float COUNTER_STEP = 0.1f;
    private const float COUNTER_LIMIT = 1.5f;

    public Node? target;

    /// <summary>
    /// Raised by hits of the left ray, as the L counter is by hits of the right one. Each widens
    /// its own ray and scales its own turn.
    /// </summary>
    private float m_rotateCounterR;
    private float m_rotateCounterL;

    public float AvoidAngle { get; init; } = 0.35f;

    public float AvoidDistance { get; init; } = 1f;

    public float AvoidSpeed { get; init; } = 75f;

    public float StopDistance { get; init; } = 0.5f;

    public float StopSpeedMultiplier { get; init; } = 2f;

    public LayerMask AvoidanceMask { get; init; } = LayerMask.All;

    public float Damping { get; init; }

    /// <summary>
    /// Enters only the turn away from a wall ahead. It does not drive Speed, which this class only
    /// lowers.
    /// </summary>
    public float TargetSpeed { get; init; }

    public float Speed { get; set; }

    private float Swerve => Time.SmoothDelta * AvoidSpeed * (Speed + 1f);

    protected override void OnUpdate()
    {
        if (!target.IsAlive())
        {
            return;
        }

        if (!Avoid())
        {
            Node.Rotation = Interp.Slerp(Node.Rotation, Quaternion.Look(target.Position - Node.Position), Time.SmoothDelta * Damping);
        }

        // Wrapping has to come before the clamp: 350 degrees becomes -10 and stays, where the
        // clamp alone would make it 50.
        var pitch = Math.Clamp(Angles.Wrap180(Node.LocalEulerAngles.X), -STEEPEST_PITCH, STEEPEST_PITCH);
        Node.EulerAngles = Node.EulerAngles with { X = pitch };
        Node.Position += Node.Forward * (Speed * Time.SmoothDelta);
    }

    /// <summary>True when something ahead or beside turned it. Floor and ceiling only tilt it.</summary>
    private bool Avoid()
    {
        var (forward, right) = (Node.Forward, Node.Right);
        if (Probe(forward * PROBE_LEAN - Vector3.Up, AvoidDistance) is { } floor)
        {
            Turn(-Swerve * floor.Nearness, 0f);
        }

        if (Probe(forward * PROBE_LEAN + Vector3.Up, AvoidDistance) is { } ceiling)
        {
            Turn(Swerve * ceiling.Nearness, 0f);
        }

        // The first hit ends the search, so a wall ahead leaves both counters as they were.
        return AvoidAhead(forward, right) || AvoidRight(forward, right) || AvoidLeft(forward, right);
    }

    private bool AvoidAhead(Vector3 forward, Vector3 right)
    {
        if (Probe(forward + right * Rng.Range(-PROBE_LEAN, PROBE_LEAN), StopDistance) is not { } wall)
        {
            return false;
        }

        Turn(0f, -Time.SmoothDelta * AvoidSpeed * wall.Nearness * (TargetSpeed + 3f));
        Speed = MathF.Max(Speed - Speed * Time.SmoothDelta * wall.Nearness * StopSpeedMultiplier, SLOWEST);
        return true;
    }

    private bool AvoidRight(Vector3 forward, Vector3 right)
    {
        if (Probe(forward + right * (AvoidAngle + m_rotateCounterL), AvoidDistance) is not { } wall)
        {
            return false;
        }

        // From zero, the first hit turns by a factor of 0.1 and the next by 0.2, while the ray's
        // lean grows from 0.35 to 0.45. The cap comes after the turn, so the factor can reach 1.6
        // but the stored counter only 1.5.
        m_rotateCounterL += COUNTER_STEP;
        Turn(0f, -Swerve * wall.Nearness * m_rotateCounterL);
        m_rotateCounterL = MathF.Min(m_rotateCounterL, COUNTER_LIMIT);
        m_rotateCounterR = 0f;
        return true;
    }

    private bool AvoidLeft(Vector3 forward, Vector3 right)
    {
        // Reached only when the right ray is clear, which ends that side's build-up.
        m_rotateCounterL = 0f;
        if (Probe(forward - right * (AvoidAngle + m_rotateCounterR), AvoidDistance) is not { } wall)
        {
            m_rotateCounterR = 0f;
            return false;
        }

        m_rotateCounterR += COUNTER_STEP;
        var swerve = Swerve * wall.Nearness;
        Turn(wall.IsBelow ? 0f : swerve, swerve * (wall.IsBelow ? m_rotateCounterR - 1f : m_rotateCounterR));
        m_rotateCounterR = MathF.Min(m_rotateCounterR, COUNTER_LIMIT);
        return true;
    }

    private void Turn(float pitch, float yaw) => Node.EulerAngles += new Vector3(pitch, yaw, 0f);

    /// <summary>
    /// Nearness runs from 0 at the ray's end to 1 at the node: a hit at 0.25 with a reach of 1
    /// gives 0.75. Null means the way is clear.
    /// </summary>
    private (float Nearness, bool IsBelow)? Probe(Vector3 direction, float reach) =>
        PhysicsWorld.Current.Raycast(new Ray(Node.Position, direction), reach, AvoidanceMask, out var hit)
            ? (1f - hit.Distance / reach, hit.Point.Y < Node.Position.Y)
            : null;
}
