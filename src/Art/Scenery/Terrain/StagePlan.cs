/*
 * Holds the layout of the reef as data: one plan per stage, made once by the factory methods and
 * read by the stage models, the sand and the undergrowth. A plan lists only what its own stage
 * adds, while its ground gathers the boulders of the earlier stages as well. The order of entries
 * matters: the first rock of a patch seeds its growth, and the first two kelp beds carry the
 * bubble vents.
 */
using static Velmo.Art.Scenery.Formation;

namespace Velmo.Art.Scenery;

/// <summary>What one stage adds to the reef. Places are (x, z); the default camera looks along +Z.</summary>
/// <param name="Reach">The radius of the moonlit sand.</param>
/// <param name="Lushness">The size of the small life that grows on its stones.</param>
internal sealed record StagePlan(float Reach, float Lushness, Formation[] Rocks, KelpBed[] Kelp)
{
    /// <summary>
    /// The index is the stage number less one. Reach must grow from plan to plan, as the ground
    /// uses it to tell which stages have already risen.
    /// </summary>
    public static IReadOnlyList<StagePlan> All { get; } = [Cradle(), HomeReef(), Terraces(), GreatArch()];

    public IEnumerable<Boulder> Boulders => Rocks.SelectMany(rock => rock.Boulders);

    /// <summary>The ground once this stage has risen.</summary>
    public Ground Ground
    {
        // Worked out on first use, because the list of plans is still being filled while the plans
        // themselves are constructed. The stage with reach 15 takes in those of 5, 9 and 15, and
        // leaves out 23.
        get => field ??= new([.. All.Where(plan => plan.Reach <= Reach).SelectMany(plan => plan.Boulders)]);
        init;
    }

    /// <summary>
    /// The pearl shell takes the place of kelp here, and it stands on the first stone.
    /// </summary>
    private static StagePlan Cradle() => new(5, 0.3f,
        [
            Stone(0, 1.2f, new(1.7f, 0.6f, 1.35f)),
            Stone(1.55f, 0.35f, new(0.55f, 0.32f, 0.5f)),
            Stone(-1.4f, 2.2f, new(0.8f, 0.7f, 0.7f)),
        ],
        []);

    /// <summary>
    /// Reach does not bound the stones: the last three lie near z = -15, well outside the 9 of this
    /// stage. A crest gives a stone a wild tree where x is below zero, and wild pipes otherwise.
    /// </summary>
    private static StagePlan HomeReef() => new(9, 0.46f,
        [
            Stone(-4.5f, 2.3f, new(2.2f, 1.55f, 1.8f), -6),
            Stone(-6.9f, 3.9f, new(1.7f, 2.7f, 1.6f), 7).Crested(1.7f),
            Stone(-3.1f, 0.3f, new(1.15f, 0.65f, 0.95f)),
            Stone(-6.4f, 0.4f, new(1.45f, 0.9f, 1.2f), 5),
            Stone(-4.7f, -0.5f, new(0.55f, 0.36f, 0.5f)),
            Stone(-7.4f, -2.3f, new(1.1f, 0.7f, 0.9f)),
            Stone(4.6f, 2.8f, new(2.1f, 1.7f, 1.7f), 8),
            Stone(7, 1.7f, new(1.45f, 1.15f, 1.3f), -8),
            Stone(3.2f, 0.7f, new(1.1f, 0.55f, 0.95f)),
            Stone(7.1f, 5.7f, new(1.6f, 3.1f, 1.5f), -6).Crested(1.6f),
            Stone(5.5f, -0.3f, new(1.05f, 0.45f, 0.85f)),
            Stone(7.7f, -1.7f, new(0.8f, 0.6f, 0.75f)),
            Stone(-2.6f, 7, new(1.7f, 1.1f, 1.3f)).Crested(1.5f),
            Stone(2.4f, 6.2f, new(1, 0.7f, 0.9f)),
            Stone(-6.6f, -15, new(1.7f, 1.2f, 1.4f)).Crested(1.4f),
            Stone(-8.6f, -15.8f, new(1, 0.7f, 1)),
            Stone(5.6f, -15.4f, new(1.5f, 1, 1.3f)).Crested(1.6f),
        ],
        [new(-9, 3.6f, 4, 6.5f), new(9.3f, 3.8f, 4, 6), new(-4.6f, 7.5f, 2, 5), new(4.4f, 8.2f, 2, 4.4f), new(-8, -17.5f, 2, 4)]);

