namespace Velmo.Game.Data;

/// <summary>The levels of each skill.</summary>
public sealed class SkillUpgradeTable : GameTable<SkillUpgradeTableRowData>
{
    /// <summary>The levels of each skill.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<SkillUpgradeTableRowData>> GroupDict { get; private set; } = NoGroups<int>();

    public override void PreProcess()
    {
        base.PreProcess();
        GroupDict = GroupBy(row => row.SkillIndex);
    }

    public SkillUpgradeTableRowData? Find(int skillIdx, int level) => FindFirst(Group(GroupDict, skillIdx), row => row.Level, level);

    public int GetMaxLevel(int skillIdx) => Highest(Group(GroupDict, skillIdx), row => row.Level);

    /// <summary>The seconds that a running skill gains on reaching a level. The highest level adds none.</summary>
    public int GetIncreaseDurationTime(int skillIdx, int currentLevel)
    {
        if (currentLevel >= GetMaxLevel(skillIdx))
        {
            return 0;
        }

        int? gain = Find(skillIdx, currentLevel)?.Duration - Find(skillIdx, currentLevel - 1)?.Duration;
        return Math.Max(gain ?? 0, 0);
    }
}
