namespace Velmo.Game.Features;

// PENDING
public sealed class DailyQuestHandler : Component
{
    public bool IsComplete => false;

    public bool IsQuestClear => false;

    public float Progress => 0f;

    public DailyQuestQuestController QuestController { get; } = new();

    public void Initialize()
    {
    }
}
