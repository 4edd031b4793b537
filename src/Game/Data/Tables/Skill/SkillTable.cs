/*
 * Looks a skill up by its type; the first matching row wins.
 */
namespace Velmo.Game.Data;

/// <summary>The avatar's skills.</summary>
public sealed class SkillTable : GameTable<SkillTableRowData>
{
    public SkillTableRowData? Find(eSkillType type) => FindFirst(TableRowDataList, row => row.SkillType, type);
}
