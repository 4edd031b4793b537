namespace Velmo.Game.Features;

// PENDING
public sealed partial class FriendHandler
{
    public bool IsCreating => false;

    public void Create(int idx, OnFriendCreationCompleteEventHandler done) => done(false);
}
