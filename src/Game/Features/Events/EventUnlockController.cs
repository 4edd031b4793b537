namespace Velmo.Game.Features;

// PENDING
public sealed class EventUnlockController
{
    public List<int> UnlockFriendIdxList { get; } = [];

    public bool IsUnlocked => false;

    public void Initialize()
    {
    }

    public void SetProgress(eUnlockConditionType type, int amount)
    {
    }

    public void SetProgress(eUnlockConditionType type, int idx, int amount)
    {
    }
}
