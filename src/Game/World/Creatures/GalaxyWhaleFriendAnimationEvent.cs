namespace Velmo.Game.World;

/// <summary>Leaves a slowly fading galaxy behind, lying level along the whale's course.</summary>
public sealed class GalaxyWhaleFriendAnimationEvent(string effectName) : FriendAnimationEvent(effectName, effectSeconds: 25f)
{
    protected override Quaternion EffectRotation => Quaternion.Euler(0f, Node.EulerAngles.Y, 0f);
}
