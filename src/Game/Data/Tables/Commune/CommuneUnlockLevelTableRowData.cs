namespace Velmo.Game.Data;

/// <summary>The action that one creature gains at a commune level.</summary>
public sealed class CommuneUnlockLevelTableRowData : TableRowData<CommuneUnlockLevelTableRowData>
{
    public int CommuneLevel { get; private set; }

    public int FriendIdx { get; private set; }

    public int CommuneIdx { get; private set; }
}
