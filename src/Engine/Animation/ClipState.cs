namespace Quorbelin.Engine.Animation;

/// <summary>Where one clip of a <see cref="ClipPlayer"/> stands, and how fast it runs.</summary>
public sealed class ClipState(AnimationClip clip)
{
    public AnimationClip Clip => clip;

    public float Length => clip.Length;

    /// <summary>From 0 at the start to 1 at the end. With a speed of 0, setting it scrubs the clip.</summary>
    public float NormalizedTime { get; set; }

    public float Speed { get; set; } = 1;

    internal bool HasEnded => !clip.Loops && (Speed > 0 ? NormalizedTime >= 1 : Speed < 0 && NormalizedTime <= 0);
}
