/*
 * Maps a ride's number to a function that gives her pose at t, and AvatarMotion loops each entry
 * as a clip. Many entries build on Resting through Standing, Seated, Astride, LegsOut, Dangling or
 * Reclining, then replace what differs. BothOn, LeftOn and RightOn pin hands to places measured
 * from the node by undoing Hips, Tilt and Chest, so those must be set before; Hands lets the hands
 * move with her body. Kicking and Legs replace both legs outright, so the last call wins. The
 * waves make whole cycles, so that the loop has no seam.
 */
using static Velmo.Art.Avatar.Gestures;
using static Velmo.Art.Avatar.Pose;
using static Velmo.Art.Creatures.CommuneActions;

namespace Velmo.Art.Avatar;

/// <summary>How she sits, stands or lies on a creature. Her node is the spot that bears her.</summary>
internal static class Rides
{
    private const float SEATED_HIPS = 0.07f;
    /// <summary>
    /// This height goes with the straight legs of Standing; Hopping starts 0.03 lower, with its
    /// knees bent.
    /// </summary>
    private const float STANDING_HIPS = 0.39f;

    /// <summary>By pose number: three ways to sit on a bare back, then the themed rides.</summary>
    public static IReadOnlyDictionary<int, Func<float, Pose>> All { get; } = new Dictionary<int, Func<float, Pose>>
    {
        [1] = t => Astride(t).BothOn(0.06f, 0.06f, 0.17f),
        [2] = t => Waving(LegsOut(t).LeftOn(-0.17f, 0.02f, -0.04f), t, 6),
        [3] = t => Astride(t).Hands(0.31f, 0.1f + 0.03f * Wave(t, 2), 0) with { Face = Expression.Delighted },
        [RUDDER] = Steering,
        [SAIL] = t => Waving(Standing(t), t, 3).LeftOn(-0.21f, 0.58f, 0.16f),
        [BROOM] = t => (Astride(t) with { Tilt = new(24, 0, 0), Head = new(-20, 8 * Wave(t), 0) })
            .Kicking(new(62, 38, 75, 40), 0, 10 * Wave(t, 2)).BothOn(0.025f, 0.05f, 0.2f),
        [BONFIRE] = t => Dangling(t).Hands(0.06f + 0.02f * Wave(t, 3), 0.02f, 0.22f).Legs(new(92, 6, 55)),
        [SAY_HELLO] = t => Waving(Standing(t), t, 7) with { Head = new(0, 14 * Wave(t), 8) },
        [SLEIGH] = t => Standing(t).BothOn(0.08f, 0.48f + 0.02f * Wave(t, 4), 0.2f) with { Face = Expression.Glad },
        [DEER] = t => Astride(t).Kicking(new(62, 52, 42, 30), 0, 8 * Wave(t, 2)).BothOn(0.05f, 0.14f, 0.2f),
        [PRAY] = t => Praying(Seated(t).Legs(new(84, 8, 165, 70)) with { Hips = new(0, 0.1f, 0) }),
        [LIE_DOWN] = Stargazing,
        [RABBIT_DANCE] = Hopping,
        [CRANE] = t => Astride(t).Hands(0.31f, 0.07f + 0.08f * Wave(t, 2), -0.02f) with { Face = Expression.Glad },
        [SWING] = t => (Dangling(t) with { Tilt = new(-8 * Wave(t, 2), 0, 0), Face = Expression.Delighted })
            .Legs(new(86, 3, 55 - 35 * Wave(t, 2), 30)).BothOn(0.31f, 0.29f, 0),
        [CARRIAGE] = t => Waving(LegsOut(t).LeftOn(-0.04f, 0.13f, 0.12f), t, 4),
        [BOW] = ArmsToTheWind,
        [GARDEN_TOUR] = Strolling,
        [SIDE_SLEEP] = Napping,
        [SPRING_TOUR] = CatchingPetals,
        [DOG] = Bouncing,
        [SWIM_RING] = t => Reclining(t, 30).Kicking(new(78, 8, 40, 30), 0, 18 * Wave(t, 3)).BothOn(0.27f, 0.14f, -0.04f),
        [CHAIR] = t => Reclining(t, 36).Legs(new(56, 2, 8, 25)).Hands(0.05f, -0.04f, 0.11f) with { Face = Expression.Asleep },
        [POOLSIDE] = t => Dangling(t).Kicking(new(86, 4, 55, 35), 0, 28 * Wave(t, 4)) with { Face = Expression.Glad },
        [IN_POOL] = t => Strokes.Float(2 * t).Hands(0.27f, 0.05f + 0.03f * Wave(t, 5), 0.1f) with { Face = Expression.Delighted },
        [RAILING] = Dangling,
    };

    /// <summary>Breathing, and looking about her.</summary>
    private static Pose Resting(float t, float hips) => new()
    {
        Hips = new(0, hips, 0),
        Chest = new(1.5f * Wave(t, 2), 5 * Wave(t, 1, 0.08f), 0),
        Head = new(-4, 18 * Wave(t), 4 * Wave(t, 2)),
    };

    private static Pose Standing(float t) => Resting(t, STANDING_HIPS).Legs(new(0, 4, 0));

    private static Pose Seated(float t) => Resting(t, SEATED_HIPS);

