/*
 * Points the camera at the first friend, then takes a filtered picture, lets sharing it fail, and
 * records a filtered video, with one scene type serving all of these views.
 */
namespace Velmo.Playtest;

/// <summary>The photo screen, through a picture and a video.</summary>
internal sealed class PhotoLeg : TourLeg
{
    protected override void Walk()
    {
        Player.WithSave(Saves.Regular).EnterTank();
        Player.OpenMenu(eMenuType.Camera);
        Player.Click(GameMgr.Instance.FriendHandler.GetFriend(UserFriendData.FIRST_FRIEND_IDX)!);
        Player.Wait(3f);
        Visit<UI_CameraScene>();

        Player.Click("Picture_Btn");
        Player.ChooseFilter("filter_focus");
        Player.Click("Save_Btn");
        Visit<UI_CameraScene>("picture");

        // Set only once the picture view has been visited, so that it is the sharing that brings
        // up the dialog.
        Player.Platform.Gallery.IsFailing = true;
        Player.Click("Share_Btn");
        Visit<UI_ConfirmPopup>("capture-failed");
        Player.Confirm();
        Player.Click("Back_Btn");

        Player.Click("Video_Btn");
        Player.ChooseFilter("filter_mosaic");
        Visit<UI_CameraScene>("video");
        // The first click on Video_Btn opened the video view; this one starts the recording.
        Player.Click("Video_Btn");
        Player.Wait(3f);
        Visit<UI_CameraScene>("recording");
        Player.Click("StopRecord_Btn");
        Player.Click("Save_Btn");
        Visit<UI_CameraScene>("recorded");
    }
}
