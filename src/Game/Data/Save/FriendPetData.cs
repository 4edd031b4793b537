using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>One pet in a fishbowl. A pet whose row is gone neither grows nor finishes.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class FriendPetData
{
    [JsonProperty("slot")] public int slotNum;
    [JsonProperty("idx")] public int idx;
    [JsonProperty("lv")] public eFriendPetLevelType level;

    /// <summary>Gathered in the current stage.</summary>
    [JsonProperty("g_point")] public float growthPoint;

    /// <summary>Seconds of feeding left.</summary>
    [JsonProperty("food")] public float foodDuration;

    public FriendPetData(int slotNum, int idx)
    {
        this.slotNum = slotNum;
        this.idx = idx;
        level = eFriendPetLevelType.Egg;
        FoodDurationRecoveryFull();
    }

    [JsonConstructor]
    private FriendPetData()
    {
    }

    public bool IsMaxLevel => level == Row?.MaxLevelType;

    public bool IsGrowthComplete => growthPoint >= GrowthGoal;

    public float GrowthPointPercentNormalize => GrowthGoal switch
    {
        null => 0,
        <= 0 => 1,
        int goal => Math.Clamp(growthPoint / goal, 0, 1),
    };

    public int GrowthPointPercent => (int)(GrowthPointPercentNormalize * 100);

    public bool IsHungry => foodDuration <= 0;

    private FriendPetTableRowData? Row => TableMgr.Instance.FriendPet[idx];

    private int? GrowthGoal => Row?.GetGrowthGrade(level);

    /// <summary>Growth stops at the end of the current stage.</summary>
    public void AddGrowthPoint(float point)
    {
        if (GrowthGoal is { } goal)
        {
            growthPoint = Math.Min(growthPoint + point, goal);
        }
    }

    public void FoodDurationRecoveryFull() => foodDuration = Row?.FoodDuration ?? foodDuration;
}
