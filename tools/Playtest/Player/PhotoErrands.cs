namespace Velmo.Playtest;

/// <summary>What a player does on the photo screen.</summary>
public static class PhotoErrands
{
    /// <summary>Scrolls to the filter with an icon of this name, and clicks it.</summary>
    public static void ChooseFilter(this Player player, string icon) =>
        player.Click(player.ScrollTo<UI_CameraListItem>(cell => cell.Data?.cameraTableRowData?.Icon == icon));
}
