/*
 * Builds attitudes from a base, mostly Strokes.Float, and moves between them with Lerp over
 * windows of t, so a window times the clip's length gives its seconds. Hands sets places that move
 * with her chest, while RightOn and LeftOn work back from Hips, Tilt and Chest as they stand at
 * the call, so those three must be set first. AvatarMotion makes clips of the gestures, and Rides
 * borrows Praying and Waving.
 */
using static Velmo.Art.Avatar.Pose;

namespace Velmo.Art.Avatar;

/// <summary>What she does with her hands, and her turns in the shows. Each runs over t from 0 to 1.</summary>
internal static class Gestures
{
    /// <summary>How she holds herself for a still picture.</summary>
    public static Pose Portrait { get; } = Strokes.Float(0) with { Tilt = Vector3.Zero, Chest = Vector3.Zero, Head = Vector3.Zero };

    public static Pose Scatter(float t)
    {
        Pose ready = Strokes.Float(t).Hands(0.04f, 0.02f, 0.16f) with { Tilt = new(16, 0, 0) };
        Pose flung = Strokes.Float(t).Hands(0.26f, 0.14f, 0.13f) with { Tilt = new(-8, 0, 0), Face = Expression.Delighted };
        return Lerp(ready, flung, Easing.Between(t, 0.08f, 0.32f));
    }

    public static Pose Offer(float t)
    {
        Pose offering = (Afloat(t, 2) with
        {
            Hips = new(0, -0.1f, 0.04f),
            Tilt = new(24, -22, 0),
            Head = new(-14, 18, 9),
            LeftHand = new(0.25f, -0.06f, -0.06f),
            Face = t > 0.86f ? Expression.Delighted : Expression.Glad,
        }).RightOn(0.02f, 0.01f + 0.01f * Wave(t, 4), 0.34f);
        // The blend runs between places relative to her chest, so her right hand is at its pinned
        // place only from t = 0.4 on.
        return Lerp(Afloat(t, 2) with { RightHand = new(0.1f, 0.03f, 0.16f) }, offering, Easing.Between(t, 0.15f, 0.4f));
    }

    /// <summary>
    /// Fondling gives this pose no weight before t = 0.28 and full weight from 0.44, so in a clip
    /// of 9 seconds she swims up for 2.5 and touches from about 4.
    /// </summary>
    public static Pose Pat(float t) => Fondling(t, (Afloat(t, 3) with
    {
        Hips = new(0, 0.03f, 0.02f),
        Tilt = new(36, -18, 0),
        Head = new(-20, 14, 8 * Wave(t, 3)),
        LeftHand = new(0.26f, -0.04f, -0.05f),
    }).RightOn(0.02f, 0.08f + 0.035f * Wave(t, 12), 0.38f));

    public static Pose Cuddle(float t) => Fondling(t, (Afloat(t, 3) with
    {
        Hips = new(0, -0.07f, 0.02f),
        Tilt = new(38, 0, 4 * Wave(t, 6)),
        Head = new(-26, 0, 13 * Wave(t, 6)),
    }).Kicking(new(0, 4, 55, 50), 8 * Wave(t, 9), 24 * Wave(t, 9))
        .LeftOn(-0.12f, 0.025f * Wave(t, 9), 0.35f).RightOn(0.12f, -0.025f * Wave(t, 9), 0.35f));

    /// <summary>She waves goodbye as she comes round.</summary>
    public static Pose Turn(float t)
    {
        Pose waving = Waving(Strokes.Float(t), t, 4) with { Tilt = new(12, 0, -12), Head = new(0, -28, 6) };
        return Lerp(waving, Strokes.Glide(t), Easing.Between(t, 0.55f, 1));
    }

    /// <summary>She gathers light at her heart and opens her arms to what grows before her.</summary>
    public static Pose Summon(float t)
    {
        Pose offering = Afloat(t, 3).Hands(0.17f + 0.03f * Wave(t, 4), 0.08f + 0.025f * Wave(t, 4, 0.25f), 0.21f) with
        {
            Tilt = new(12, 0, 0),
            Head = new(-12, 0, 5 * Wave(t, 2)),
            Face = Expression.Glad,
        };
        return Lerp(Praying(Afloat(t, 3)), offering, Easing.Between(t, 0.2f, 0.36f));
    }

