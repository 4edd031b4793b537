namespace Velmo.Art.Avatar;

/// <summary>Ties the vertices of a piece to bones.</summary>
internal sealed class Binding(Func<Vertex, Vertex> tie)
{
    private const float JOINT_BLEND = 0.03f;

    public static Binding Torso { get; } = Between(Joint.Chest, Joint.Hips, -0.05f, 0.05f);

    /// <summary>The front of a skirt lies on her lap when she sits; its back stays behind her.</summary>
    public static Binding Skirt { get; } = new(vertex => vertex.Position.Y > Anatomy.HIPS_Y + JOINT_BLEND
        ? Torso.Apply(vertex)
        : vertex with
        {
            Bones = new BoneWeights(
                (int)Joint.Hips,
                (int)Joint.Skirt,
                Interp.SmoothStep(Anatomy.HIPS_Y + JOINT_BLEND, -0.2f, vertex.Position.Y)
                * float.Lerp(0.35f, 1, Interp.SmoothStep(-0.12f, 0.04f, vertex.Position.Z))),
            Sway = 0.4f * Interp.SmoothStep(Anatomy.HIPS_Y, -0.35f, vertex.Position.Y),
        });

    public static implicit operator Binding(Joint joint) => new(vertex => vertex with { Bones = new BoneWeights((int)joint) });

    public static Binding Arm(int side) => Between(Anatomy.ArmOf(side), Anatomy.ArmOf(side) + 1, Anatomy.ELBOW_Y, JOINT_BLEND);

    public static Binding Leg(int side) => Between(Anatomy.ThighOf(side), Anatomy.ThighOf(side) + 1, Anatomy.KNEE_Y, JOINT_BLEND);

    public Vertex Apply(Vertex vertex) => tie(vertex);

    /// <summary>Gives the vertices a last touch of their own.</summary>
    public Binding Then(Func<Vertex, Vertex> touch) => new(vertex => touch(tie(vertex)));

    private static Binding Between(Joint upper, Joint lower, float height, float blend) => new(vertex => vertex with
    {
        Bones = new BoneWeights((int)upper, (int)lower, Interp.SmoothStep(height + blend, height - blend, vertex.Position.Y)),
    });
}
