namespace Velmo.Game.Features;

// PENDING
public sealed class FriendVisitQuestController
{
    public void SetProgress(eVisitQuestType questType, int amount)
    {
    }

    public void SetProgress(eVisitQuestType questType, int friendIdx, int amount)
    {
    }
}
