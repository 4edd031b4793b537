namespace Velmo.Game.Features;

// PENDING
public sealed class EventUnlockController
{
    public void SetProgress(eUnlockConditionType type, int amount)
    {
    }

    public void SetProgress(eUnlockConditionType type, int idx, int amount)
    {
    }
}