    /// <summary>
    /// The thighs stay still while the knees work against each other, between 11 and 21 degrees.
    /// </summary>
    private static Pose Astride(float t) => (Seated(t) with { Tilt = new(8, 0, 0) }).Kicking(new(90, 27, 16, 15), 0, 5 * Wave(t, 2));

    private static Pose LegsOut(float t) =>
        (Seated(t) with { Tilt = new(-8, 0, 0) }).Kicking(new(84, 7, 8, 15), 2 * Wave(t, 3), 0);

    /// <summary>
    /// Pinning undoes the slow turning of the chest in Resting, so her hands stay put beside her
    /// while the knees swing between 56 and 88 degrees.
    /// </summary>
    private static Pose Dangling(float t) => Seated(t).Kicking(new(86, 3, 72, 25), 0, 16 * Wave(t, 3)).BothOn(0.17f, 0.04f, 0.03f);

    /// <summary>
    /// Her head gives back 0.4 of the lean: at 30 degrees back it comes 12 forward.
    /// </summary>
    private static Pose Reclining(float t, float degrees) =>
        Seated(t) with { Tilt = new(-degrees, 0, 0), Head = new(degrees * 0.4f, 10 * Wave(t), 0) };

    /// <summary>
    /// Opposite signs move the hands as on a wheel: when the left is at 0.61, the right is at 0.53.
    /// </summary>
    private static Pose Steering(float t) =>
        Standing(t).LeftOn(-0.11f, 0.57f + 0.04f * Wave(t), 0.24f).RightOn(0.11f, 0.57f - 0.04f * Wave(t), 0.24f);

    /// <summary>
    /// The hands are not pinned, so the lean set after them carries them along, and the head tips
    /// back twice as far as she leans.
    /// </summary>
    private static Pose ArmsToTheWind(float t) => Standing(t).Hands(0.32f, 0.09f + 0.012f * Wave(t, 2), -0.03f) with
    {
        Tilt = new(9, 0, 0),
        Head = new(-18, 0, 0),
        Face = Expression.Delighted,
    };

    private static Pose CatchingPetals(float t) => LegsOut(t).LeftOn(-0.16f, 0.02f, -0.08f) with
    {
        RightHand = new(0.24f, 0.11f + 0.015f * Wave(t, 2), 0.17f),
        Head = new(-18, 16, 0),
        Face = Expression.Glad,
    };

    /// <summary>
    /// Adding 1 to the wave keeps the hips between 0.07 and 0.094, so that she never sinks below
    /// her seated height, and setting them before BothOn keeps her hands still while she bounces.
    /// </summary>
    private static Pose Bouncing(float t) =>
        (Astride(t) with { Hips = new(0, SEATED_HIPS + 0.012f * (1 + Wave(t, 6)), 0), Face = Expression.Delighted })
        .Legs(new(84, 42, 26, 25)).BothOn(0.07f, 0.06f, 0.18f);

    private static Pose Stargazing(float t) => new()
    {
        Hips = new(0, 0.09f, 0.1f),
        Tilt = new(-76, 0, 0),
        Head = new(12, 14 * Wave(t), 0),
        LeftHand = new(0.04f, -0.04f, 0.11f),
        RightHand = new(0.17f + 0.04f * Wave(t, 2), 0.09f, 0.22f),
        LeftLeg = new(12, 3, 6, 25),
        RightLeg = new(58, 3, 88 + 5 * Wave(t, 3), 30),
        Face = Expression.Glad,
    };

    /// <summary>
    /// Hips and chest move on the same wave, which makes two breaths in a loop of 6 seconds.
    /// </summary>
    private static Pose Napping(float t) => new Pose
    {
        Hips = new(0, 0.11f + 0.004f * Wave(t, 2), 0.1f),
        Tilt = new(0, 90, -76),
        Chest = new(6 + 2 * Wave(t, 2), 0, 0),
        Head = new(4, 0, 8),
        LeftLeg = new(42, 0, 70, 35),
        RightLeg = new(30, -6, 52, 35),
        Face = Expression.Asleep,
    }.Hands(0.03f, 0.08f, 0.17f);

    private static Pose Hopping(float t)
    {
        // The absolute value turns 4 cycles into 8 hops, each leaving from 0 and landing there
        // without a pause.
        float hop = Math.Abs(Wave(t, 4));
        // On landing, hop is 0 and the leg's turns come to -26 + 50 - 22 = 2 degrees, so the foot
        // is nearly square to her hips. At the top, hop is 1, the toes point by 28 and the hips
        // have gone from 0.36 to 0.5.
        return new Pose
        {
            Hips = new(0.08f * Wave(t, 2), STANDING_HIPS - 0.03f + 0.14f * hop, 0),
            Tilt = new(4, 35 * Wave(t), 6 * Wave(t, 2)),
            Head = new(0, 0, 12 * Wave(t, 2, 0.1f)),
            Face = Expression.Delighted,
        }.Hands(0.09f, 0.04f + 0.04f * hop, 0.16f).Legs(new(26 - 12 * hop, 3, 50, 50 * hop - 22));
    }

    /// <summary>She stands with her hands behind her, rocking on her heels and turning to admire the beds.</summary>
    private static Pose Strolling(float t) => Standing(t).Hands(0.1f, -0.1f, -0.12f) with
    {
        Tilt = new(7 + 5 * Wave(t, 2, 0.25f), 42 * Wave(t), 0),
        RightLeg = new(-4, 3, 22 + 16 * Wave(t, 2), 25),
        Face = Expression.Glad,
    };
}
