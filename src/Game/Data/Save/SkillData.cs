using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>One unlocked skill: ready, running or cooling down, as the clock stands to its two stamps.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SkillData
{
    [JsonProperty("idx")] public int idx;
    [JsonProperty("lv")] public int level;
    [JsonProperty("duration")] public DateTime expireDurationTime;
    [JsonProperty("cooldown")] public DateTime expireCooldownTime;

    public bool IsDuration => TimeMgr.Instance.CurrentTimeUtc <= expireDurationTime;

    /// <summary>True while the skill runs, too.</summary>
    public bool IsCooldown => TimeMgr.Instance.CurrentTimeUtc <= expireCooldownTime;

    public bool IsMaxLevel => level >= TableMgr.Instance.SkillUpgrade.GetMaxLevel(idx);

    public float RemainDurationTime => SecondsUntil(expireDurationTime);

    /// <summary>The fraction of the active time that is left; 0 for an instant skill.</summary>
    public float RemainDurationPercent => UpgradeRow is { Duration: > 0 } upgrade ? RemainDurationTime / upgrade.Duration : 0;

    public float RemainCooldownTime => SecondsUntil(expireCooldownTime);

    /// <summary>The fraction of the cooldown that has passed; below 0 while the skill runs.</summary>
    public float RemainCooldownPercent => Row is { Cooltime: > 0 } row ? (row.Cooltime - RemainCooldownTime) / row.Cooltime : 1;

    internal SkillTableRowData? Row => TableMgr.Instance.Skill[idx];

    internal SkillUpgradeTableRowData? UpgradeRow => TableMgr.Instance.SkillUpgrade.Find(idx, level);

    internal static float SecondsUntil(DateTime time) => (float)Math.Max(0, (time - TimeMgr.Instance.CurrentTimeUtc).TotalSeconds);
}
