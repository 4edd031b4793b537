/*
 * Holds the player's main creature collection as parallel lists keyed by kind: the count owned,
 * the times created and the frozen first price. Counters change in memory and leave saving to the
 * caller, while freezing a price saves at once. Random draws pick among the owned kinds and always
 * have a fallback kind. FromJson merges stored progress into the live record, whereas CopyData
 * discards the record's content and keeps only package creatures from another one. Whether a kind
 * is a package creature comes from the friend table, not from the save.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmo.Game.Data;

/// <summary>The creatures created, bought or received. Visitors, pets and event creatures have their own records.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserFriendData : IJsonRecord
{
    /// <summary>The tutorial's creature, which stands in when a draw finds nothing.</summary>
    public const int FIRST_FRIEND_IDX = 109001;

    private const int INIT_COST_PRODUCTION_SEC = 10;

    [JsonProperty("friend")] public List<FriendData> friendDataList = [];
    [JsonProperty("creation")] public List<FriendCreationData> friendCreationDataList = [];
    [JsonProperty("init_cost")] public List<FriendInitCostData> friendInitCostDataList = [];
    [JsonProperty("friend_unlock")] public UserFriendUnlockData friendUnlock = new();
    [JsonProperty("creation_latest")] public int friendCreationLatestIdx;

    /// <summary>Creatures owned.</summary>
    public int OwnedFriendCountAll => friendDataList.CountOfAll();

    /// <summary>Kinds owned.</summary>
    public int OwnedFriendCount => friendDataList.Count;

    /// <summary>
    /// A kind without a table row matches neither this pattern nor the package one, so the two
    /// counts can add up to less than OwnedFriendCount.
    /// </summary>
    public int OwnedFriendCount_Default => friendDataList.Count(friend => RowOf(friend.idx) is { IsPackage: false });

    public int OwnedFriendCount_Package => friendDataList.Count(friend => IsPackage(friend.idx));

    /// <summary>Kinds owned up to their creation limit.</summary>
    public int FriendCreateMaxCount => friendDataList.Count(friend => RowOf(friend.idx)?.IsAtLimit(friend.count) ?? false);

    public bool IsOwnedFriend(int idx) => friendDataList.FindKind(idx) is not null;

    public int GetFriendCount(int idx) => friendDataList.CountOfKind(idx);

    public void AddFriend(int idx) => friendDataList.FindOrAddKind(idx).count++;

    public int GetFriendCreationCount(int idx) => FindCreation(idx)?.creationCount ?? 0;

    public void IncreaseFriendCreationCount(int idx)
    {
        // Only the creation tally moves here. The owned count is separate, so a creation that also
        // hands over the creature needs AddFriend as well.
        FindOrAddCreation(idx).creationCount++;
        friendCreationLatestIdx = idx;
    }

    /// <summary>Freezes the kind's first price at today's production and saves; answers nothing when it is frozen already.</summary>
    public FriendInitCostData? InitializeFriendCreationInitCost(int idx) => FindInitCost(idx) is null ? FreezeInitCost(idx) : null;

    /// <summary>The kind's frozen first price; freezes it when it has none yet.</summary>
    public BigInteger GetFriendCreationInitCost(int idx) => (FindInitCost(idx) ?? FreezeInitCost(idx)).initCost;

    /// <summary>Draws an owned kind, evenly or weighted by its appearance rate.</summary>
    public int GetOwnedFriendIdxRandom(bool appearanceRate, List<int>? excludeFriendIdxList = null)
    {
        List<int> excluded = excludeFriendIdxList ?? [];
        // Entries with a count of 0 are left out, so a kind that is merely listed can't be drawn.
        List<FriendData> candidates = friendDataList.FindAll(friend => friend.count > 0 && !excluded.Contains(friend.idx));
        if (!appearanceRate)
        {
            // The even draw goes straight to the tutorial creature when no candidate is left, even
            // if that creature is itself excluded.
            return candidates.GetSafeRandom()?.idx ?? FIRST_FRIEND_IDX;
        }

        // The weighted draw has one more fallback than the even one: when no candidate can be
        // drawn, it repeats the first excluded kind that was passed in, provided it has a table
        // row, and only then takes the tutorial creature.
        return DrawByAppearanceRate(candidates) ?? RowOf(excluded.GetSafe(0))?.Index ?? FIRST_FRIEND_IDX;
    }

    public string ToJson() => SaveJson.Write(this);

    /// <summary>Merges the object into this record: of two counts the larger stays, and nothing unlocked is locked again.</summary>
    public void FromJson(JObject? json)
    {
        // The temporary record starts with this record's unlocks and latest kind, so fields that
        // the JSON lacks keep their present values when they are copied back below. Its lists
        // start empty and hold just what was read.
        var read = new UserFriendData { friendUnlock = friendUnlock, friendCreationLatestIdx = friendCreationLatestIdx };
        SaveJson.Populate(read, json);

        foreach (FriendData friend in read.friendDataList)
        {
            FriendData own = friendDataList.FindOrAddKind(friend.idx);
            // Taking the larger count makes the merge repeatable: own 3 and read 5 gives 5, own 7
            // and read 5 stays 7, and reading the same object again changes nothing.
            own.count = Math.Max(own.count, friend.count);
        }

        foreach (FriendCreationData creation in read.friendCreationDataList)
        {
            FriendCreationData own = FindOrAddCreation(creation.idx);
            own.creationCount = Math.Max(own.creationCount, creation.creationCount);
        }

        foreach (FriendInitCostData cost in read.friendInitCostDataList)
        {
            // Prices don't follow the larger-wins rule: a price that was read replaces the one
            // held here, whether it is higher or lower. Kinds that the JSON doesn't mention keep
            // theirs.
            FriendInitCostData own = FindInitCost(cost.idx) ?? friendInitCostDataList.Appended(cost);
            own.initCost = cost.initCost;
        }

        // The union keeps each unlocked kind once, from either side. The progress list on the next
        // line is not merged but taken over whole from what was read.
        friendUnlock.unlockIdxList = [.. friendUnlock.unlockIdxList.Union(read.friendUnlock.unlockIdxList)];
        friendUnlock.unlockDataList = read.friendUnlock.unlockDataList;
        friendCreationLatestIdx = read.friendCreationLatestIdx;
    }

    /// <summary>Replaces this record's content by what <paramref name="data"/> holds of package creatures.</summary>
    public void CopyData(UserFriendData data)
    {
        // New entries are built instead of reusing the source's, so later count changes in one
        // record don't show up in the other.
        friendDataList = data.friendDataList.FindAll(friend => IsPackage(friend.idx))
            .ConvertAll(friend => new FriendData { idx = friend.idx, count = friend.count });
        friendCreationDataList = data.friendCreationDataList.FindAll(creation => IsPackage(creation.idx))
            .ConvertAll(creation => new FriendCreationData { idx = creation.idx, creationCount = creation.creationCount });
        friendInitCostDataList = data.friendInitCostDataList.FindAll(cost => IsPackage(cost.idx))
            .ConvertAll(cost => new FriendInitCostData { idx = cost.idx, initCost = cost.initCost });
        // Only the unlocked package kinds come along; the unlock progress list starts afresh with
        // the new object.
        friendUnlock = new UserFriendUnlockData { unlockIdxList = data.friendUnlock.unlockIdxList.FindAll(IsPackage) };
        friendCreationLatestIdx = data.friendCreationLatestIdx;
    }

    private static FriendTableRowData? RowOf(int idx) => TableMgr.Instance.Friend[idx];

    /// <summary>
    /// False for a kind without a table row, so CopyData drops such kinds.
    /// </summary>
    private static bool IsPackage(int idx) => RowOf(idx) is { IsPackage: true };

    /// <summary>
    /// OfType removes the nulls of kinds that have no table row, so a draw can only give a kind
    /// that the table still knows. Null tells the caller to use its fallbacks.
    /// </summary>
    private static int? DrawByAppearanceRate(List<FriendData> candidates) =>
        candidates.Select(friend => RowOf(friend.idx)).OfType<FriendTableRowData>().ToList()
            .GetWeightedRandom(row => row.AppearanceRate)?.Index;

    private FriendCreationData? FindCreation(int idx) => friendCreationDataList.FindBy(creation => creation.idx, idx);

    private FriendCreationData FindOrAddCreation(int idx) => FindCreation(idx) ?? friendCreationDataList.Appended(new() { idx = idx });

    private FriendInitCostData? FindInitCost(int idx) => friendInitCostDataList.FindBy(cost => cost.idx, idx);

    private FriendInitCostData FreezeInitCost(int idx)
    {
        // Ten seconds of production, without skill effects: at 500 a second the price is frozen at
        // 5000. Later growth in production doesn't change it.
        BigInteger cost = Formula.Core.TotalProductPerSec_NotSkillEffect * INIT_COST_PRODUCTION_SEC;
        // Appends without looking for an existing entry, so callers must check FindInitCost first,
        // as both callers here do.
        FriendInitCostData frozen = friendInitCostDataList.Appended(new() { idx = idx, initCost = cost });
        // Saved immediately, so that even a plain price query through GetFriendCreationInitCost
        // can trigger a save.
        DataMgr.Instance.Save(eUserDataType.Friend);
        return frozen;
    }
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class FriendCreationData
{
    [JsonProperty("idx")] public int idx;
    [JsonProperty("creation")] public int creationCount;
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class FriendInitCostData
{
    [JsonProperty("idx")] public int idx;
    [JsonProperty("cost")] public BigInteger initCost;
}
