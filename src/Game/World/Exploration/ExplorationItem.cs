namespace Velmo.Game.World;

/// <summary>A cube that waits in the tank for the avatar or the anglerfish.</summary>
public sealed class ExplorationItem : Component, IPickup
{
    private const float LAST_YAW = 359f;

    public required Collider Collider { private get; init; }

    public required Node MeshObj { private get; init; }

    /// <summary>Shown when the cube is collected.</summary>
    public required Node ExpEffectObj { private get; init; }

    public bool IsActive => MeshObj.IsActiveSelf;

    /// <summary>Its entry in the run.</summary>
    public int DataIndex { get; private set; }

    public void SetData(int dataIndex)
    {
        DataIndex = dataIndex;
        Node.Rotation = Quaternion.Euler(0f, Rng.Range(0f, LAST_YAW), 0f);
    }

    public void SetVisible(bool active)
    {
        Collider.Enabled = active;
        MeshObj.SetActive(active);
    }

    public void Pickup()
    {
        if (!IsActive)
        {
            return;
        }

        MeshObj.SetActive(false);
        ExpEffectObj.SetActive(true);
        GameMgr.Instance.ExplorationHandler.ObtainItem(DataIndex);
    }
}
