namespace Velmo.Game.Features;

/// <summary>A skill in the tank. It follows the times of its save record, and turns them into a marker and effects.</summary>
/// <param name="marker">Shown while the skill is ready.</param>
public abstract class Skill(eSkillType skillType, Node marker) : Component
{
    private const float USE_EFFECT_SEC = 5f;

    private bool m_isActivate;
    private bool m_isDurationFinished;

    /// <summary>What the camera looks at when the skill is unlocked.</summary>
    public Node FocusTransform => marker;

    public SkillTableRowData? SkillTableRowData { get; private set; }

    /// <summary>Null while the skill is locked.</summary>
    public SkillData? SkillData { get; private set; }

    /// <summary>The row of the present level.</summary>
    public SkillUpgradeTableRowData? SkillUpgradeTableRowData => SkillData?.UpgradeRow;

    /// <summary>The strength of the present level.</summary>
    protected float LevelMultiplier => SkillUpgradeTableRowData?.Multiplier ?? 0f;

    public virtual void Initialize()
    {
        SkillTableRowData = Tables.Skill.Find(skillType);
        SkillData = SkillTableRowData is null ? null : User.skill.Find(SkillTableRowData.Index);
        m_isActivate = false;
        m_isDurationFinished = false;
        marker.SetActive(false);
    }

    public virtual void UseSkill() => Activate();

    /// <summary>The level has risen while the skill is active.</summary>
    public virtual void LevelUpgrade()
    {
    }

    /// <summary>Every frame while the skill is ready.</summary>
    protected virtual void OnWaitingState() => marker.SetActive(true);

    /// <summary>A duration has begun, or was found running after a restart.</summary>
    protected virtual void OnActivate() => marker.SetActive(false);

    /// <summary>Every frame of the duration.</summary>
    protected virtual void OnDuration()
    {
    }

    /// <summary>The duration is over, or none was found running after a restart.</summary>
    protected virtual void OnDeactivate()
    {
    }

    /// <summary>Follows <see cref="OnDeactivate"/>.</summary>
    protected virtual void OnDurationFinished()
    {
    }

    protected sealed override void OnUpdate()
    {
        if (SkillData is null)
        {
            return;
        }

        if (SkillData.IsDuration)
        {
            if (!m_isActivate)
            {
                Activate();
            }

            OnDuration();
            return;
        }

        if (!m_isDurationFinished)
        {
            m_isDurationFinished = true;
            m_isActivate = false;
            OnDeactivate();
            OnDurationFinished();
        }

        if (!SkillData.IsCooldown)
        {
            OnWaitingState();
        }
    }

    /// <summary>Shows an effect for a few seconds.</summary>
    protected void PlayUseEffect(Node effect)
    {
        StopAllRoutines();
        StartRoutine(CoUseEffect(effect));
    }

    /// <summary>Has the message log count down to the end of the duration, in place of any earlier line of this skill.</summary>
    protected void LogDuration()
    {
        if (SkillTableRowData is { } row && SkillData is { } data)
        {
            var key = $"skill_{row.Index}";
            GameMgr.Instance.DeleteLog(key);
            GameMgr.Instance.LogTimer(IconUtils.Log.GetSprite(row.Icon), row.TextcodeName, data.expireDurationTime, key);
        }
    }

    private static IEnumerator<Wait> CoUseEffect(Node effect)
    {
        effect.SetActive(true);
        yield return Wait.Seconds(USE_EFFECT_SEC);
        effect.SetActive(false);
    }

    private void Activate()
    {
        m_isActivate = true;
        m_isDurationFinished = false;
        OnActivate();
    }
}
