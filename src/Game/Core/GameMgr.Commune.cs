namespace Velmo.Game.Core;

// PENDING
public sealed partial class GameMgr
{
    public void AbandonCommuneWith(Friend friend)
    {
    }
}
