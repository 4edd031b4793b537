/*
 * Runs the daily cycle: Generate draws the creature and sets the expiry, GenerateQuest refills the
 * quest list from the table, and ObtainReward gives the creature's special commune action.
 * IsExpired tells when the next draw is due. Migration and Initialize bring older saves into this
 * shape. Quest goals are read from the table by questIdx, so only the progress and the reward flag
 * are stored with a quest.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmo.Game.Data;

/// <summary>The day's quests, and the creature whose special commune action finishing them gives.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserDailyQuestData
{
    private const int FISHBOWL_QUEST_IDX = 7;
    private const int ADVERT_CHANGE_COOLDOWN_SEC = 86400;

    private static readonly TimeOnly s_endOfDay = new(23, 59, 59);

    [JsonProperty("friend_idx")] public int friendIdx;

    /// <summary>The day's final reward was taken.</summary>
    [JsonProperty("reward")] public bool reward;

    [JsonProperty("end_time")] public DateTime expireTime;
    [JsonProperty("change_time")] public DateTime changeWatchAdsNextTime;
    [JsonProperty("quest")] public List<UserDailyQuestQuestData> questDataList = [];

    /// <summary>Quests that are complete and paid.</summary>
    public int QuestCompleteCount => questDataList.Count(quest => quest.IsCompleteAndReward);

    public int QuestCompleteNotObtainRewardCount => questDataList.Count(quest => quest.IsComplete && !quest.reward);

    /// <summary>The bubble quest was retired: an unfinished one gives way to the fishbowl quest.</summary>
    public void Initialize()
    {
        // A finished bubble quest stays in the list, so its reward can still be taken. The
        // replacement starts from amount 0.
        if (GetQuestData(eDailyQuestType.DAILY_QUEST_BUBBLE_TAP) is { IsComplete: false } retired)
        {
            questDataList.Remove(retired);
            questDataList.Add(new UserDailyQuestQuestData(FISHBOWL_QUEST_IDX));
            DataMgr.Instance.Save(eUserDataType.DailyQuest);
        }
    }

    /// <summary>Earlier versions kept the creature of the day in the commune record.</summary>
    public void Migration(JObject? userData)
    {
        // 0 means that no creature was drawn yet. Once there is one, the old data must not
        // overwrite it.
        if (friendIdx != 0)
        {
            return;
        }

        // The save passed in wins over the locally stored commune record.
        JToken commune = userData?[DataMgr.KEY_COMMUNE] ?? SecurePrefs.GetClass<JObject>(DataMgr.KEY_COMMUNE);
        if (commune["special"] is not JObject special)
        {
            return;
        }

        // The old object uses the same keys as this class, so it can be read as one. Only the
        // creature and the expiry are taken over.
        var old = SaveJson.Read<UserDailyQuestData>(special);
        friendIdx = old.friendIdx;
        expireTime = old.expireTime;
        reward = false;
        // The earliest possible date makes an advert change available at once.
        changeWatchAdsNextTime = DateTime.MinValue;
        GenerateQuest();
    }

    public void GenerateQuest()
    {
        // Progress and reward flags go with the old list, as the new quests start from nothing.
        questDataList.Clear();
        questDataList.AddRange(TableMgr.Instance.DailyQuest.LiveTableRowDataList.Select(row => new UserDailyQuestQuestData(row.Index)));
    }

    /// <summary>Draws another creature of the day and saves: for a new day or, keeping the quests, for a paid change.</summary>
    /// <returns>The creature drawn.</returns>
    public int Generate(DateTime currentTimeUtc, bool keepQuest, bool watchVideoAds)
    {
        friendIdx = DataMgr.Instance.userData.friend.GetOwnedFriendIdxRandom(appearanceRate: true, [friendIdx]);
        // A draw at 10:00 lasts until 23:59:59 of the same date, whatever the hour. The time
        // passed in must be UTC, like the one later given to IsExpired.
        expireTime = DateOnly.FromDateTime(currentTimeUtc).ToDateTime(s_endOfDay);
        reward = false;
        if (!keepQuest)
        {
            GenerateQuest();
        }

        if (watchVideoAds)
        {
            // The next advert change opens 24 hours after this one, not at the end of the day.
            changeWatchAdsNextTime = currentTimeUtc.AddSeconds(ADVERT_CHANGE_COOLDOWN_SEC);
        }

        DataMgr.Instance.Save(eUserDataType.DailyQuest);
        return friendIdx;
    }

    public bool IsExpired(DateTime currentTimeUtc) => expireTime < currentTimeUtc;

    public bool IsCanChangeWatchAds(DateTime currentTimeUtc) => changeWatchAdsNextTime < currentTimeUtc;

    /// <summary>
    /// A quest whose row is gone yields null as its type, so it matches no type.
    /// </summary>
    public UserDailyQuestQuestData? GetQuestData(eDailyQuestType questType) =>
        questDataList.FindBy(quest => quest.Row?.DailyQuestType, questType);

    public UserDailyQuestQuestData? GetQuestData(int questIdx) => questDataList.FindBy(quest => quest.questIdx, questIdx);

    /// <summary>
    /// An unknown quest is ignored. Completion is not checked here, so test IsComplete first.
    /// </summary>
    public void ObtainQuestReward(int questIdx) => GetQuestData(questIdx)?.reward = true;

    /// <summary>Takes the day's final reward, once.</summary>
    public void ObtainReward(out bool isNewCommune)
    {
        isNewCommune = false;
        if (reward)
        {
            return;
        }

        reward = true;
        UserCommuneData commune = DataMgr.Instance.userData.commune;
        // A permanent creature already owns its actions, so the reward counts as taken but
        // isNewCommune stays false.
        if (TableMgr.Instance.Friend[friendIdx] is { } row && !commune.OwnedCommune(friendIdx, row.SpecialCommuneIdx))
        {
            commune.SetCommune(friendIdx, row.SpecialCommuneIdx);
            isNewCommune = true;
        }
    }
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class UserDailyQuestQuestData
{
    [JsonProperty("idx")] public int questIdx;
    [JsonProperty("amount")] public int amount;

    /// <summary>The quest's own reward was taken.</summary>
    [JsonProperty("reward")] public bool reward;

    /// <summary>
    /// Starts a quest with amount 0 and its reward not taken.
    /// </summary>
    public UserDailyQuestQuestData(int questIdx) => this.questIdx = questIdx;

    [JsonConstructor]
    private UserDailyQuestQuestData()
    {
    }

    /// <summary>
    /// With a goal of 5, an amount of 4 is not enough and 5 is. Without a row the comparison with
    /// null is false, so the quest never completes.
    /// </summary>
    public bool IsComplete => amount >= Row?.Amount;

    public bool IsCompleteAndReward => IsComplete && reward;

    internal DailyQuestTableRowData? Row => TableMgr.Instance.DailyQuest[questIdx];
}