    /// <summary>
    /// The heavy pieces stand to the left and right, with a single stone near the middle at the
    /// back, so the earlier stages stay in view.
    /// </summary>
    private static StagePlan Terraces() => new(15, 0.7f,
        [
            Arch(new(-14, 7), new(-7.2f, 10), 6.2f, 1.25f),
            Stone(-10.6f, 0.8f, new(2.4f, 1.3f, 2), 4),
            Stone(-12.6f, 3, new(1.9f, 2.4f, 1.7f), -5),
            Stone(-7.2f, -4.3f, new(1.45f, 0.6f, 1.15f)),
            Stone(-9.8f, -2.6f, new(1, 0.7f, 0.9f)),
            Stack(11.6f, 6.6f, 5.2f, 2.5f),
            Stone(10.4f, 0.4f, new(2.1f, 1.2f, 1.8f), -5),
            Stone(12.9f, 2.4f, new(1.6f, 1.9f, 1.5f), 6),
            Stone(7.6f, -3.9f, new(1.45f, 0.55f, 1.15f)),
            Stone(0.9f, 8.6f, new(2.4f, 1.7f, 1.8f), -4),
            Stone(10, -2.8f, new(1, 0.6f, 0.8f)),
        ],
        [new(-15, 4, 3, 8), new(14.6f, 5, 3, 8), new(7.6f, 10.5f, 3, 7.5f), new(-11, 12, 2, 7)]);

    /// <summary>
    /// With the largest reach, its ground holds the boulders of all the stages.
    /// </summary>
    private static StagePlan GreatArch() => new(23, 1.05f,
        [
            Arch(new(-6, 17), new(8, 16.5f), 10.2f, 1.85f),
            Stack(-19.5f, 9, 9.5f, 3.1f),
            Stack(19.5f, 11, 11, 3.2f).Crested(3.4f),
            Stone(-16.2f, 0, new(2.9f, 1.9f, 2.5f), 5),
            Stone(-19.6f, 2.6f, new(2.2f, 3.2f, 2.1f), -6),
            Stone(16.4f, 0.6f, new(2.8f, 2.1f, 2.4f), -6),
            Stone(19.8f, 4, new(2.2f, 3.4f, 2.1f), 5),
            Stone(-12.6f, -8.2f, new(2.2f, 1, 1.8f)),
            Stone(-15.2f, -5.6f, new(1.5f, 1.3f, 1.4f)),
            Stone(12.8f, -8, new(2.1f, 0.9f, 1.7f)),
            Stone(15.4f, -5.4f, new(1.6f, 1.4f, 1.4f)),
            Stone(6.4f, -8.8f, new(1.3f, 0.45f, 1)),
            Stone(-5.4f, -8.2f, new(1, 0.5f, 0.8f)),
            Stone(-10, 16, new(2.6f, 2.2f, 2.2f)),
            Stone(12.4f, 15.5f, new(2.6f, 2.6f, 2.2f)),
            Stack(-16, -19, 6, 2.6f).Crested(3),
            Stack(17, -18, 7.5f, 2.7f).Crested(3),
        ],
        [new(-23, 5, 4, 12), new(23.5f, 6, 4, 12), new(-14, 17, 4, 12), new(15, 19, 3, 13), new(13, -20, 3, 9), new(-19, -15, 3, 9)]);
}

/// <summary>
/// Height is that of the tallest stalk, and it also widens the bed: stalks scatter within 0.3 +
/// 0.14 * height, about 2 units for a height of 12.
/// </summary>
internal readonly record struct KelpBed(float X, float Z, int Stalks, float Height);
