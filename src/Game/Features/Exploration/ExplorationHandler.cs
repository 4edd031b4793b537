namespace Velmo.Game.Features;

// PENDING
public sealed class ExplorationHandler : Component
{
    public void Initialize()
    {
    }

    public void ExplorationItemVisibleUpdate()
    {
    }
}
