namespace Velmo.Playtest;

/// <summary>
/// Counts the world's objects by name from time to time, to find those that are made again and again and never cleared away.
/// </summary>
internal sealed class Census
{
    /// <summary>A pool or a list may reach a new height now and then, but not this often without ever shrinking.</summary>
    private const int MOST_RISES = 6;

    private Dictionary<string, (int Count, int Rises)> m_counts = [];

    /// <summary>Counts, and describes the objects that have only ever grown in number; null when there are none.</summary>
    public string? Take(Runtime runtime)
    {
        // The creatures are meant to multiply, and are checked against the save instead.
        var hub = GameMgr.Instance;
        HashSet<Node> creatures =
        [
            .. hub.FriendHandler.LiveFriendList.Select(friend => friend.Node),
            .. hub.GroupFriendHandler.LiveGroupFriendContainerList.Select(shoal => shoal.Node),
        ];
        m_counts = runtime.Scenes.Roots.SelectMany(root => Names(root, creatures))
            .CountBy(name => name)
            .ToDictionary(kind => kind.Key, kind => (kind.Value, RisesOf(kind.Key, kind.Value)));
        return m_counts.Where(kind => kind.Value.Rises > MOST_RISES).Select(kind => $"{kind.Value.Count} of {kind.Key}").FirstOrDefault();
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
