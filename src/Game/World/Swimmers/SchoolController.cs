namespace Velmo.Game.World;

// PENDING
public sealed class SchoolController : Component
{
    public void AddFish(SchoolChild fish)
    {
    }
}
