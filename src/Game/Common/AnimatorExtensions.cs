namespace Quorbelin.Common;

/// <summary>Questions about the clips of an animator, which may be missing or have no graph.</summary>
public static class AnimatorExtensions
{
    /// <summary>Whether a clip of this name is among those in use.</summary>
    public static bool HasClip(this Animator? animator, string clipName) => animator?.Clips.Any(clip => clip.Name == clipName) ?? false;

    /// <summary>False while the graph's own clip of this name is still in use, and true otherwise.</summary>
    public static bool HasOverrideClip(this Animator? animator, string clipName) =>
        animator?.Graph is { } graph && !(graph.Clips.Any(clip => clip.Name == clipName) && animator.HasClip(clipName));

    public static bool HasParameter(Animator? animator, string parameterName) => animator?.HasParameter(parameterName) ?? false;
}
