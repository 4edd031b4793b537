namespace Quorbelin.Engine.Graphics;

/// <summary>The bones that a mesh's vertices refer to, and for each the step from model space into its own space at rest.</summary>
public sealed class Skeleton
{
    /// <summary>What fits into the vertex uniforms that every OpenGL 3.3 driver offers.</summary>
    public const int MAX_BONES = 64;

    public Skeleton(string[] boneNames, Matrix4x4[] inverseBindPoses)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(boneNames.Length, MAX_BONES);
        ArgumentOutOfRangeException.ThrowIfNotEqual(inverseBindPoses.Length, boneNames.Length);
        BoneNames = boneNames;
        InverseBindPoses = inverseBindPoses;
    }

    public string[] BoneNames { get; }

    public Matrix4x4[] InverseBindPoses { get; }

    /// <summary>Takes the bones' present pose, seen from <paramref name="model"/>, as the pose at rest.</summary>
    public static Skeleton FromPose(Node model, IReadOnlyList<Node> bones) =>
        new([.. bones.Select(bone => bone.Name)], [.. bones.Select(bone => model.LocalToWorld * bone.WorldToLocal)]);
}
