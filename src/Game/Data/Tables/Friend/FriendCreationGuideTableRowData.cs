namespace Velmo.Game.Data;

/// <summary>One suggestion of the creation guide.</summary>
public sealed class FriendCreationGuideTableRowData : TableRowData<FriendCreationGuideTableRowData>
{
    public int CoralIdx { get; private set; }

    public int FriendIdx { get; private set; }

    /// <summary>The guide moves on once the player owns this many.</summary>
    public int TargetCreation { get; private set; }
}
