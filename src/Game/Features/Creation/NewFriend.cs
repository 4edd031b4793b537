namespace Velmo.Game.Features;

/// <summary>A single creature as the subject of a creation show.</summary>
internal sealed class NewFriend(Friend friend, FriendKind kind) : ICreationSubject
{
    public Node Model => friend.Node;

    public eFriendMenuType MenuType => eFriendMenuType.Friend;

    public int Index => kind.Row.Index;

    public float InGameScale { get; } = kind.Row.InGameScale;

    public float CreationDistance => kind.Row.CreationDistance;

    public Vector2 DistanceRange => new(kind.Row.MinDistance, kind.Row.MaxDistance);

    public void Join()
    {
        var position = Model.Position;
        friend.SetData(kind.Row, setScale: false);
        kind.School.AddFish(friend);
        GameMgr.Instance.FriendHandler.LiveFriendList.Add(friend);

        // Joining drops a swimmer among its school, but this one is being watched.
        Model.Position = position;
        Model.LocalScale = new Vector3(InGameScale);
    }

    public void Release(Vector3 position)
    {
        Model.Position = position;
        friend.Run();
    }
}
