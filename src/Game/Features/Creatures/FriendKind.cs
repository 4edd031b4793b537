namespace Velmo.Game.Features;

/// <summary>A kind of creature as the tank needs it: its row, its model and the school that it swims with.</summary>
public sealed record FriendKind(FriendTableRowData Row, Template Template, SchoolController School)
{
    private const float ARRIVAL_YAW = 270f;

    /// <summary>Sets one of its kind swimming with its school, without a show.</summary>
    public Friend? Spawn()
    {
        var node = Template();
        if (node.Get<Friend>() is not { } friend)
        {
            return null;
        }

        friend.Enabled = false;
        node.Spawn(Vector3.Zero, Quaternion.Euler(0f, ARRIVAL_YAW, 0f));
        School.AddFish(friend);
        friend.SetData(Row, setScale: true);
        return friend;
    }
}
