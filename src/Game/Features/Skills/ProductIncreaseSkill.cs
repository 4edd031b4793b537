namespace Velmo.Game.Features;

// PENDING
public sealed class ProductIncreaseSkill : Component
{
    public static float Multiplier { get; private set; } = 1;
}
