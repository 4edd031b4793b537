namespace Quorbelin.Engine.Animation;

/// <summary>One part of one node's pose over a clip, as evenly spaced samples.</summary>
internal sealed record Track(string NodeName, PosePart Part, bool IsRelative, Vector4[] Samples);

internal enum PosePart
{
    Position,
    Rotation,
    Scale,
}

/// <summary>Something other than a pose that a clip moves. Given the node, it makes the action that takes the clip's time.</summary>
internal sealed record Driver(string NodeName, Func<Node, Action<float>?> Bind);

internal sealed record ClipEvent(float Time, string Name);
