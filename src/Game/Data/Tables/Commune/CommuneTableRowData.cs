namespace Velmo.Game.Data;

/// <summary>A commune action and the two faces of its button.</summary>
public sealed class CommuneTableRowData : TableRowData<CommuneTableRowData>
{
    public eCommuneActionType CommuneActionType { get; private set; }

    public string IconActivate { get; private set; } = "";

    public string IconDeactivate { get; private set; } = "";
}
