/*
 * Runs one surprise visit at a time: Initialize sets the visitor and its quests, points gather in
 * the record, and IsCanObtainable tells when the visitor can be taken in. Callers raise the
 * points, set the rewarded flag and call AddFriend themselves, then save. The tally of visitors
 * outlives the single visit.
 */
using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>The current surprise visit, and the visitors taken in over all visits.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserFriendVisitData
{
    [JsonProperty("friend_idx")] public int visitFriendIdx;
    [JsonProperty("point")] public int point;
    [JsonProperty("quest")] public List<UserFriendVisitQuestData> questDataList = [];
    [JsonProperty("rewarded")] public bool rewarded;
    [JsonProperty("friend")] public List<FriendData> friendDataList = [];

    /// <summary>The visitor has enough points and has not been taken in yet.</summary>
    public bool IsCanObtainable => !rewarded && point >= TableMgr.Instance.FriendVisit.FindByFriendIdx(visitFriendIdx)?.VisitPoint;

    public int OwnedFriendCountAll => friendDataList.CountOfAll();

    public int OwnedFriendCount => friendDataList.Count;

    /// <summary>Starts a new visit.</summary>
    public void Initialize(int friendIdx, List<int> questIdxList)
    {
        // All four fields change together, so that no points or reward flag carry over to the next
        // visitor; friendDataList is left alone.
        visitFriendIdx = friendIdx;
        point = 0;
        questDataList = questIdxList.ConvertAll(questIdx => new UserFriendVisitQuestData(questIdx));
        rewarded = false;
    }

    public UserFriendVisitQuestData? GetQuestData(int questIdx) => questDataList.FindBy(quest => quest.questIdx, questIdx);

    public UserFriendVisitQuestData? GetQuestData(eVisitQuestType questType) =>
        questDataList.FindBy(quest => quest.Row?.VisitQuestType, questType);

    public int GetQuestDataIndex(int questIdx) => questDataList.FindIndex(quest => quest.questIdx == questIdx);

    /// <summary>
    /// The index must be valid: GetQuestDataIndex answers -1 for an unknown quest, which would
    /// throw here. The replacement starts at amount 0 and draws its own target.
    /// </summary>
    public void SetQuestData(int index, int questIdx) => questDataList[index] = new UserFriendVisitQuestData(questIdx);

    public bool IsOwnedFriend(int idx) => friendDataList.FindKind(idx) is not null;

    public int GetFriendCount(int idx) => friendDataList.CountOfKind(idx);

    public void AddFriend(int idx) => friendDataList.FindOrAddKind(idx).count++;
}
