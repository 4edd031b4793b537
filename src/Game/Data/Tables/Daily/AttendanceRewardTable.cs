namespace Velmo.Game.Data;

/// <summary>The attendance calendar.</summary>
public sealed class AttendanceRewardTable : GameTable<AttendanceRewardTableRowData>
{
    /// <summary>The days of each season.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<AttendanceRewardTableRowData>> SeasonDict { get; private set; } = NoGroups<int>();

    public override void PreProcess()
    {
        base.PreProcess();
        SeasonDict = GroupBy(row => row.AttendanceSeason);
    }

    /// <summary>The first day that gives a creature on a page of the calendar. Pages count from 1.</summary>
    public AttendanceRewardTableRowData? FindFishRewardPageByPage(int cellPerRow, int season, int pageNum) =>
        Group(SeasonDict, season).Take(cellPerRow * pageNum).Skip(cellPerRow * (pageNum - 1)).FirstOrDefault(day => day.IsFriendReward);
}
