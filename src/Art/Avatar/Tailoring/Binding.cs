namespace Velmo.Art.Avatar;

/// <summary>Ties the vertices of a piece to bones.</summary>
internal sealed class Binding(Func<Vertex, Vertex> tie)
{
    private const float JOINT_BLEND = 0.03f;
    private const float SKIRT_TOP = Anatomy.HIPS_Y + JOINT_BLEND;

    public static Binding Torso { get; } = Between(Joint.Chest, Joint.Hips, -0.05f, 0.05f);

    public static Binding Skirt { get; } = new(vertex => vertex.Position.Y > SKIRT_TOP
        ? Torso.Apply(vertex)
        : vertex with
        {
            Bones = new BoneWeights((int)Joint.Hips, (int)Joint.Skirt, ShareOfLap(vertex.Position)),
            Sway = 0.28f * Interp.SmoothStep(Anatomy.HIPS_Y, -0.35f, vertex.Position.Y),
        });

    public static implicit operator Binding(Joint joint) => new(vertex => vertex with { Bones = new BoneWeights((int)joint) });

    public static Binding Arm(int side) => Between(Anatomy.ArmOf(side), Anatomy.ArmOf(side) + 1, Anatomy.ELBOW_Y, JOINT_BLEND);

    public static Binding Leg(int side) => Between(Anatomy.ThighOf(side), Anatomy.ThighOf(side) + 1, Anatomy.KNEE_Y, JOINT_BLEND);

    public Vertex Apply(Vertex vertex) => tie(vertex);

    /// <summary>Gives the vertices a last touch of their own.</summary>
    public Binding Then(Func<Vertex, Vertex> touch) => new(vertex => touch(tie(vertex)));

    /// <summary>When she sits, a skirt's back stays behind her and its front lies on her lap, so a wide one has less far to go.</summary>
    private static float ShareOfLap(Vector3 position) =>
        Interp.SmoothStep(SKIRT_TOP, -0.2f, position.Y)
        * float.Lerp(0.45f, 1, Interp.SmoothStep(-0.12f, 0.04f, position.Z))
        * float.Lerp(1, 0.56f, Interp.SmoothStep(0.35f, 0.85f, position.Z / (SKIRT_TOP - position.Y + 0.01f)));

    private static Binding Between(Joint upper, Joint lower, float height, float blend) => new(vertex => vertex with
    {
        Bones = new BoneWeights((int)upper, (int)lower, Interp.SmoothStep(height + blend, height - blend, vertex.Position.Y)),
    });
}
