namespace Velmo.Game.World;

/// <summary>Makes a whale glitter as it swims and gulp in its flourish. Both effects switch themselves off again.</summary>
public sealed class SparkleWhaleFriendAnimationListener(Node sparkleEffect, Node eatEffect) : FriendAnimationListener
{
    private const int GULP_VARIANT = 2;

    public float SparkleEffectChance { get; init; } = 0.5f;

    public override void OnSwim()
    {
        if (Rng.Value() < SparkleEffectChance)
        {
            sparkleEffect.SetActive(true);
        }
    }

    public override void OnSwim2(int num)
    {
        if (num == GULP_VARIANT)
        {
            eatEffect.SetActive(true);
        }
    }
}
