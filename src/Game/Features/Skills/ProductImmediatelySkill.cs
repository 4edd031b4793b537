namespace Velmo.Game.Features;

/// <summary>Pays many seconds of some production at once. It pays on use only, never for a duration found running.</summary>
public abstract class ProductImmediatelySkill(eSkillType skillType, Node marker, Node useEffect) : Skill(skillType, marker)
{
    protected abstract BigInteger ProductPerSec { get; }

    public override void Initialize()
    {
        base.Initialize();
        useEffect.SetActive(false);
    }

    public override void UseSkill()
    {
        base.UseSkill();
        User.wallet.Add(eRewardType.Moonpiece, ProductPerSec * LevelMultiplier);
        PlayUseEffect(useEffect);
    }
}
