using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>One achievement's place on its ladder of steps.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AchievementData
{
    public const int STEPS_PER_GRADE = 5;
    private const int MAX_GRADE = 6;

    [JsonProperty("idx")] public int idx;
    [JsonProperty("step")] public int step = 1;
    [JsonProperty("count")] public BigInteger count;
    [JsonProperty("obtain_count")] public int rewardObtainCount;

    public AchievementData(int idx) => this.idx = idx;

    [JsonConstructor]
    private AchievementData()
    {
    }

    /// <summary>The achievement measures a current total, so a report replaces its count; the others count events.</summary>
    public bool IsOverwrite => TableMgr.Instance.Achievement[idx]?.AchievementType
        is eAchievementType.ACTOR_LEVEL
        or eAchievementType.CORAL_RESEARCH_LEVEL_TOTAL
        or eAchievementType.OWN_MOONPIECE
        or eAchievementType.FRIEND_COLLECT_COUNT
        or eAchievementType.OWN_HEART
        or eAchievementType.OWN_AVATAR_COSTUME
        or eAchievementType.GROUP_FRIEND_LEVEL_TOTAL
        or eAchievementType.WEATHER_COLLECT_TOTAL;

    public bool IsMaxStep => step >= TableMgr.Instance.AchievementReward.GetMaxStep(idx);

    /// <summary>The last step's reward is taken.</summary>
    public bool IsComplete => IsMaxStep && step == rewardObtainCount;

    /// <summary>The grade of the step's badge, from 1.</summary>
    public int StepGrade => Math.Clamp((step - 1) / STEPS_PER_GRADE + 1, 1, MAX_GRADE);

    /// <summary>Applies a report and tells whether the step's goal is reached. The step rises only when its reward is taken.</summary>
    public void SetCount(BigInteger amount, Action<bool>? result = null)
    {
        count = IsOverwrite ? amount : count + amount;
        result?.SafeInvoke(TableMgr.Instance.AchievementReward.Find(idx, step) is { } row && row.Goal <= count);
    }
}
