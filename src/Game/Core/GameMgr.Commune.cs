namespace Velmo.Game.Core;

// PENDING
public sealed partial class GameMgr
{
    public VertexLinker? currentVertexLinker;

    public Friend? TargetFriend => null;

    public void AbandonCommuneWith(Friend friend)
    {
    }
}
