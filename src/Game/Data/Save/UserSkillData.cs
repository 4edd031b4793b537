using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>The unlocked skills, and the cooldown of the advert that recharges them.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserSkillData
{
    private const int RECHARGE_COOLDOWN_SEC = 600;

    [JsonProperty("skill")] public List<SkillData> skillDataList = [];
    [JsonProperty("recharge")] public SkillRechargeData skillRechargeData = new();

    public SkillData? Find(int skillIndex) => skillDataList.FindBy(skill => skill.idx, skillIndex);

    public bool IsUnlock(int skillIndex) => Find(skillIndex) is not null;

    public int GetLevel(int skillIndex) => Find(skillIndex)?.level ?? 0;

    public void Unlock(int skillIndex)
    {
        if (!IsUnlock(skillIndex) && TableMgr.Instance.Skill[skillIndex] is not null)
        {
            skillDataList.Add(new SkillData { idx = skillIndex, level = 1 });
        }
    }

    /// <summary>Starts the skill's active time, which its cooldown follows; false when it is not ready.</summary>
    public bool Use(int skillIndex)
    {
        if (Find(skillIndex) is not { IsDuration: false, IsCooldown: false, Row: { } row, UpgradeRow: { } upgrade } skill)
        {
            return false;
        }

        skill.expireDurationTime = TimeMgr.Instance.CurrentTimeUtc.AddSeconds(upgrade.Duration);
        skill.expireCooldownTime = skill.expireDurationTime.AddSeconds(row.Cooltime);
        return true;
    }

    /// <summary>Raises the level. A running skill gains the new level's extra time and is told through the handler.</summary>
    public void LevelUpgrade(int skillIndex, OnEventHandler? durationStateEventHandler)
    {
        if (Find(skillIndex) is not { IsMaxLevel: false } skill)
        {
            return;
        }

        skill.level++;
        if (!skill.IsDuration)
        {
            return;
        }

        int extraSec = TableMgr.Instance.SkillUpgrade.GetIncreaseDurationTime(skillIndex, skill.level);
        skill.expireDurationTime = skill.expireDurationTime.AddSeconds(extraSec);
        skill.expireCooldownTime = skill.expireCooldownTime.AddSeconds(extraSec);
        durationStateEventHandler.SafeInvoke();
    }

    /// <summary>Clears every cooldown. Running skills run on to their end.</summary>
    public void Recharge()
    {
        if (skillRechargeData.IsCooldown)
        {
            return;
        }

        skillRechargeData.expireCooldownTime = TimeMgr.Instance.CurrentTimeUtc.AddSeconds(RECHARGE_COOLDOWN_SEC);
        foreach (SkillData skill in skillDataList.Where(skill => skill.IsCooldown))
        {
            skill.expireCooldownTime = DateTime.MinValue;
        }
    }
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class SkillRechargeData
{
    [JsonProperty("cooldown")] public DateTime expireCooldownTime;

    public bool IsCooldown => TimeMgr.Instance.CurrentTimeUtc <= expireCooldownTime;

    public float RemainCooldownTime => SkillData.SecondsUntil(expireCooldownTime);
}
