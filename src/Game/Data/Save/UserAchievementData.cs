using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmo.Game.Data;

/// <summary>The progress on every achievement.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserAchievementData : IJsonRecord
{
    [JsonProperty("achievement")] public List<AchievementData> achievementDataList = [];

    public bool IsFirst => achievementDataList.Count == 0;

    /// <summary>Step rewards taken, over all achievements.</summary>
    public int IsCompleteCount => achievementDataList.Sum(achievement => achievement.rewardObtainCount);

    public AchievementData? Find(int idx) => achievementDataList.FindBy(achievement => achievement.idx, idx);

    public string ToJson() => SaveJson.Write(this);

    public void FromJson(JObject? json) => SaveJson.Populate(this, json);

    /// <summary>How the other records tell the achievement handler of a new total. Without a running game nobody counts.</summary>
    internal static void Report(eAchievementType type, BigInteger total) => GameMgr.Existing?.AchievementHandler.Set(type, total);
}
