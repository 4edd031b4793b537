namespace Velmo.Game.Features;

// PENDING
public sealed class ExplorationHandler : Component
{
    public const int GENERATE_ITEM_COUNT = 50;

    public static event OnEventHandler? OnObtainItemEvent { add { } remove { } }

    public bool IsOperating => false;

    public bool IsMaxCount => false;

    public int RemainExplorationItemCount => 0;

    public bool IsDurationAnglerfish => false;

    public ExplorationAnglerfish Anglerfish { get; } = new();

    public void GetAnglerfish()
    {
    }

    public void RefreshCubeDoubleEffect()
    {
    }

    public void Initialize()
    {
    }

    public void ExplorationItemVisibleUpdate()
    {
    }
}
