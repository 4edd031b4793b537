namespace Velmo.Art.Scenery;

/// <summary>
/// A stretch of water, or one spot in it, that moves and widens as the reef grows, and so keeps its part of the default view while the
/// camera draws back. It is given for the home reef, for the terraces and for the finished reef.
/// </summary>
public sealed class Zone(Bounds young, Bounds middling, Bounds grown)
{
    /// <summary>The growth of a finished reef. The home reef's is 0, and that of the terraces 1.</summary>
    public const float FullGrowth = 2;

    public static Zone Spot(Vector3 young, Vector3 middling, Vector3 grown) =>
        new(new(young, young), new(middling, middling), new(grown, grown));

    public Bounds At(float growth) => growth < 1 ? Between(young, middling, growth) : Between(middling, grown, growth - 1);

    private static Bounds Between(Bounds from, Bounds to, float share) =>
        new(Vector3.Lerp(from.Min, to.Min, share), Vector3.Lerp(from.Max, to.Max, share));
}
