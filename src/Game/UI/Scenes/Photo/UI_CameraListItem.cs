namespace Velmo.Game.UI;

/// <summary>A filter's cell: its picture over its name. The name's text key is the picture's.</summary>
public sealed class UI_CameraListItem : UI_ListItem
{
    public override void Refresh()
    {
        base.Refresh();
        m_nameText.Key = Data?.cameraTableRowData?.Icon;
        m_nameText.SetActive(true);
    }
}
