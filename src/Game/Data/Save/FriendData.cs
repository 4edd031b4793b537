using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>A number of creatures of one kind.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class FriendData
{
    [JsonProperty("idx")] public int idx;
    [JsonProperty("count")] public int count;
}

/// <summary>The tally that creatures, visitors, pets and event creatures all keep: one entry for each kind, oldest first.</summary>
internal static class FriendTally
{
    public static FriendData? FindKind(this List<FriendData> tally, int idx) => tally.FindBy(friend => friend.idx, idx);

    public static FriendData FindOrAddKind(this List<FriendData> tally, int idx) =>
        tally.FindKind(idx) ?? tally.Appended(new FriendData { idx = idx });

    public static int CountOfKind(this List<FriendData> tally, int idx) => tally.FindKind(idx)?.count ?? 0;

    public static int CountOfAll(this List<FriendData> tally)
    {
        // Asked every frame: unlike Sum, a plain loop puts no enumerator on the heap.
        var count = 0;
        foreach (var friend in tally)
        {
            count += friend.count;
        }

        return count;
    }
}
