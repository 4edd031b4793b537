/*
 * A pellet that its FeedItem switches on when chosen, and that a successful bite takes out of
 * play.
 */
namespace Velmo.Game.World;

/// <summary>One pellet of a <see cref="FeedItem"/>.</summary>
public sealed class Feed : Component
{
    private const float BITE_CHANCE = 0.7f;

    private FeedItem? m_feedItem;

    public bool IsActive => Node.IsActiveSelf;

    public void SetData(FeedItem feedItem)
    {
        m_feedItem = feedItem;
        SetActive(false);
    }

    public void SetActive(bool value) => Node.SetActive(value);

    /// <summary>One bite, which may miss.</summary>
    public void Remove()
    {
        // About three bites in ten change nothing, and the pellet stays in the item's live list.
        if (Rng.Chance(BITE_CHANCE))
        {
            SetActive(false);
            m_feedItem?.Remove(this);
        }
    }
}
