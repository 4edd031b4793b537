namespace Velmo.Game.Features;

// PENDING
public sealed class AchievementHandler : Component
{
    public void Set(eAchievementType type, BigInteger value)
    {
    }
}
