namespace Quorbelin.Engine.Animation;

/// <summary>Bends a limb so that its tip reaches a target, or points at one that is too far. The elbow keeps to its side.</summary>
public sealed class TwoBoneIK : Component
{
    private AdjustedBone m_upper;
    private AdjustedBone m_lower;
    private float m_easedWeight;

    public required Node Upper { get; init; }

    public required Node Lower { get; init; }

    public required Node Tip { get; init; }

    public Node? Target { get; set; }

    /// <summary>From 0, the animated pose, to 1, the target.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>How long the limb takes to follow a change of weight from 0 to 1, so that a hand reaches out instead of snapping.</summary>
    public float EaseSeconds { get; init; }

    protected override void OnConstrain()
    {
        m_upper.Restore(Upper);
        m_lower.Restore(Lower);
        m_easedWeight = EaseSeconds > 0 ? Interp.MoveTowards(m_easedWeight, Weight, Time.Delta / EaseSeconds) : Weight;
        if (m_easedWeight > 0 && Target is { IsDestroyed: false })
        {
            Reach(Interp.Lerp(Tip.Position, Target.Position, Easing.InOut(m_easedWeight)));
        }
    }

    private void Reach(Vector3 goal)
    {
        Vector3 shoulder = Upper.Position;
        Vector3 upperBone = Lower.Position - shoulder;
        Vector3 line = (goal - shoulder).Normalized;
        float upperLength = upperBone.Length();
        float lowerLength = Vector3.Distance(Lower.Position, Tip.Position);
        float distance = Math.Min(Vector3.Distance(goal, shoulder), upperLength + lowerLength);
        if (line == Vector3.Zero || distance == 0)
        {
            return;
        }

        float along = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        float aside = MathF.Sqrt(Math.Max(0, upperLength * upperLength - along * along));
        Vector3 elbow = line * along + ElbowSide(upperBone, line) * aside;
        m_upper.Turn(Upper, Quaternion.FromTo(upperBone, elbow));
        m_lower.Turn(Lower, Quaternion.FromTo(Tip.Position - Lower.Position, goal - Lower.Position));
    }

    /// <summary>The side to which the animated elbow points, carried over to the new line. A straight limb bends downward.</summary>
    private Vector3 ElbowSide(Vector3 upperBone, Vector3 line)
    {
        Vector3 reach = Tip.Position - Upper.Position;
        Vector3 side = (Quaternion.FromTo(reach, line) * upperBone.OntoPlane(reach)).Normalized;
        return side != Vector3.Zero ? side : Quaternion.Look(line) * -Vector3.Up;
    }
}
