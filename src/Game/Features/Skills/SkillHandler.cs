namespace Velmo.Game.Features;

// PENDING
public sealed class SkillHandler : Component
{
    public bool IsAvailableRechargeSkill => false;

    public void Initialize(int? skillIndex = null)
    {
    }

    public void Unlock(int idx)
    {
    }
}
