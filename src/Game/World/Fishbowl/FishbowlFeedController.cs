global using OnFishbowlFeedCompleteEventHandler = System.Action;

namespace Velmo.Game.World;

/// <summary>A fishbowl's feeder: it shows the tin for a while, and keeps the pellets that fall from it.</summary>
public sealed class FishbowlFeedController : Component
{
    private const float FEEDING_SEC = 4f;
    private const int MOST_PELLETS_PER_SHAKE = 4;
    private const float SHORTEST_GAP_SEC = 0.05f;
    private const float LONGEST_GAP_SEC = 0.2f;

    public required FishbowlFeedBox FeedBox { private get; init; }

    /// <summary>One pellet, with a <see cref="FishbowlFeed"/>.</summary>
    public required Template FeedObj { private get; init; }

    // The patch of the water's surface that pellets land on.
    public float DropPosWidth { private get; init; } = 2f;
    public float DropPosHeight { private get; init; } = -1.5f;
    public float DropPosDepth { private get; init; } = 2f;

    // Where they come to rest: the range of heights, and of the factors by which they spread from where they landed.
    public Vector2 EndPosWidthRandom { private get; init; } = new(1f, 2f);
    public Vector2 EndPosHeightRandom { private get; init; } = new(-3f, -5f);
    public Vector2 EndPosDepthRandom { private get; init; } = new(1f, 2f);

    public List<FishbowlFeed> LiveFeedList { get; } = [];

    public bool IsFeeding { get; private set; }

    public void Initialize()
    {
        FeedBox.SetEvent(OnShaken);
        SetFeeding(false);
        while (LiveFeedList.Count > 0)
        {
            RemoveFeed(LiveFeedList[^1]);
        }
    }

    /// <summary>Starts a feeding, or starts it over. Pellets that have fallen already stay.</summary>
    public void Feed(OnFishbowlFeedCompleteEventHandler? completeEventHandler)
    {
        StopAllRoutines();
        StartRoutine(CoFeed(completeEventHandler));
    }

    public void RemoveFeed(FishbowlFeed? feed)
    {
        if (feed is not null)
        {
            LiveFeedList.Remove(feed);
            feed.SafeDestroy();
        }
    }

    private void SetFeeding(bool isFeeding)
    {
        IsFeeding = isFeeding;
        FeedBox.Node.SetActive(isFeeding);
    }

    private IEnumerator<Wait> CoFeed(OnFishbowlFeedCompleteEventHandler? completeEventHandler)
    {
        SetFeeding(true);
        yield return Wait.Seconds(FEEDING_SEC);

        SetFeeding(false);
        completeEventHandler.SafeInvoke();
    }

    private void OnShaken()
    {
        if (IsFeeding)
        {
            StartRoutine(CoDrop(Rng.Range(1, MOST_PELLETS_PER_SHAKE + 1)));
        }
    }

    private IEnumerator<Wait> CoDrop(int count)
    {
        for (var i = 0; i < count; i++)
        {
            DropPellet();
            yield return Wait.Seconds(Rng.Range(SHORTEST_GAP_SEC, LONGEST_GAP_SEC));
        }
    }

    private void DropPellet()
    {
        var pellet = FeedObj();
        pellet.SetParentReset(Node);
        pellet.Position = FeedBox.MuzzleTransform.Position;

        var landing = Rng.Within(DropPosWidth / 2f, 0f, DropPosDepth / 2f) with { Y = DropPosHeight };
        var rest = new Vector3(landing.X * Pick(EndPosWidthRandom), Pick(EndPosHeightRandom), landing.Z * Pick(EndPosDepthRandom));
        if (pellet.Get<FishbowlFeed>() is { } feed)
        {
            feed.SetData(this, landing, rest);
            LiveFeedList.Add(feed);
        }
    }

    private float Pick(Vector2 range) => Rng.Range(range.X, range.Y);
}
