/*
 * Describes one achievement: which count it follows, an actor index, its icon and the text codes
 * of its name and description.
 */
namespace Velmo.Game.Data;

/// <summary>An achievement.</summary>
public sealed class AchievementTableRowData : TableRowData<AchievementTableRowData>
{
    public eAchievementType AchievementType { get; private set; }

    public int ActorIdx { get; private set; }

    public string Icon { get; private set; } = "";

    public string TextcodeName { get; private set; } = "";

    public string TextcodeDesc { get; private set; } = "";
}
