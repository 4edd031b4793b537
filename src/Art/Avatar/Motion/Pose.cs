using static Velmo.Art.Avatar.Anatomy;

namespace Velmo.Art.Avatar;

/// <summary>A leg's angles in degrees: forward at the hip, outward, back at the knee, and the toes pointed.</summary>
internal readonly record struct Leg(float Raise, float Spread, float Bend, float Point = 0)
{
    public static Leg Lerp(Leg a, Leg b, float t) => new(
        float.Lerp(a.Raise, b.Raise, t),
        float.Lerp(a.Spread, b.Spread, t),
        float.Lerp(a.Bend, b.Bend, t),
        float.Lerp(a.Point, b.Point, t));
}

/// <summary>
/// One attitude of her whole body. Turns are Euler degrees. Her hands are given as places, as if her chest were at rest, with x
/// counted outward on either side; her arms find their own way there.
/// </summary>
internal readonly record struct Pose()
{
    private const float ARM_BONE = SHOULDER_Y - ELBOW_Y;

    private static readonly Vector3 Shoulder = new(SHOULDER_X, SHOULDER_Y, 0);

    /// <summary>Where her hips are, from her node.</summary>
    public Vector3 Hips { get; init; } = new(0, HIPS_Y, 0);

    public Vector3 Tilt { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    public Vector3 LeftHand { get; init; } = new(0.2f, -0.12f, 0.03f);

    public Vector3 RightHand { get; init; } = new(0.2f, -0.12f, 0.03f);

    public Leg LeftLeg { get; init; }

    public Leg RightLeg { get; init; }

    public Expression Face { get; init; }

    public static Pose Lerp(Pose a, Pose b, float t) => new()
    {
        Hips = Vector3.Lerp(a.Hips, b.Hips, t),
        Tilt = Vector3.Lerp(a.Tilt, b.Tilt, t),
        Chest = Vector3.Lerp(a.Chest, b.Chest, t),
        Head = Vector3.Lerp(a.Head, b.Head, t),
        LeftHand = Vector3.Lerp(a.LeftHand, b.LeftHand, t),
        RightHand = Vector3.Lerp(a.RightHand, b.RightHand, t),
        LeftLeg = Leg.Lerp(a.LeftLeg, b.LeftLeg, t),
        RightLeg = Leg.Lerp(a.RightLeg, b.RightLeg, t),
        Face = t < 0.5f ? a.Face : b.Face,
    };

    /// <summary>A sine that makes whole cycles in a clip, so that the clip loops.</summary>
    public static float Wave(float t, int cycles = 1, float lag = 0) => MathF.Sin((t * cycles - lag) * MathF.Tau);

    public Pose Hands(float x, float y, float z) => this with { LeftHand = new(x, y, z), RightHand = new(x, y, z) };

    public Pose Legs(Leg both) => this with { LeftLeg = both, RightLeg = both };

    /// <summary>Both legs about one attitude, swinging against each other.</summary>
    public Pose Kicking(Leg middle, float hip, float knee) => this with
    {
        LeftLeg = middle with { Raise = middle.Raise + hip, Bend = middle.Bend + knee },
        RightLeg = middle with { Raise = middle.Raise - hip, Bend = middle.Bend - knee },
    };

    /// <summary>Puts her left hand on a place measured from her node, whatever her body does.</summary>
    public Pose LeftOn(float x, float y, float z) => this with { LeftHand = FromChest(new(x, y, z)) * new Vector3(-1, 1, 1) };

    public Pose RightOn(float x, float y, float z) => this with { RightHand = FromChest(new(x, y, z)) };

    public Pose BothOn(float x, float y, float z) => LeftOn(-x, y, z).RightOn(x, y, z);

    /// <summary>The local rotation of each <see cref="Joint"/>.</summary>
    public Quaternion[] Rotations() =>
    [
        Quaternion.Euler(Tilt),
        Quaternion.Euler(Chest),
        Quaternion.Euler(Head),
        Quaternion.Euler(-0.85f * (LeftLeg.Raise + RightLeg.Raise) / 2, 0, 0),
        .. ArmRotations(LeftHand, -1),
        .. ArmRotations(RightHand, 1),
        .. LegRotations(LeftLeg, -1),
        .. LegRotations(RightLeg, 1),
    ];

    public void ApplyTo(Node model)
    {
        model.Bone(Joint.Hips).LocalPosition = Hips;
        foreach ((Joint joint, Quaternion rotation) in Joints.Zip(Rotations()))
        {
            model.Bone(joint).LocalRotation = rotation;
        }
    }

    private static Quaternion[] ArmRotations(Vector3 hand, int side)
    {
        var mirror = new Vector3(side, 1, 1);
        Vector3 reach = (hand - Shoulder).ClampLength(1.99f * ARM_BONE);
        Vector3 outward = new Vector3(0.6f, -0.6f, -0.5f).OntoPlane(reach).Normalized;
        Vector3 elbow = reach / 2 + outward * MathF.Sqrt(ARM_BONE * ARM_BONE - reach.LengthSquared() / 4);
        Quaternion upper = Quaternion.FromTo(-Vector3.Up, elbow * mirror);
        Quaternion lower = Quaternion.FromTo(-Vector3.Up, Quaternion.Conjugate(upper) * ((reach - elbow) * mirror));

        // The hand bone stays level with her chest, so that what she carries hangs straight.
        return [upper, lower, Quaternion.Conjugate(upper * lower)];
    }

    private static Quaternion[] LegRotations(Leg leg, int side) =>
        [Quaternion.Euler(-leg.Raise, 0, side * leg.Spread), Quaternion.Euler(leg.Bend, 0, 0), Quaternion.Euler(leg.Point, 0, 0)];

    private Vector3 FromChest(Vector3 place)
    {
        Vector3 fromHips = Quaternion.Conjugate(Quaternion.Euler(Tilt)) * (place - Hips) + RestOf(Joint.Hips);
        return Quaternion.Conjugate(Quaternion.Euler(Chest)) * (fromHips - RestOf(Joint.Chest)) + RestOf(Joint.Chest);
    }
}
