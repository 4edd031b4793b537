namespace Velmo.Game.Data;

/// <summary>The filters of the photo mode.</summary>
public sealed class CameraTable : GameTable<CameraTableRowData>;
