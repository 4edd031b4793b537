using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmo.Game.Data;

/// <summary>What swims in each of the three tanks. Every operation works on the current one, and none changes what is owned.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserTankData
{
    public const int TANK_COUNT = 3;

    /// <summary>The number of the current tank, from 1.</summary>
    [JsonProperty("slot")] public int slotNum;

    [JsonProperty("tank")] public List<TankData> tankDataList = [];

    public TankData Current => tankDataList[slotNum - 1];

    public int FriendTotalCount => Current.friendDataList.Sum(friend => friend.count);

    public int GroupFriendTotalCount => Current.groupFriendDataList.Count;

    public static UserTankData ForNewPlayer()
    {
        var tanks = new UserTankData();
        tanks.AddMissingTanks();
        return tanks;
    }

    public void SetTankSlot(int slotNum) => this.slotNum = Math.Clamp(slotNum, 1, TANK_COUNT);

    public int GetFriendCount(int idx) => FindFriend(idx)?.count ?? 0;

    public void SetFriendCount(int idx, int count)
    {
        if (count > 0)
        {
            FindOrAddFriend(idx).count = count;
        }
        else
        {
            Current.friendDataList.RemoveBy(friend => friend.idx, idx);
        }

        Optimize(null);
    }

    /// <summary>Releases one more of a kind, then trims the tank as <see cref="Optimize"/> does.</summary>
    public void AddFriend(int idx, Action<List<FriendData>>? modifiedList)
    {
        FindOrAddFriend(idx).count++;
        Optimize(modifiedList);
    }

    /// <summary>Trims the tank to its capacity, earliest kinds first, and reports each trimmed kind with the count it has left.</summary>
    public void Optimize(Action<List<FriendData>>? modifiedList)
    {
        List<FriendData> trimmed = [];
        int excess = FriendTotalCount - Formula.Core.TankCapacity;
        foreach (FriendReleaseData friend in Current.friendDataList)
        {
            if (excess <= 0)
            {
                break;
            }

            int leaving = Math.Min(excess, friend.count);
            friend.count -= leaving;
            excess -= leaving;
            trimmed.Add(new FriendData { idx = friend.idx, count = friend.count });
        }

        Current.friendDataList.RemoveAll(friend => friend.count <= 0);
        modifiedList.SafeInvoke(trimmed);
    }

    /// <summary>The lowest group slot that is unlocked and empty; 0 when there is none.</summary>
    public int GetGroupFriendEmptySlotNum()
    {
        UserGroupFriendData groups = DataMgr.Instance.userData.groupFriend;
        return Enumerable.Range(1, UserGroupFriendData.SLOT_COUNT)
            .FirstOrDefault(slot => groups.IsUnlockSlot(slot) && FindGroupInSlot(slot) is null);
    }

    public int GetGroupFriendIdxBySlotNum(int slotNum) => FindGroupInSlot(slotNum)?.idx ?? 0;

    public int? GetSlotNumByGroupFriendIdx(int idx) => Current.groupFriendDataList.FindBy(group => group.idx, idx)?.slotNum;

    /// <summary>Places a group in the given slot, else in an empty one, else in that of the group placed longest ago.</summary>
    public void SetGroupFriend(int idx, int? slotNum = null)
    {
        if (GetSlotNumByGroupFriendIdx(idx) is not null || (slotNum ?? VacateSlot()) is not { } slot)
        {
            return;
        }

        GroupFriendReleaseData placed = FindGroupInSlot(slot) ?? Current.groupFriendDataList.Appended(new() { slotNum = slot });
        placed.idx = idx;
    }

    public void RemoveGroupFriend(int idx) => Current.groupFriendDataList.RemoveBy(group => group.idx, idx);

    public void RemoveGroupFriendBySlotNum(int slotNum) => Current.groupFriendDataList.RemoveBy(group => group.slotNum, slotNum);

    /// <summary>Earlier versions stored a single tank under this record's key; it becomes tank 1.</summary>
    public void Migration(JObject? userData)
    {
        if (tankDataList.Count == 0)
        {
            var single = SaveJson.Read<TankData>(userData?[DataMgr.KEY_TANK] ?? SecurePrefs.GetClass<JObject>(DataMgr.KEY_TANK));
            single.slotNum = slotNum = 1;
            tankDataList.Add(single);
        }

        AddMissingTanks();
    }

    private void AddMissingTanks()
    {
        while (tankDataList.Count < TANK_COUNT)
        {
            tankDataList.Add(new TankData { slotNum = tankDataList.Count + 1 });
        }

        SetTankSlot(slotNum);
    }

    private int? VacateSlot()
    {
        int empty = GetGroupFriendEmptySlotNum();
        if (empty != 0)
        {
            return empty;
        }

        if (Current.groupFriendDataList is not [var oldest, ..])
        {
            return null;
        }

        Current.groupFriendDataList.Remove(oldest);
        return oldest.slotNum;
    }

    private FriendReleaseData? FindFriend(int idx) => Current.friendDataList.FindBy(friend => friend.idx, idx);

    private FriendReleaseData FindOrAddFriend(int idx) => FindFriend(idx) ?? Current.friendDataList.Appended(new() { idx = idx });

    private GroupFriendReleaseData? FindGroupInSlot(int slot) => Current.groupFriendDataList.FindBy(group => group.slotNum, slot);
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class TankData
{
    [JsonProperty("slot")] public int slotNum;
    [JsonProperty("friend")] public List<FriendReleaseData> friendDataList = [];
    [JsonProperty("group_friend")] public List<GroupFriendReleaseData> groupFriendDataList = [];
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class FriendReleaseData
{
    [JsonProperty("idx")] public int idx;
    [JsonProperty("count")] public int count;
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class GroupFriendReleaseData
{
    [JsonProperty("slot")] public int slotNum;
    [JsonProperty("idx")] public int idx;
}
