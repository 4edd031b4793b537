/*
 * Keeps one running total of cubes per event and one entry per event creature kind, each created
 * on first use, so an event without spending reads as 0. The methods change the lists in memory
 * only, and callers must save through DataMgr afterwards.
 */
using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>The cubes spent in each event, the event creatures owned, and the progress towards the locked ones.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserEventData
{
    [JsonProperty("consume")] public List<UserEventConsumeData> cubeConsumeCountList = [];
    [JsonProperty("friend")] public List<FriendData> friendDataList = [];
    [JsonProperty("friend_unlock")] public UserEventUnlockData friendUnlock = new();

    public int OwnedFriendCountAll => friendDataList.CountOfAll();

    /// <summary>
    /// Kinds, not creatures: three of one kind and two of another give 2 here and 5 in
    /// OwnedFriendCountAll.
    /// </summary>
    public int OwnedFriendCount => friendDataList.Count;

    public int GetCubeConsumeCount(int eventIdx) => FindConsumed(eventIdx)?.count ?? 0;

    /// <summary>Adds to the cubes spent in an event.</summary>
    public void SetCubeConsumeCount(int eventIdx, int count)
    {
        // Despite the method's name the count is added, not set: 30 and then 20 leaves 50. The
        // first spend creates the event's entry at 0.
        UserEventConsumeData consumed = FindConsumed(eventIdx) ?? cubeConsumeCountList.Appended(new() { eventIdx = eventIdx });
        consumed.count += count;
    }

    public bool IsOwnedFriend(int idx) => friendDataList.FindKind(idx) is not null;

    public int GetFriendCount(int idx) => friendDataList.CountOfKind(idx);

    public void AddFriend(int idx) => friendDataList.FindOrAddKind(idx).count++;

    private UserEventConsumeData? FindConsumed(int eventIdx) => cubeConsumeCountList.FindBy(consumed => consumed.eventIdx, eventIdx);
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class UserEventConsumeData
{
    [JsonProperty("idx")] public int eventIdx;
    [JsonProperty("count")] public int count;
}
