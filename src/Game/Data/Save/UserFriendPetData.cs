/*
 * Tracks the fishbowls by index, and keeps two separate tallies per pet kind: those that moved
 * into the tank and those that were sold. Adding to one tally leaves the other untouched, and
 * callers must save afterwards. Initialize has to run before code relies on both fishbowls being
 * there.
 */
using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>The fishbowls, and the tallies of the pets that moved into the tank or were sold.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserFriendPetData
{
    [JsonProperty("fishbowl")] public List<FishbowlData> fishbowlDataList = [];
    [JsonProperty("friend")] public List<FriendData> friendDataList = [];
    [JsonProperty("friend_sell")] public List<FriendData> friendSellDataList = [];

    public int OwnedFriendCountAll => friendDataList.CountOfAll();

    public int OwnedFriendCount => friendDataList.Count;

    /// <summary>Adds the fishbowls that a new or an older save lacks.</summary>
    public void Initialize()
    {
        if (fishbowlDataList.Count == 0)
        {
            fishbowlDataList.Add(new FishbowlData(FishbowlData.FIRST_IDX));
        }

        // Checked after the first bowl was added, not instead of it: an empty save leaves with
        // both bowls, and a save that holds only the first gains the second and keeps its first as
        // it was.
        if (GetFishbowlData(FishbowlData.SECOND_IDX) is null)
        {
            fishbowlDataList.Add(new FishbowlData(FishbowlData.SECOND_IDX));
        }
    }

    public FishbowlData? GetFishbowlData(int fishbowlIdx) => fishbowlDataList.FindBy(bowl => bowl.idx, fishbowlIdx);

    public bool IsOwnedFriend(int idx) => friendDataList.FindKind(idx) is not null;

    public int GetFriendCount(int idx) => friendDataList.CountOfKind(idx);

    public int GetFriendSellCoint(int idx) => friendSellDataList.CountOfKind(idx);

    public void AddFriend(int idx) => friendDataList.FindOrAddKind(idx).count++;

    public void AddFriendSell(int idx) => friendSellDataList.FindOrAddKind(idx).count++;
}
