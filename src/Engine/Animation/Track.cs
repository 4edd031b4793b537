using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Quorbelin.Engine.Animation;

/// <summary>One part of one node's pose over a clip, as evenly spaced samples.</summary>
internal sealed class Track
{
    /// <summary>
    /// A quaternion's parts lie within ±1, and steps of 1/32767 in each turn a node by less than a hundredth of a degree: so a
    /// rotation is kept as four 16-bit fractions, half the memory of four floats. Clips hold hundreds of thousands of them.
    /// </summary>
    private const float ROTATION_STEPS = short.MaxValue;

    private const int PARTS_PER_ROTATION = 4;

    private readonly short[]? m_rotations;
    private readonly Vector3[]? m_vectors;

    /// <summary>It holds still through the clip, and keeps just its first two samples.</summary>
    private readonly bool m_isStill;

    /// <param name="samples">Evenly spaced from the start of the clip to its end; at least two.</param>
    public Track(string nodeName, PosePart part, bool isRelative, ReadOnlySpan<Vector4> samples)
    {
        NodeName = nodeName;
        Part = part;
        IsRelative = isRelative;
        m_isStill = samples.IndexOfAnyExcept(samples[0]) < 0;
        if (m_isStill)
        {
            samples = samples[..2];
        }

        if (part == PosePart.Rotation)
        {
            m_rotations = new short[samples.Length * PARTS_PER_ROTATION];
            for (var i = 0; i < samples.Length; i++)
            {
                var rotation = Vector4.Clamp(samples[i], -Vector4.One, Vector4.One) * ROTATION_STEPS;
                m_rotations[i * PARTS_PER_ROTATION] = (short)MathF.Round(rotation.X);
                m_rotations[i * PARTS_PER_ROTATION + 1] = (short)MathF.Round(rotation.Y);
                m_rotations[i * PARTS_PER_ROTATION + 2] = (short)MathF.Round(rotation.Z);
                m_rotations[i * PARTS_PER_ROTATION + 3] = (short)MathF.Round(rotation.W);
            }
        }
        else
        {
            m_vectors = new Vector3[samples.Length];
            for (var i = 0; i < samples.Length; i++)
            {
                m_vectors[i] = samples[i].AsVector3();
            }
        }
    }

    public string NodeName { get; }

    public PosePart Part { get; }

    public bool IsRelative { get; }

    /// <summary>The pose a share of the way from one sample to the next; a position or a scale has 0 for W.</summary>
    public Vector4 Between(int index, float fraction)
    {
        index = m_isStill ? 0 : index;
        if (m_rotations is not { } rotations)
        {
            return new Vector4(Vector3.Lerp(m_vectors![index], m_vectors[index + 1], fraction), 0);
        }

        // The two samples lie side by side: read, widened and made floats together, they cost the rig next to nothing.
        var at = index * PARTS_PER_ROTATION;
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)at, (uint)(rotations.Length - 2 * PARTS_PER_ROTATION), nameof(index));
        var (from, to) = Vector128.Widen(Vector128.LoadUnsafe(ref MemoryMarshal.GetArrayDataReference(rotations), (nuint)at));
        var start = Vector128.ConvertToSingle(from).AsVector4();
        return (start + (Vector128.ConvertToSingle(to).AsVector4() - start) * fraction) * (1 / ROTATION_STEPS);
    }
}

internal enum PosePart
{
    Position,
    Rotation,
    Scale,
}

/// <summary>Something other than a pose that a clip moves. Given the node, it makes the action that takes the clip's time.</summary>
internal sealed record Driver(string NodeName, Func<Node, Action<float>?> Bind);

internal sealed record ClipEvent(float Time, string Name);
