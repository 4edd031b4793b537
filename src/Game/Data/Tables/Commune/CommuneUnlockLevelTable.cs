namespace Velmo.Game.Data;

/// <summary>What each commune level grants.</summary>
public sealed class CommuneUnlockLevelTable : GameTable<CommuneUnlockLevelTableRowData>
{
    public int MaxLevel { get; private set; }

    public override void PreProcess()
    {
        base.PreProcess();
        MaxLevel = Highest(TableRowDataList, row => row.CommuneLevel);
    }

    public CommuneUnlockLevelTableRowData? Find(int communeLevel) => FindFirst(TableRowDataList, row => row.CommuneLevel, communeLevel);

    /// <summary>The friendship level that teaches a creature an action; 0 when no level does.</summary>
    public int LevelTeaching(int friendIdx, int communeIdx) =>
        TableRowDataList.FirstOrDefault(row => row.FriendIdx == friendIdx && row.CommuneIdx == communeIdx)?.CommuneLevel ?? 0;
}
