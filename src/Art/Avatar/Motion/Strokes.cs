/*
 * Gives her pose at a moment of a loop from sines that make whole cycles, so that t = 1 meets t =
 * 0. AvatarMotion blends Float, Glide, Dash and the veers by speed and direction, and loops the
 * two holds. Float is also the base of many gestures, Veer bends Glide, and both holds start from
 * Trailing, with a hand or both placed at or beside the node.
 */
using static Velmo.Art.Avatar.Pose;

namespace Velmo.Art.Avatar;

/// <summary>How she swims, and how she trails from a creature that she holds. Each is one loop, over t from 0 to 1.</summary>
internal static class Strokes
{
    /// <summary>Treading water.</summary>
    public static Pose Float(float t) => new Pose
    {
        Hips = new(0, Anatomy.HIPS_Y + 0.016f * Wave(t), 0),
        Tilt = new(5 + 2 * Wave(t, 1, 0.2f), 0, 0),
        Chest = new(-4, 0, 0),
        Head = new(-2 + 2 * Wave(t, 1, 0.35f), 0, 4 * Wave(t, 1, 0.1f)),
        LeftLeg = new(6 + 7 * Wave(t), 2, 16 + 8 * Wave(t, 1, 0.2f), 42),
        RightLeg = new(14 - 7 * Wave(t), 3, 42 - 12 * Wave(t, 1, 0.2f), 46),
    }.Hands(0.245f + 0.015f * Wave(t, 1, 0.25f), -0.075f + 0.03f * Wave(t, 1, 0.3f), 0.04f + 0.03f * Wave(t));

    /// <summary>An easy breaststroke over a fluttering kick.</summary>
    public static Pose Glide(float t) => new Pose
    {
        Hips = new(0, -0.08f + 0.02f * Wave(t, 1, 0.3f), -0.1f),
        Tilt = new(50 + 3 * Wave(t), 0, 2 * Wave(t, 2)),
        Chest = new(-12, 0, 0),
        Head = new(-36 - 3 * Wave(t, 1, 0.1f), 0, 0),
    }.Hands(0.22f + 0.07f * Wave(t, 1, 0.25f), -0.02f + 0.1f * Wave(t), 0.08f + 0.07f * Wave(t, 1, -0.1f))
        .Kicking(new(-4, 3, 26, 55), 17 * Wave(t, 2), 17 * Wave(t, 2, 0.25f));

    /// <summary>Arms swept back, the whole body rippling like a dolphin's.</summary>
    public static Pose Dash(float t) => new Pose
    {
        Hips = new(0, -0.05f + 0.025f * Wave(t, 2), -0.14f),
        Tilt = new(74 + 6 * Wave(t, 2), 0, 0),
        Chest = new(-15 - 5 * Wave(t, 2), 0, 0),
        Head = new(-48, 0, 0),
        Face = Expression.Glad,
    }.Hands(0.22f, -0.11f, -0.04f + 0.025f * Wave(t, 2, 0.2f))
        .Kicking(new(14 * Wave(t, 2, 0.1f), 1, 24 + 20 * Wave(t, 2, -0.15f), 60), 6 * Wave(t, 2), 5 * Wave(t, 2));

    /// <summary>The glide, leaning into a sideways or vertical drift.</summary>
    public static Func<float, Pose> Veer(float right, float up) => t =>
    {
        // With up at 1 the pitch of about 50 falls to 14, and with up at -1 it grows to 86; the
        // head makes up for 14 of those 36 degrees.
        Pose pose = Glide(t);
        return pose with
        {
            Tilt = pose.Tilt + new Vector3(-36 * up, 28 * right, -12 * right),
            Head = pose.Head + new Vector3(14 * up, 14 * right, 0),
        };
    };

    /// <summary>
    /// LeftOn comes last because it works back from the hips set here, which lie 0.17 to one side
    /// of the point she holds.
    /// </summary>
    public static Pose HoldWithOneHand(float t) => (Trailing(t) with
    {
        Hips = new(0.17f, 0.1f + 0.012f * Wave(t), -0.27f),
        RightHand = new(0.31f, 0.05f + 0.03f * Wave(t), -0.02f),
        Face = Expression.Glad,
    }).LeftOn(0, 0, 0);

    public static Pose HoldWithBothHands(float t) => Trailing(t).BothOn(0.075f, 0, 0);

    /// <summary>
    /// The chest and head bend back against the tilt, 84 - 20 - 52 = 12 degrees, so that she looks
    /// ahead while lying nearly flat.
    /// </summary>
    private static Pose Trailing(float t) => new Pose
    {
        Hips = new(0, 0.14f + 0.012f * Wave(t), -0.27f),
        Tilt = new(84 + 3 * Wave(t), 0, 0),
        Chest = new(-20, 0, 0),
        Head = new(-52, 10 * Wave(t), 0),
    }.Kicking(new(-8, 5, 30, 55), 9 * Wave(t, 2), 16 * Wave(t, 2, 0.25f));
}
