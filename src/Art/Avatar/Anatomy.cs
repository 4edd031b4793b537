using Velmo.Art.Shapes;

namespace Velmo.Art.Avatar;

/// <summary>Her measurements at rest: 1 tall about her middle, facing +Z, her arms hanging straight. A side is -1 (left) or 1.</summary>
public static class Anatomy
{
    public const string ROOT_BONE = "Char_Bip";

    internal const float SHOULDER_X = 0.076f;
    internal const float SHOULDER_Y = 0.072f;
    internal const float ELBOW_Y = -0.05f;
    internal const float HAND_Y = -0.172f;
    internal const float LEG_X = 0.046f;
    internal const float HIPS_Y = -0.11f;
    internal const float THIGH_Y = -0.14f;
    internal const float KNEE_Y = -0.295f;
    internal const float ANKLE_Y = -0.455f;

    private static readonly (Joint? Parent, Vector3 Place)[] Bones =
    [
        (null, new(0, HIPS_Y, 0)),
        (Joint.Hips, new(0, -0.03f, 0)),
        (Joint.Chest, new(0, 0.135f, 0)),
        (Joint.Hips, new(0, HIPS_Y, 0)),
        .. Limb(Joint.Chest, Joint.LeftArm, -SHOULDER_X, SHOULDER_Y, ELBOW_Y, HAND_Y),
        .. Limb(Joint.Chest, Joint.RightArm, SHOULDER_X, SHOULDER_Y, ELBOW_Y, HAND_Y),
        .. Limb(Joint.Hips, Joint.LeftThigh, -LEG_X, THIGH_Y, KNEE_Y, ANKLE_Y),
        .. Limb(Joint.Hips, Joint.RightThigh, LEG_X, THIGH_Y, KNEE_Y, ANKLE_Y),
    ];

    public static Vector3 HeadCentre { get; } = new(0, 0.3f, 0);

    internal static Vector3 HeadRadii { get; } = new(0.2f, 0.183f, 0.187f);

    internal static Joint[] Joints { get; } = Enum.GetValues<Joint>();

    internal static int[] Sides { get; } = [-1, 1];

    public static string NameOf(Joint joint) => $"{ROOT_BONE}_{joint}";

    /// <summary>The bone of a skeleton made by <see cref="BuildSkeleton"/> somewhere under the node.</summary>
    public static Node Bone(this Node model, Joint joint) =>
        model.FindDescendant(NameOf(joint)) ?? throw new ArgumentException($"{model} has no {joint}.", nameof(model));

    internal static Vector3 RestOf(Joint joint) => Bones[(int)joint].Place;

    internal static Joint ArmOf(int side) => side < 0 ? Joint.LeftArm : Joint.RightArm;

    internal static Joint ThighOf(int side) => side < 0 ? Joint.LeftThigh : Joint.RightThigh;

    /// <summary>A place on her head, whose cheeks are fuller than her brow.</summary>
    /// <param name="yaw">Degrees from her nose towards her right ear.</param>
    /// <param name="polar">Degrees down from her crown.</param>
    /// <param name="lift">The height above the skin.</param>
    internal static Vector3 OnHead(float yaw, float polar, float lift = 0)
    {
        float cheek = 1 + 0.085f * Interp.SmoothStep(80, 128, polar) * Interp.SmoothStep(180, 135, polar);
        var direction = new Vector3(Angles.Sin(yaw) * Angles.Sin(polar), Angles.Cos(polar), Angles.Cos(yaw) * Angles.Sin(polar));
        return HeadCentre + direction * (HeadRadii * new Vector3(cheek, 1, cheek) + new Vector3(lift));
    }

    /// <summary>Lays a shape that faces +Z at the origin on her head.</summary>
    internal static Surface PinnedOnHead(this Surface shape, float yaw, float polar, float lift) =>
        shape.Turned(polar - 90, yaw, 0).Moved(OnHead(yaw, polar, lift));

    internal static Node BuildSkeleton()
    {
        var root = new Node(ROOT_BONE);
        foreach (Joint joint in Joints)
        {
            (Joint? parent, Vector3 rest) = Bones[(int)joint];
            Node above = parent is { } known ? root.Bone(known) : root;
            above.AddChild(new Node(NameOf(joint)) { LocalPosition = rest - above.Position });
        }

        return root;
    }

    private static (Joint?, Vector3)[] Limb(Joint parent, Joint first, float x, float top, float middle, float end) =>
        [(parent, new(x, top, 0)), (first, new(x, middle, 0)), (first + 1, new(x, end, 0))];
}
