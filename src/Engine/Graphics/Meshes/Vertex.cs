using System.Runtime.InteropServices;

namespace Quorbelin.Engine.Graphics;

/// <summary>One corner of a mesh. The fields are handed to the graphics card as they lie in memory.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;
    public Color Color = color;

    /// <summary>Self-light and bloom, 0 to 1, added to the material's.</summary>
    public float Glow;

    /// <summary>How much of the material's sway and wobble moves this vertex, 0 to 1.</summary>
    public float Sway;

    /// <summary>The share of the material's gloss that is taken away; below 0 it adds gloss.</summary>
    public float Matte;

    /// <summary>The share of a pattern that is masked off, 0 to 1.</summary>
    public float Plain;

    public BoneWeights Bones;
}

/// <summary>The two bones that move a vertex. The default follows bone 0 alone.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BoneWeights(int First, int Second, float ShareOfSecond)
{
    public BoneWeights(int bone)
        : this(bone, bone, 0)
    {
    }
}
