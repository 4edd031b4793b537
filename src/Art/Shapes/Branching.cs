namespace Velmo.Art.Shapes;

/// <summary>
/// Growth that forks again and again until it fills a rounded crown about one unit tall: antlers, trees, thickets. The tips are
/// laid out first and every fork parts those that it leads to into two groups, so the crown is even and no branches cross.
/// </summary>
public sealed record Branching
{
    private const float GoldenAngle = 137.5f;

    /// <summary>The half sizes of the crown, whose top is at height 1.</summary>
    public Vector3 Crown { get; init; } = new(0.55f, 0.62f, 0.3f);

    /// <summary>The height of the first fork.</summary>
    public float Trunk { get; init; } = 0.2f;

    /// <summary>The share of the way to its tips that a shoot covers before it forks.</summary>
    public float Stride { get; init; } = 0.42f;

    /// <summary>How much shoots reach sideways first and upward last, like the arms of a candlestick.</summary>
    public float Bow { get; init; } = 0.25f;

    /// <summary>The least lean of a tip from straight up, in degrees: 0 fills the crown, near 90 sets every tip round its rim.</summary>
    public float Rim { get; init; }

    /// <summary>The branches, each running from where it leaves its parent all the way to a tip.</summary>
    public List<Branch> Grow(Rng rng, int tipCount)
    {
        var branches = new List<Branch>();
        Vector3[] tips = [.. Enumerable.Range(0, tipCount).Select(Tip)];
        Fork([new Vector3(0, -0.06f, 0), new Vector3(rng.Range(-0.02f, 0.02f), Trunk, 0)], tips, tipCount);
        return branches;

        Vector3 Tip(int i)
        {
            float lean = float.Lerp(Rim, 86, MathF.Sqrt((i + 0.3f) / tipCount));
            Vector3 way = Quaternion.Euler(lean, i * GoldenAngle + rng.Range(-10f, 10f), 0) * Vector3.Up;
            return way * Crown * rng.Range(0.85f, 1.05f) + Vector3.Up * (1 - Crown.Y);
        }

        void Fork(List<Vector3> path, Vector3[] ahead, int firstLoad)
        {
            while (ahead.Length > 1)
            {
                (ahead, Vector3[] aside) = Part(ahead);
                Fork([path[^1], Towards(path[^1], aside)], aside, aside.Length);
                path.Add(Towards(path[^1], ahead));
            }

            path.Add(ahead[0]);
            branches.Add(new Branch(new Spline([.. path]), firstLoad / (float)tipCount, path.Count - 1));
        }
    }

    /// <summary>Halves a group of tips across its widest extent; the first half is the one that lies higher.</summary>
    private static (Vector3[], Vector3[]) Part(Vector3[] tips)
    {
        Vector3 middle = Middle(tips);
        Vector3 axis = tips.MaxBy(tip => Vector3.DistanceSquared(tip, middle)) - middle;
        axis = (axis with { Y = axis.Y * 0.4f }) * (axis.Y > 0 ? -1 : 1);
        Vector3[] sorted = [.. tips.OrderBy(tip => Vector3.Dot(tip, axis))];
        int half = (sorted.Length + 1) / 2;
        return (sorted[..half], sorted[half..]);
    }

    private static Vector3 Middle(Vector3[] tips) => tips.Aggregate(Vector3.Add) / tips.Length;

    private Vector3 Towards(Vector3 from, Vector3[] tips)
    {
        Vector3 step = (Middle(tips) - from) * (tips.Length == 1 ? 0.5f : Stride);
        return from + step * new Vector3(1 + Bow, 1 - Bow * 0.5f, 1 + Bow);
    }
}

/// <param name="Load">The share of all the tips that grow from this branch, which says how stout it must be.</param>
/// <param name="Stretches">The number of runs between its forks.</param>
public readonly record struct Branch(Spline Path, float Load, int Stretches);
