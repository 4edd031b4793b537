namespace Velmo.Game.Data;

/// <summary>The achievements.</summary>
public sealed class AchievementTable : GameTable<AchievementTableRowData>;
