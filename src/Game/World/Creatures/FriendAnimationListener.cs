namespace Velmo.Game.World;

/// <summary>Told whenever its creature starts an animation.</summary>
public class FriendAnimationListener : Component
{
    public virtual void OnIdle()
    {
    }

    public virtual void OnSwim()
    {
    }

    public virtual void OnSwim2(int num)
    {
    }

    public virtual void OnBreaching()
    {
    }
}
