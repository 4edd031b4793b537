namespace Velmo.Game.World;

/// <summary>Sits on a creature's model and lets off a pooled effect at the height of its flourish.</summary>
/// <param name="effectName">The effect's pool.</param>
/// <param name="effectSeconds">How long the effect lasts.</param>
public abstract class FriendAnimationEvent(string effectName, float effectSeconds) : Component, IClipEventListener
{
    /// <summary>Where the effect appears, along the model's own axes.</summary>
    public Vector3 EffectOffset { get; init; }

    protected virtual Quaternion EffectRotation => Quaternion.Identity;

    public void OnClipEvent(string name)
    {
        if (name == nameof(OnAnimationEvent))
        {
            OnAnimationEvent();
        }
    }

    public void OnAnimationEvent() =>
        PoolMgr.Instance.Show(effectName, Node.Position + Node.ToWorldDirection(EffectOffset), effectSeconds)?.Rotation = EffectRotation;
}
