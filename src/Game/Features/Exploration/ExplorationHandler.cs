namespace Velmo.Game.Features;

// PENDING
public sealed class ExplorationHandler : Component
{
    public static event OnEventHandler? OnObtainItemEvent { add { } remove { } }

    public bool IsDurationAnglerfish => false;

    public ExplorationAnglerfish Anglerfish { get; } = new();

    public void Initialize()
    {
    }

    public void ExplorationItemVisibleUpdate()
    {
    }
}
