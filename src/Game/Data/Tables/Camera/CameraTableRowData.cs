namespace Velmo.Game.Data;

/// <summary>A filter's button and the range of its slider.</summary>
public sealed class CameraTableRowData : TableRowData<CameraTableRowData>
{
    public string Icon { get; private set; } = "";

    public float DefaultValue { get; private set; }

    public float Min { get; private set; }

    public float Max { get; private set; }
}
