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
    public void Initialize(eActorType type)
    {
    }

    public void SetControlMode(bool isControl)
    {
    }
}
