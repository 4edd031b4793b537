/*
 * Manages the group slots, the owned groups with their levels, and the pieces collected for each.
 * Pieces come in through AddPiece, ConsumePiece takes the price of a level, and SetGroupFriend or
 * GroupFriendLevelUpgrade then applies the result. Paying and levelling are separate calls and
 * neither checks the other, so callers must pay first and go on only when that returned true.
 * Nothing here saves.
 */
using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>The group slots, the group creatures owned, and the pieces that pay for their creation and their levels.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserGroupFriendData
{
    public const int SLOT_COUNT = 5;
    public const int PIECES_PER_LEVEL = 10;
    public const int MAX_LEVEL = GroupFriendLevelingTable.MAX_LEVEL;

    private const int FREE_SLOT_COUNT = 3;

    [JsonProperty("slot")] public List<GroupFriendSlotData> groupFriendSlotDataList = [];
    [JsonProperty("piece")] public List<GroupFriendPieceData> groupFriendPieceDataList = [];
    [JsonProperty("group_friend")] public List<GroupFriendData> groupFriendDataList = [];

    public int OwnedGroupFriendCount => groupFriendDataList.Count;

    public static UserGroupFriendData ForNewPlayer() => new() { groupFriendSlotDataList = StartingSlots() };

    /// <summary>Widens the slots of a version that had only the free ones.</summary>
    public void Initialize()
    {
        // Only a list of exactly three slots is rebuilt, so slots opened later in a five-slot list
        // survive each start.
        if (groupFriendSlotDataList.Count == FREE_SLOT_COUNT)
        {
            groupFriendSlotDataList = StartingSlots();
        }
    }

    public bool IsUnlockSlot(int slotNum) => FindSlot(slotNum) is { isUnlock: true };

    /// <summary>
    /// Does nothing for a slot number that isn't in the list.
    /// </summary>
    public void OpenSlot(int slotNum) => FindSlot(slotNum)?.isUnlock = true;

    public GroupFriendData? FindGroupFriend(int idx) => groupFriendDataList.FindBy(group => group.idx, idx);

    public GroupFriendPieceData? FindPieces(int idx) => groupFriendPieceDataList.FindBy(pieces => pieces.idx, idx);

    public bool IsOwnedGroupFriend(int idx) => FindGroupFriend(idx) is not null;

    /// <summary>
    /// Level 0 means not owned, since an owned group starts at 1. The piece limit below relies on
    /// this.
    /// </summary>
    public int GetGroupFriendLevel(int idx) => FindGroupFriend(idx)?.level ?? 0;

    public int GetGroupFriendLevelTotal() => groupFriendDataList.Sum(group => group.level);

    public int GetPieceCount(int idx) => FindPieces(idx)?.pieceCount ?? 0;

    /// <summary>After a group's first pieces, takes no more than its highest level still needs.</summary>
    public void AddPiece(int idx, int amount)
    {
        if (FindPieces(idx) is { } pieces)
        {
            // With three levels left and 12 pieces held, 18 more fit, so adding 25 takes 18 and
            // the remaining 7 are dropped.
            pieces.pieceCount += Math.Min(amount, pieces.RemainMaxLevelPieceCount);
        }
        else
        {
            groupFriendPieceDataList.Add(new GroupFriendPieceData { idx = idx, pieceCount = amount });
        }
    }

    /// <summary>Pays for one level; false when the pieces fall short.</summary>
    public bool ConsumePiece(int idx)
    {
        if (FindPieces(idx) is not { pieceCount: >= PIECES_PER_LEVEL } pieces)
        {
            return false;
        }

        pieces.pieceCount -= PIECES_PER_LEVEL;
        return true;
    }

    public void SetGroupFriend(int idx)
    {
        // A group that is already owned keeps its level; without this check a second call would
        // add a duplicate at level 1.
        if (!IsOwnedGroupFriend(idx))
        {
            groupFriendDataList.Add(new GroupFriendData { idx = idx, level = 1 });
        }
    }

    /// <summary>Raises the level by one.</summary>
    /// <returns>Whether the school gains members.</returns>
    public bool GroupFriendLevelUpgrade(int idx)
    {
        // An unowned group and one at its highest level are both refused. False therefore doesn't
        // tell a refusal from a level that adds no members.
        if (FindGroupFriend(idx) is not { IsMaxLevel: false } group)
        {
            return false;
        }

        group.level++;
        // Looked up after the increment, so the answer is about the level just reached.
        return TableMgr.Instance.GroupFriendLeveling.Find(idx, group.level) is { IsAddType: true };
    }

    /// <summary>
    /// Slot numbers run from 1 to 5; 1 to 3 start open, 4 and 5 locked.
    /// </summary>
    private static List<GroupFriendSlotData> StartingSlots() =>
        [.. Enumerable.Range(1, SLOT_COUNT).Select(slot => new GroupFriendSlotData { slotNum = slot, isUnlock = slot <= FREE_SLOT_COUNT })];

    private GroupFriendSlotData? FindSlot(int slotNum) => groupFriendSlotDataList.FindBy(slot => slot.slotNum, slotNum);
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class GroupFriendSlotData
{
    [JsonProperty("slot")] public int slotNum;
    [JsonProperty("unlock")] public bool isUnlock;
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class GroupFriendPieceData
{
    [JsonProperty("idx")] public int idx;
    [JsonProperty("piece")] public int pieceCount;

    /// <summary>How many more pieces the highest level needs.</summary>
    public int RemainMaxLevelPieceCount
    {
        get
        {
            // The level comes from the player's live data, not from the record that holds these
            // pieces. For an unowned group it is 0, so the pieces for its first level count as
            // well.
            int levelsLeft = UserGroupFriendData.MAX_LEVEL - DataMgr.Instance.userData.groupFriend.GetGroupFriendLevel(idx);
            // Pieces held beyond the need would make the difference negative; the floor of 0 keeps
            // AddPiece from taking pieces away.
            return Math.Max(0, levelsLeft * UserGroupFriendData.PIECES_PER_LEVEL - pieceCount);
        }
    }

    public bool IsMaxPiece => RemainMaxLevelPieceCount == 0;
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class GroupFriendData
{
    [JsonProperty("idx")] public int idx;
    [JsonProperty("lv")] public int level;

    public bool IsMaxLevel => level >= UserGroupFriendData.MAX_LEVEL;
}
