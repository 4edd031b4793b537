using Velmo.Art.Shapes;

namespace Velmo.Art.Avatar;

/// <summary>A row of a costume's own bones that trails in the water from one of her joints.</summary>
/// <param name="MaxAngle">The most that one link bends, in degrees.</param>
internal sealed record Strand(Joint Anchor, Spline Path, int Links, float MaxAngle)
{
    private const int SEARCH_STEPS = 16;
    private const float FULL_SWAY_LENGTH = 0.45f;

    public bool IsCloth { get; init; }

    private float Length => Vector3.Distance(Path[0], Path[0.5f]) + Vector3.Distance(Path[0.5f], Path[1]);

    public Vector3 RestOf(int link) => Path[link / (float)Links];

    /// <param name="firstBone">Where its links begin among the mesh's bones.</param>
    public Binding BindingAt(int firstBone) => new(vertex =>
    {
        float along = Along(vertex.Position);
        float place = Math.Min(along * Links, Links - 0.001f);
        int link = (int)place;
        return vertex with
        {
            Bones = new BoneWeights(link == 0 ? (int)Anchor : firstBone + link - 1, firstBone + link, place - link),
            Sway = along * along * Math.Min(Length / FULL_SWAY_LENGTH, 1.4f),
        };
    });

    /// <summary>Hangs its bones, named after it and numbered, on a skeleton at rest.</summary>
    public void AddTo(Node skeleton, string name)
    {
        Node above = skeleton.Bone(Anchor);
        for (int link = 0; link < Links; link++)
        {
            above = above.AddChild(new Node($"{name}_{link}") { LocalPosition = RestOf(link) - above.Position });
            if (link == 0)
            {
                above.Add(new SpringBone
                {
                    Stiffness = 0.014f,
                    Damping = 0.2f,
                    Inertia = 0.3f,
                    Radius = 0.02f,
                    MaxAngle = MaxAngle,
                    TipLength = Length / Links,
                    IsCloth = IsCloth,
                });
            }
        }
    }

    /// <summary>The share of the path at which it comes nearest to a point.</summary>
    private float Along(Vector3 point)
    {
        (float Distance, float Along) nearest = (float.MaxValue, 0);
        Vector3 from = Path[0];
        for (int step = 0; step < SEARCH_STEPS; step++)
        {
            Vector3 stride = Path[(step + 1f) / SEARCH_STEPS] - from;
            float within = Interp.Clamp01(Vector3.Dot(point - from, stride) / stride.LengthSquared());
            float distance = Vector3.DistanceSquared(point, from + stride * within);
            nearest = distance < nearest.Distance ? (distance, (step + within) / SEARCH_STEPS) : nearest;
            from += stride;
        }

        return nearest.Along;
    }
}
