namespace Velmo.Game.Features;

/// <summary>An area in which a run can lay its cubes: three groups of places, each of which supplies its share.</summary>
public sealed record ExplorationPoint(IReadOnlyList<Vector3> pos1List, IReadOnlyList<Vector3> pos2List, IReadOnlyList<Vector3> pos3List)
{
    private const int POS1_COUNT = 7;
    private const int POS2_COUNT = 23;
    private const int POS3_COUNT = 20;

    /// <summary>The places of one run. A group with too few places supplies none.</summary>
    public List<Vector3> GetList() => [.. Draw(pos1List, POS1_COUNT), .. Draw(pos2List, POS2_COUNT), .. Draw(pos3List, POS3_COUNT)];

    private static List<Vector3> Draw(IReadOnlyList<Vector3> places, int count) =>
        places.GetSafeRandomList(count, noDuplicates: true) ?? [];
}
