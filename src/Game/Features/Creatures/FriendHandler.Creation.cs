namespace Velmo.Game.Features;

public sealed partial class FriendHandler
{
    public const string CREATION_ANIM_NAME = "ef_friend_create_cam_mot_001";

    public required CreationShow CreationShow { private get; init; }

    public bool IsCreating => CreationShow.IsPlaying;

    /// <summary>Brings one creature into the tank with its show. Closing the result card goes on to the next one that waits.</summary>
    public void Create(int idx, OnFriendCreationCompleteEventHandler? friendCreationCompleteEventHandler)
    {
        if (TryFindKind(idx, out var kind))
        {
            CreationShow.Play(kind, GameMgr.Instance.CreateFriendFromWaitingList, friendCreationCompleteEventHandler);
        }
        else
        {
            friendCreationCompleteEventHandler.SafeInvoke(false);
        }
    }
}
