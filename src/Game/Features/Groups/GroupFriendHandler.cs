namespace Velmo.Game.Features;

// PENDING
public sealed class GroupFriendHandler : Component
{
    public bool IsCreating => false;

    public void Create(int idx, Action<bool> done) => done(false);

    public void Initialize()
    {
    }

    public void Evolution(int idx, Action<bool> done) => done(false);
}
