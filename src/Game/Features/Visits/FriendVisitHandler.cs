namespace Velmo.Game.Features;

// PENDING
public sealed class FriendVisitHandler : Component
{
    public FriendVisitQuestController QuestController { get; } = new();

    public void Initialize()
    {
    }

    public bool IsVisitFriend(Friend friend) => false;
}
