/*
 * Remembers which collection rewards were taken, so that none is given twice. There are two
 * parallel ledgers: commune actions per creature, and levels per creature group. The Set methods
 * create an entry on demand and report whether the reward was new, so their result decides whether
 * to pay. They do not save.
 */
using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>The rewards taken from the collection book.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserCollectionData
{
    [JsonProperty("friend")] public List<CollectionFriendData> collectionFriendDataList = [];
    [JsonProperty("group_friend")] public List<CollectionGroupFriendData> collectionGroupFriendDataList = [];

    /// <summary>
    /// Null for a creature without an entry, which means that no reward of it is recorded.
    /// </summary>
    public CollectionFriendData? GetFriendData(int friendIdx) => collectionFriendDataList.FindBy(friend => friend.friendIdx, friendIdx);

    /// <summary>Records the reward of a commune action as taken; false when it was already.</summary>
    public bool SetFriendData(int friendIdx, int communeIdx)
    {
        CollectionFriendData friend = GetFriendData(friendIdx) ?? collectionFriendDataList.Appended(new() { friendIdx = friendIdx });
        // The list works as a set, so a repeated call changes nothing.
        return friend.obtainedCommuneRewardIdxList.AddOnce(communeIdx);
    }

    public CollectionGroupFriendData? GetGroupFriendData(int groupFriendIdx) =>
        collectionGroupFriendDataList.FindBy(group => group.groupFriendIdx, groupFriendIdx);

    /// <summary>Records the reward of a group's level as taken; false when it was already.</summary>
    public bool SetGroupFriendData(int groupFriendIdx, int level)
    {
        CollectionGroupFriendData group =
            GetGroupFriendData(groupFriendIdx) ?? collectionGroupFriendDataList.Appended(new() { groupFriendIdx = groupFriendIdx });
        // For a group with no rewards yet, level 10 returns true the first time and false the
        // second.
        return group.obtainedLevelRewardList.AddOnce(level);
    }
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class CollectionFriendData
{
    [JsonProperty("idx")] public int friendIdx;
    [JsonProperty("commune_idx")] public List<int> obtainedCommuneRewardIdxList = [];

    public bool IsObtained(int communeIdx) => obtainedCommuneRewardIdxList.Contains(communeIdx);
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class CollectionGroupFriendData
{
    [JsonProperty("idx")] public int groupFriendIdx;
    [JsonProperty("lv")] public List<int> obtainedLevelRewardList = [];

    /// <summary>
    /// Matches the exact level: having taken level 10 says nothing about level 5.
    /// </summary>
    public bool IsObtained(int level) => obtainedLevelRewardList.Contains(level);
}
