namespace Velmo.Game.World;

// PENDING
public sealed class FriendAreaController : Component
{
    public static int BreachingCount { get; set; }

    public Dictionary<string, SchoolController> SchoolControllerDict { get; } = [];

    public void Initialize()
    {
    }
}
