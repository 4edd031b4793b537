namespace Velmo.Game.UI;

/// <summary>One entry of a list. Normally exactly one of the rows is set.</summary>
public class UI_ListItemData : UISelectedItemData
{
    public ActorItemTableRowData? actorItemTableRowData;
    public FriendTableRowData? friendTableRowData;
    public GroupFriendTableRowData? groupFriendTableRowData;
    public CameraTableRowData? cameraTableRowData;
    public WeatherItemTableRowData? weatherItemTableRowData;

    /// <summary>The screen that built the entry: creatures are drawn differently on each.</summary>
    public eMenuType sceneType = eMenuType.Fish;
}
