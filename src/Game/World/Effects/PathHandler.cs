namespace Velmo.Game.World;

/// <summary>Makes the curve along which the avatar flies.</summary>
public sealed class PathHandler : Component
{
    private readonly BezierPath m_path = new([Vector3.Zero, Vector3.Up, Vector3.Forward], false);

    public bool ClosedLoop { private get; init; }

    /// <summary>A smooth path through three points. It holds until the next call.</summary>
    public BezierPath GeneratePath(Vector3 from, Vector3 center, Vector3 to)
    {
        m_path.Rebuild([from, center, to], ClosedLoop);
        return m_path;
    }
}
