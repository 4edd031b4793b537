/*
 * Drives the camera screen by clicks and checks what a picture or a recording leaves behind: files
 * in the fake gallery, quest, friend and achievement progress, and the state of the tank and its
 * post effects. A test starts with Open, which loads a save and enters the camera menu, and most
 * chains of buttons go through ClickEach. Progress is compared as JSON taken before and after a
 * step, so a change anywhere in that part of the save counts. Recordings finish only when a test
 * calls Complete or Fail, which lets it place clicks before and after that moment.
 */
namespace Velmo.Journeys;

/// <summary>The photo screen's steps and what they count for. <see cref="CaptureJourneys"/> looks at the files.</summary>
public sealed class PhotoJourneys : Journey
{
    private const int FIRST_FISH = UserFriendData.FIRST_FRIEND_IDX;

    private FakeGalleryService Gallery => Player.Platform.Gallery;

    private static PostSettings Post => CameraController.Main!.Camera.Post;

    [Fact]
    public void Any_shared_picture_counts_for_the_day_and_only_a_written_one_of_a_creature_for_the_creature()
    {
        Open();
        var fish = GameMgr.Instance.FriendHandler.GetFriend(FIRST_FISH)!;
        var name = Player.Runtime.Texts.Get(fish.FriendTableRowData!.TextcodeName);
        // Taken before the first picture, so the comparison after the failed save covers that save
        // and the earlier picture without a creature.
        var before = FriendProgress();

        Player.Click(fish);
        Assert.True(Player.Sees(name));
        // Drops the fish as target, so the picture that follows shows no creature.
        Player.Click("DefaultTarget_Btn");
        Assert.False(Player.Sees(name));
        ClickEach("Picture_Btn", "Save_Btn", "Share_Btn", "Back_Btn");
        Assert.Matches(@"^screenshot_2027_3_\d+_\d+_\d+_\d+$", Assert.Single(Gallery.Saved));
        Assert.Contains("Velmo", Assert.Single(Gallery.Shared));
        Assert.Equal(1, User.dailyQuest.GetQuestData(eDailyQuestType.DAILY_QUEST_PHOTO_SHARE)!.amount);

        Player.Click(fish);
        // The save fails while a creature is the target: a popup must appear, no success text may
        // show, and the friend data must stay as it was.
        Gallery.IsFailing = true;
        ClickEach("Picture_Btn", "Save_Btn");
        Player.WaitFor<UI_ConfirmPopup>();
        Assert.False(Player.Sees("Saved in"));
        Player.Confirm();
        Assert.Equal(before, FriendProgress());

        Gallery.IsFailing = false;
        // Picture_Btn is not clicked again: the picture whose save failed is kept and can be saved
        // on a second try.
        ClickEach("Save_Btn", "Share_Btn");
        Assert.NotEqual(before, FriendProgress());
        Assert.Contains(name, Gallery.Shared[^1]);
        Assert.True(Player.Sees("Saved in your Pictures folder"));

        static string FriendProgress() => User.friend.ToJson();
    }

    [Fact]
    public void The_shutter_stops_the_tank_until_the_player_backs_out_and_the_filter_goes_with_it()
    {
        Open();
        Player.Click("Picture_Btn");
        Assert.True(GameMgr.Instance.Pause);
        Assert.Null(Player.Find("Slider"));

        // Read before a filter is chosen, to show that working the filter list does not also zoom
        // the camera.
        var distance = CameraController.Main!.OrbitCamera.TargetDistance;
        Player.ChooseFilter("filter_pixelate");
        Assert.Equal(distance, CameraController.Main.OrbitCamera.TargetDistance);

        // Both sliders start in the very middle.
        Player.ChooseFilter("filter_glow_edges");
        // Zeroed so that the 0.5 can come only from choosing filter_focus. The empty Filters list
        // then shows that glow edges went when focus came.
        Post.Aperture = 0f;
        Player.ChooseFilter("filter_focus");
        Assert.Equal(0.5f, Post.Aperture);
        Assert.Empty(Post.Filters);

        Player.Click("Save_Btn");
        Player.Wheel(3f);
        // The camera glides to its new distance, and focus is compared only once both have had
        // time to settle.
        Player.Wait(3f);
        Assert.Equal(CameraController.Main.OrbitCamera.distance, Post.FocusDistance, tolerance: 0.05f);

        // The first Escape leaves the shot and lifts pause and blur together. Only the second
        // leaves the screen.
        Player.Press(Key.Escape);
        Assert.False(GameMgr.Instance.Pause || Post.DepthOfField);
        Player.Press(Key.Escape);
        Player.WaitFor<UI_MainScene>();
    }

    [Fact]
    public void Saving_waits_for_this_recording_and_closing_deletes_it_once_it_is_no_longer_needed()
    {
        Open();
        var recordings = Player.Platform.Video.Recordings;
        ClickEach("Video_Btn", "Video_Btn", "StopRecord_Btn");
        recordings[0].Complete();
        Player.Click("Back_Btn");
        // Complete and never saved, so nothing waits for it and closing deletes it.
        Assert.True(recordings[0].IsDeleted);

        Player.Click("Video_Btn");
        Player.Minimise(TimeSpan.FromHours(1));
        // The hour spent minimised is not recorded: 75 seconds on the clock afterwards read as
        // 01:15, not 61:15.
        Player.Platform.Clock.Advance(TimeSpan.FromSeconds(75));
        Player.Step();
        Assert.True(Player.Sees("01:15"));
        ClickEach("StopRecord_Btn", "Save_Btn", "Share_Btn", "Back_Btn");
        // Save and share were asked for before the recording was complete. Neither has happened
        // yet, and the file must outlive the closed screen because both still need it.
        Assert.Empty(Gallery.Saved);
        Assert.False(recordings[1].IsDeleted);

        var before = User.achievement.ToJson();
        recordings[1].Complete();
        Player.WaitUntil(() => recordings[1].IsDeleted);
        // One save and one share, both of the second recording, which is index 1 in the list.
        Assert.Equal(["recording 2", "recording 2"], [.. Gallery.Saved, .. Gallery.Shared]);
        Assert.NotEqual(before, User.achievement.ToJson());

        ClickEach("Video_Btn", "StopRecord_Btn", "Save_Btn");
        // Taken again because the second recording has moved the achievements since.
        before = User.achievement.ToJson();
        recordings[2].Fail();
        Player.Confirm();
        Assert.Single(Gallery.Saved);
        Assert.Equal(before, User.achievement.ToJson());
    }

    [Theory]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    public void A_picture_asks_only_a_seasoned_player_for_a_rating(int level, int requests)
    {
        Open(user => user.actor.Avatar.level = level);
        Player.Click("Picture_Btn");
        Assert.Equal(requests, Player.Platform.Device.ReviewRequestCount);
    }

    private void Open(params ReadOnlySpan<Action<UserData>> edits)
    {
        // The edits run last, so a test can override the level: the rating test's 49 or 50
        // replaces the 40 set here.
        Player.WithSave([Saves.Graduate, user => user.actor.Avatar.level = 40, .. edits]).EnterTank();
        Player.OpenMenu(eMenuType.Camera);
    }

    private void ClickEach(params ReadOnlySpan<string> paths)
    {
        foreach (var path in paths)
        {
            Player.Click(path);
        }
    }
}
