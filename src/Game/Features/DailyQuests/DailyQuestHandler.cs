namespace Velmo.Game.Features;

// PENDING
public sealed class DailyQuestHandler : Component
{
    public DailyQuestQuestController QuestController { get; } = new();

    public void Initialize()
    {
    }
}
