namespace Velmo.Game.Data;

/// <summary>The commune actions.</summary>
public sealed class CommuneTable : GameTable<CommuneTableRowData>;
