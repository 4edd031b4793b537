namespace Velmo.Playtest;

/// <summary>
/// Counts the world's objects by name from time to time, to find those that are made again and again and never cleared away.
/// </summary>
internal sealed class Census
{
    /// <summary>A pool or a list may reach a new height now and then, but not this often without ever shrinking.</summary>
    private const int MOST_RISES = 6;

    /// <summary>The heart bubbles that may be out at once, and the one gold bubble.</summary>
    private static int MostBubbles => GameConfig.Friend.Bubble.MaxCount + 1;

    private Dictionary<string, (int Count, int Rises)> m_counts = [];

    /// <summary>
    /// Counts, and describes the objects that have only ever grown in number, or the bubbles beyond their stock; null when all is well.
    /// </summary>
    public string? Take(Runtime runtime)
    {
        // The creatures are meant to multiply, and are checked against the save instead. Bubbles are kept for the next time once
        // popped, and so fill their stock as slowly as the player lets them pile up: they are checked against its size.
        var hub = GameMgr.Instance;
        var bubbles = hub.FriendHandler.Node.Children.Where(child => child.Get<Bubble>() is { BubbleType: not eBubbleType.None }).ToList();
        HashSet<Node> skipped =
        [
            .. hub.FriendHandler.LiveFriendList.Select(friend => friend.Node),
            .. hub.GroupFriendHandler.LiveGroupFriendContainerList.Select(shoal => shoal.Node),
            .. bubbles,
        ];
        m_counts = runtime.Scenes.Roots.SelectMany(root => Names(root, skipped))
            .CountBy(name => name)
            .ToDictionary(kind => kind.Key, kind => (kind.Value, RisesOf(kind.Key, kind.Value)));
        return bubbles.Count > MostBubbles
            ? $"{bubbles.Count} bubbles"
            : m_counts.Where(kind => kind.Value.Rises > MOST_RISES).Select(kind => $"{kind.Value.Count} of {kind.Key}").FirstOrDefault();
    }

    private static IEnumerable<string> Names(Node node, HashSet<Node> skipped) =>
        skipped.Contains(node)
            ? []
            : node.Components.Select(component => $"{node.Path}:{component.GetType().Name}")
                .Prepend(node.Path)
                .Concat(node.Children.SelectMany(child => Names(child, skipped)));

    private int RisesOf(string name, int count) =>
        m_counts.TryGetValue(name, out var before) && count >= before.Count ? before.Rises + Math.Sign(count - before.Count) : 0;
}
