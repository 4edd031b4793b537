/*
 * Keeps one friendship level for the player and a list of granted commune actions per creature.
 * Actions arrive through LevelUp, which follows the level table, or through SetCommune, and both
 * go through Grant. The ownership queries combine these grants with the creature table, where a
 * permanent creature needs no grant.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmo.Game.Data;

/// <summary>The friendship level, and the commune actions owned for each creature.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserCommuneData : IJsonRecord
{
    [JsonProperty("lv")] public int communeLevel;
    [JsonProperty("friend")] public List<FriendCommuneData> friendCommuneDataList = [];

    public bool IsMaxLevel => communeLevel >= TableMgr.Instance.CommuneUnlockLevel.MaxLevel;

    /// <summary>
    /// The first creature gets an entry with no actions in it yet.
    /// </summary>
    public static UserCommuneData ForNewPlayer() => new() { friendCommuneDataList = [new() { idx = UserFriendData.FIRST_FRIEND_IDX }] };

    /// <summary>Raises the level, grants the action that it unlocks and saves.</summary>
    public void LevelUp(out CommuneUnlockLevelTableRowData? communeUnlockLevelTableRowData)
    {
        // Stays null at the maximum level, and also when the new level has no row. In the second
        // case the level still rises and is saved.
        communeUnlockLevelTableRowData = null;
        if (IsMaxLevel)
        {
            return;
        }

        communeLevel++;
        communeUnlockLevelTableRowData = TableMgr.Instance.CommuneUnlockLevel.Find(communeLevel);
        if (communeUnlockLevelTableRowData is { } row)
        {
            Grant(row.FriendIdx, row.CommuneIdx);
        }

        // Grant does not save by itself, so the level and its action are written together.
        DataMgr.Instance.Save(eUserDataType.Commune);
    }

    /// <summary>Grants an action and saves, unless it is owned.</summary>
    public void SetCommune(int friendIdx, int communeIdx)
    {
        if (Grant(friendIdx, communeIdx))
        {
            DataMgr.Instance.Save(eUserDataType.Commune);
        }
    }

    /// <summary>
    /// A creature missing from the table owns nothing, even if a grant is recorded for it.
    /// </summary>
    public bool OwnedCommune(int friendIdx, int communeIdx) =>
        TableMgr.Instance.Friend[friendIdx] is { } row && (row.IsPermanentCommune || IsGranted(friendIdx, communeIdx));

    /// <summary>
    /// True for a creature whose action list is empty, since All holds on an empty list.
    /// </summary>
    public bool OwnedCommuneAll(int friendIdx) =>
        TableMgr.Instance.Friend[friendIdx] is { } row
        && (row.IsPermanentCommune || row.CommuneActionList.All(communeIdx => IsGranted(friendIdx, communeIdx)));

    public string ToJson() => SaveJson.Write(this);

    public void FromJson(JObject? json) => SaveJson.Populate(this, json);

    private FriendCommuneData? Find(int friendIdx) => friendCommuneDataList.FindBy(friend => friend.idx, friendIdx);

    private bool IsGranted(int friendIdx, int communeIdx) => Find(friendIdx)?.communeIdxList.Contains(communeIdx) ?? false;

    private bool Grant(int friendIdx, int communeIdx)
    {
        // The entry is created on the first grant, and AddOnce tells whether the action was new.
        FriendCommuneData friend = Find(friendIdx) ?? friendCommuneDataList.Appended(new() { idx = friendIdx });
        return friend.communeIdxList.AddOnce(communeIdx);
    }
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class FriendCommuneData
{
    [JsonProperty("idx")] public int idx;
    [JsonProperty("commune_idx")] public List<int> communeIdxList = [];
}
