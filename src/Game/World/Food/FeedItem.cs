namespace Velmo.Game.World;

/// <summary>A handful of food in the tank. It goes a little after its last pellet is eaten.</summary>
public sealed class FeedItem(IReadOnlyList<Feed> feedList) : Component
{
    private const float LINGER_SECONDS = 5f;

    public List<Feed> LiveFeedList { get; } = [];

    public bool IsLiveFeed => LiveFeedList.Count > 0;

    /// <summary>Puts this many of its pellets in play, chosen at random.</summary>
    public void SetData(int amount)
    {
        var candidates = feedList.ToList();
        candidates.ForEach(feed => feed.SetData(this));
        LiveFeedList.Clear();
        while (LiveFeedList.Count < amount && candidates.GetSafeRandom() is { } feed)
        {
            feed.SetActive(true);
            LiveFeedList.Add(feed);
            candidates.Remove(feed);
        }
    }

    public void Remove(Feed feed)
    {
        if (LiveFeedList.Remove(feed) && !IsLiveFeed)
        {
            Delay(LINGER_SECONDS, Node.Destroy);
        }
    }

    /// <summary>A pellet near the target. A nearer one wins only a coin flip, so that a school does not rush the same pellet.</summary>
    public Feed? GetClosestFeed(Node target)
    {
        Feed? best = null;
        var bestDistance = float.MaxValue;
        foreach (var feed in LiveFeedList)
        {
            var distance = Vector3.Distance(feed.Node.Position, target.Position);
            if (distance < bestDistance && (best is null || Rng.Chance(0.5f)))
            {
                best = feed;
                bestDistance = distance;
            }
        }

        return best;
    }
}
