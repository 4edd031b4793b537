namespace Quorbelin.Engine;

/// <summary>The phases of a frame, in order. In each, component hooks run first and systems after them.</summary>
public enum FramePhase
{
    Input,
    Physics,
    Update,
    Animation,
    Constraints,
    LateUpdate,
    BeforeDraw,
}

/// <summary>A part of the engine with one instance to a runtime, such as the physics world. See <see cref="Runtime.System{T}"/>.</summary>
public abstract class RuntimeSystem
{
    public Runtime Runtime { get; internal init; } = null!;

    /// <summary>Called once for every phase of every frame.</summary>
    protected internal virtual void Run(FramePhase phase)
    {
    }
}
