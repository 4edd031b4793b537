namespace Velmo.Game.Stage;

/// <summary>
/// Where runs lay their cubes: a low trail to follow, a higher one, and an arch of a few to climb for. All lie in the open water in
/// front of the reef, and none lower than the steered avatar can reach.
/// </summary>
internal static class CubeTrails
{
    private const float LOW = 0.6f;
    private const float HIGH = 2f;
    private const int ARCH_PLACES = 9;
    private const int LOW_PLACES = 26;
    private const int HIGH_PLACES = 23;

    /// <summary>The middle of the open water, at height zero.</summary>
    private static readonly Vector3 Middle = new(0f, 0f, -3.4f);

    public static IReadOnlyList<ExplorationPoint> All { get; } =
    [
        Area(low: t => Meander(t, bends: 2.5f, LOW), high: t => Ring(t, HIGH)),
        Area(low: t => Ring(t, LOW), high: t => Eight(t, HIGH)),
        Area(low: t => Eight(t, LOW), high: t => Meander(t, bends: -2f, HIGH)),
    ];

    private static ExplorationPoint Area(Func<float, Vector3> low, Func<float, Vector3> high) =>
        new(Along(Arch, ARCH_PLACES), Along(low, LOW_PLACES), Along(high, HIGH_PLACES));

    private static Vector3[] Along(Func<float, Vector3> trail, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Middle + trail((i + 0.3f) / count))];

    private static Vector3 Arch(float t) => new(-4.6f * Angles.Cos(180f * t), 2.8f + 1.2f * Angles.Sin(180f * t), 2.6f);

    private static Vector3 Meander(float t, float bends, float height) => new(13f * t - 6.5f, height, 1.9f * Angles.Sin(360f * bends * t));

    private static Vector3 Ring(float t, float height) => new(6.2f * Angles.Sin(360f * t), height, 2.1f * Angles.Cos(360f * t));

    /// <summary>One strand passes over the other.</summary>
    private static Vector3 Eight(float t, float height) =>
        new(6.4f * Angles.Sin(360f * t), height + 0.3f * (1f + Angles.Cos(360f * t)), 1.9f * Angles.Sin(720f * t));
}
