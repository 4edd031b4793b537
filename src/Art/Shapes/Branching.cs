namespace Velmo.Art.Shapes;

/// <summary>A way of growing by forking again and again: antlers, trees, the ribs of a fan. The result is about one unit tall.</summary>
public sealed record Branching
{
    /// <summary>How many times a shoot forks on its way from the root to a tip.</summary>
    public int Forks { get; init; } = 3;

    /// <summary>The angle between the two arms of a fork, in degrees.</summary>
    public float Spread { get; init; } = 65;

    /// <summary>The length of each stretch as a share of the one before it.</summary>
    public float Shrink { get; init; } = 0.85f;

    /// <summary>How strongly shoots curve back towards the light.</summary>
    public float Lift { get; init; } = 0.3f;

    /// <summary>How far the plane of a fork turns from that of the fork before it, in degrees; 0 keeps everything in the XY plane.</summary>
    public float Twist { get; init; } = 60;

    /// <summary>The branches, each running from where it leaves its parent all the way to a tip.</summary>
    public List<Branch> Grow(Rng rng, Vector3 direction)
    {
        var branches = new List<Branch>();
        float reach = Enumerable.Range(0, Forks + 1).Sum(level => MathF.Pow(Shrink, level));
        Extend(Vector3.Zero, direction.Normalized, Vector3.Forward, 0);
        return branches;

        void Extend(Vector3 point, Vector3 heading, Vector3 hinge, int firstLevel)
        {
            List<Vector3> points = [point];
            for (int level = firstLevel; level <= Forks; level++)
            {
                point += heading * (MathF.Pow(Shrink, level) / reach * rng.Range(0.9f, 1.35f));
                points.Add(point);
                heading = (heading + Vector3.Up * Lift).Normalized;
                if (level < Forks)
                {
                    float turn = Spread * rng.Range(0.8f, 1.2f) * (heading.X > 0 == hinge.Z > 0 ? -1 : 1);
                    Vector3 nextHinge = Quaternion.AroundAxis(heading, Twist * rng.Range(0.6f, 1.3f)) * hinge;
                    Extend(point, Quaternion.AroundAxis(hinge, turn * 0.6f) * heading, nextHinge, level + 1);
                    heading = Quaternion.AroundAxis(hinge, -turn * 0.45f) * heading;
                    hinge = nextHinge;
                }
            }

            if (points.Count == 2)
            {
                points = [points[0], Vector3.Lerp(points[0], point, 0.55f), point + Vector3.Up * (Lift * 0.1f)];
            }

            branches.Add(new Branch(new Spline([.. points]), firstLevel / (Forks + 1f), Forks + 1 - firstLevel));
        }
    }
}

/// <param name="Start">How far along the way from root (0) to tip (1) the branch begins.</param>
/// <param name="Stretches">The number of straight runs between its forks.</param>
public readonly record struct Branch(Spline Path, float Start, int Stretches);
