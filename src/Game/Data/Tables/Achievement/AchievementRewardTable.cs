/*
 * Groups the reward rows by achievement in PreProcess, so that Find and GetMaxStep look only at
 * one achievement's steps; both depend on that call having run.
 */
namespace Velmo.Game.Data;

/// <summary>The steps of each achievement.</summary>
public sealed class AchievementRewardTable : GameTable<AchievementRewardTableRowData>
{
    /// <summary>The steps of each achievement.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<AchievementRewardTableRowData>> GroupDict { get; private set; } = NoGroups<int>();

    public override void PreProcess()
    {
        base.PreProcess();
        GroupDict = GroupBy(row => row.AchievementIdx);
    }

    /// <summary>
    /// Matches the row's Step value, not its position within the group.
    /// </summary>
    public AchievementRewardTableRowData? Find(int achievementIdx, int step) =>
        FindFirst(Group(GroupDict, achievementIdx), row => row.Step, step);

    public int GetMaxStep(int achievementIdx) => Highest(Group(GroupDict, achievementIdx), row => row.Step);
}