    /// <summary>Curled up asleep, she wakes, stretches, turns to the viewer, who looks along +Z, and waves.</summary>
    public static Pose Awaken(float t)
    {
        Pose curled = Praying(Afloat(t, 4)).Legs(new(88, 2, 120, 40)) with { Tilt = new(14, 150, 28), Head = new(20, 0, 8) };
        Pose stretched = Afloat(t, 4).Hands(0.28f, 0.2f, 0.02f).Legs(new(-6, 4, 8, 55)) with
        {
            Tilt = new(-10, 180, 0),
            Head = new(-14, 0, 0),
            Face = Expression.Delighted,
        };
        Pose looking = Afloat(t, 4) with { Tilt = new(4, 180, 0), Head = new(0, 28 * Wave(t, 4), 0) };
        Pose greeting = Waving(looking, t, 16) with { Head = new(0, 0, 9) };

        // The three windows do not overlap, so each blend is complete before the next starts from
        // its result: in 11 seconds, they run from 2.4 to 4.2, 4.8 to 5.7 and 7.5 to 8.1.
        Pose pose = Lerp(curled, stretched, Easing.Between(t, 0.22f, 0.38f));
        pose = Lerp(pose, looking, Easing.Between(t, 0.44f, 0.52f));
        pose = Lerp(pose, greeting, Easing.Between(t, 0.68f, 0.74f));
        // The climb is added after the blends, and her hands are given relative to her chest here,
        // so they rise with her.
        return pose with { Hips = pose.Hips + new Vector3(0, 0.9f * Easing.Between(t, 0.2f, 0.9f), 0) };
    }

    /// <summary>A wish, a twirl and a cheer.</summary>
    public static Pose Wish(float t)
    {
        Pose cheering = Strokes.Float(t).Hands(0.28f, 0.19f, 0.06f) with { Head = new(-10, 0, 6), Face = Expression.Delighted };
        Pose pose = Lerp(Praying(Strokes.Float(t)), cheering, Easing.Between(t, 0.35f, 0.7f));
        // Float leaves the Y of Tilt at 0, so overwriting it loses nothing, and 360 degrees is the
        // same rotation as 0, so she ends facing as she began.
        return pose with
        {
            Hips = pose.Hips + new Vector3(0, 0.12f * Easing.Between(t, 0.35f, 0.75f), 0),
            Tilt = pose.Tilt with { Y = 360 * Easing.Between(t, 0.3f, 0.75f) },
        };
    }

    public static Pose Praying(Pose body) => body.Hands(0.022f, 0.045f, 0.135f) with { Head = new(10, 0, 0), Face = Expression.Asleep };

    /// <summary>
    /// The hand's x and y move oppositely, so it swings between (0.31, 0.105), out and low, and
    /// (0.23, 0.175), in and high. The left hand, legs and head stay as the body has them.
    /// </summary>
    public static Pose Waving(Pose body, float t, int waves) =>
        body with { RightHand = new(0.27f + 0.04f * Wave(t, waves), 0.14f - 0.035f * Wave(t, waves), 0.12f), Face = Expression.Glad };

    /// <summary>
    /// Whole cycles let the end meet the start, and the count sets the pace: 3 in 9 seconds is 3
    /// seconds each, close to the 3.2 of the Float clip.
    /// </summary>
    private static Pose Afloat(float t, int cycles) => Strokes.Float(t * cycles);

    /// <summary>She swims up for the first part of the clip, and only then reaches out.</summary>
    private static Pose Fondling(float t, Pose touching) => Lerp(
        Afloat(t, 3) with { Tilt = new(18, 0, 0), Head = new(-8, 0, 0) },
        touching with { Face = t > 0.55f ? Expression.Delighted : Expression.Glad },
        Easing.Between(t, 0.28f, 0.44f));
}
