/*
 * Adds Hearts in small repeated payments while the save record reports a running duration. The
 * base class's frame update drives it: OnActivate sets the share and restarts the timer,
 * OnDuration pays when the timer ticks, and OnDeactivate resets both share and effects.
 */
namespace Velmo.Game.Features;

/// <summary>Pays a share of a bubble's Hearts again and again while it lasts.</summary>
public sealed class ProductHeartAutoSkill(Node marker, Node useEffect, Node durationEffect) : Skill(eSkillType.PRODUCT_HEART_AUTO, marker)
{
    private const float PAY_INTERVAL_SEC = 0.1f;

    private readonly IntervalTimer m_timer = new(PAY_INTERVAL_SEC);

    /// <summary>The share of a bubble that each payment is worth.</summary>
    public float Multiplier { get; private set; } = 1f;

    public override void Initialize()
    {
        base.Initialize();
        HideEffects();
    }

    public override void UseSkill()
    {
        base.UseSkill();
        PlayUseEffect(useEffect);
    }

    public override void LevelUpgrade()
    {
        // Outside a duration nothing needs doing, as the next activation reads the new level
        // anyway. During one, activating again replaces the share and the logged countdown.
        if (SkillData is { IsDuration: true })
        {
            OnActivate();
        }
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Multiplier = LevelMultiplier;
        m_timer.Reset();
        durationEffect.SetActive(true);
        LogDuration();
    }

    protected override void OnDuration()
    {
        if (m_timer.Tick(Time.Delta))
        {
            User.wallet.Add(eRewardType.Heart, Formula.Core.BubbleValue * Multiplier);
        }
    }

    protected override void OnDeactivate()
    {
        Multiplier = 1f;
        HideEffects();
    }

    private void HideEffects()
    {
        useEffect.SetActive(false);
        durationEffect.SetActive(false);
    }
}
