namespace Velmo.Game.World;

// PENDING
public sealed class PathHandler : Component
{
    public void Initialize()
    {
    }
}
