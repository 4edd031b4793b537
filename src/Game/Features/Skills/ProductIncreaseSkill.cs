namespace Velmo.Game.Features;

/// <summary>Multiplies all Moonpiece production while it lasts.</summary>
public sealed class ProductIncreaseSkill(Node marker, Node durationEffect) : Skill(eSkillType.PRODUCT_INCREASE, marker)
{
    /// <summary>The factor that the production formulas apply.</summary>
    public static float Multiplier { get; private set; } = 1f;

    public override void Initialize()
    {
        base.Initialize();
        durationEffect.SetActive(false);
    }

    public override void LevelUpgrade()
    {
        if (SkillData is { IsDuration: true })
        {
            OnActivate();
        }
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        durationEffect.SetActive(true);
        LogDuration();
        Boost(LevelMultiplier);
    }

    protected override void OnDeactivate()
    {
        durationEffect.SetActive(false);
        Boost(1f);
    }

    // The factor is static, and must not outlive its game.
    protected override void OnDestroy() => Multiplier = 1f;

    private static void Boost(float multiplier)
    {
        Multiplier = multiplier;
        (UIMgr.Instance.CurrentScene as UI_MainScene)?.BudgetContainer.Refresh();
    }
}
