namespace Velmo.Game.Features;

// PENDING
public sealed class DailyQuestQuestController
{
    public void SetProgress(eDailyQuestType questType, int amount)
    {
    }
}
