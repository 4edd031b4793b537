namespace Velmo.Game.Features;

// PENDING
public sealed class FriendVisitHandler : Component
{
    public bool IsQuestClear => false;

    public float Progress => 0f;

    public void Generate()
    {
    }

    public FriendVisitQuestController QuestController { get; } = new();

    public void Initialize()
    {
    }

    public bool IsVisitFriend(Friend friend) => false;
}
