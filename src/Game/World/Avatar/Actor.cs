namespace Velmo.Game.World;

public enum eActorType
{
    None = 0,
    User = 1,
    UserDummy = 2,
}

// PENDING
public sealed class Actor : Component
{
    public bool IsTargeting => false;

    public void Initialize(eActorType type)
    {
    }

    public void SetVisibleLayer()
    {
    }

    public void SetInvisibleLayer()
    {
    }

    public void RefreshEquipParts()
    {
    }

    public void CreateFriend()
    {
    }

    public void UnCreateFriend()
    {
    }

    public void SetControlMode(bool isControl)
    {
    }
}
