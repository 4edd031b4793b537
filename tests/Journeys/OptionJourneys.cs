/*
 * Plays the options screen: its settings, its support address, and saving to and loading from a
 * cloud. Open enters the tank and goes to that screen, so whatever has to be in place at launch is
 * set before it. Cloud journeys compare CloudSummary values taken before and after, to show what
 * was carried over or left alone. Some use the player's own cloud, which answers in game time;
 * others put in a FolderCloudService, whose real file work is polled through Eventually.
 */
using System.Text;
using Quorbelin.Desktop.Services;

namespace Velmo.Journeys;

public sealed class OptionJourneys : Journey
{
    [Fact]
    public void OptionsOpenOnTheirStoredValuesApplyAtOnceAndSurviveAKill()
    {
        Open(Player.WithSave(Saves.Graduate));
        // The stored values differ from those chosen below, so each click has a change to prove.
        Assert.Equal((1, 2, 1), (User.option.quality, User.option.postEffect, User.option.frame));

        Player.ClickText("High");
        Player.ClickText("Off");
        Player.ClickText("30");
        Player.Click("Switch");
        Player.Click("Music");
        // Checked before any restart, which shows that the choices apply without leaving the
        // screen.
        AssertApplied();

        Player.Kill();
        Open(Player);
        AssertApplied();
        Assert.False(Player.WaitFor<Switch>().IsOn);
        // The tabs must show what was chosen: High is index 2, Off and 30 are both index 0.
        Assert.Equal([2, 0, 0], Player.All<UI_ToggleContainer>().Select(FocusedTab));
        // The click put Music at 50, while Effects was not touched and keeps 70.
        Assert.Equal((50f, 70f), (((Slider)Player.Find("Music")!).Value, ((Slider)Player.Find("Effects")!).Value));

        // Single throws unless exactly one tab is on, so this also checks that the tabs exclude
        // each other.
        static int FocusedTab(UI_ToggleContainer tabs) =>
            tabs.Node.SelfAndDescendants().OfType<UI_ToggleItem>().Index().Single(tab => tab.Item.IsOn).Index;

        // Looks at the settings in force as well as the stored options, since either could change
        // without the other.
        void AssertApplied()
        {
            Assert.Equal(GraphicsQuality.High, GraphicsSettings.Current.Quality);
            Assert.False(Atmosphere.Current.Caustics || User.option.localPush);
            Assert.Equal(
                (30, 50f, 70f), (Player.Runtime.Display.TargetFrameRate, User.option.soundBGMVolume, User.option.soundEffectVolume));
        }
    }

    [Fact]
    public void EscFoldsTheLanguageMenuAwayBeforeItLeavesTheOptions()
    {
        Open(Player.WithSave(Saves.Graduate));
        var languages = Player.WaitFor<Dropdown>();
        Player.Click(languages);
        Assert.True(languages.IsOpen);

        Player.Press(Key.Escape);
        Assert.False(languages.IsOpen);
        // The first Escape may close only the list; the screen under it goes with the second.
        Assert.True(Player.IsOpen<UI_OptionScene>());

        Player.Press(Key.Escape);
        Assert.True(UI_MainScene.IsOpened);
    }

    [Fact]
    public void OnlyAddressesThatAreSetHaveButtons()
    {
        // Only the mail address is set, so the button for the terms must be missing while the
        // support one works.
        Player.Platform.Settings = Player.Platform.Settings with { SupportMail = "reef@example.com" };
        Open(Player.WithSave(Saves.Graduate));
        Assert.Null(Player.Find("Terms_Btn"));

        Player.Click("CS_Btn");
        // The subject is "VELMO - CS" in escaped form, and the body starts with a line break.
        Assert.StartsWith("mailto:reef@example.com?subject=VELMO%20-%20CS&body=%0A", Assert.Single(Player.Platform.Links.Opened));
    }

    [Fact]
    public void AReefSavedOnOneComputerLoadsOnAnother()
    {
        Open(Player.WithSave(Saves.Regular));
        Upload();
        Assert.True(Says("noti_save_success"));
        // Taken after the upload, as the state that the other computer has to reach.
        var (summary, swimmers) = (CloudSummary.Of(User), GameMgr.Instance.FriendHandler.TankSetCount);

        Player.Quit();
        // Clearing the local saves while the cloud is kept makes the same player act as a second
        // computer, with a different save of its own.
        Player.Platform.Saves.Clear();
        Open(Player.WithSave(Saves.Graduate));
        Player.Click("Load_Btn");
        Player.Click("UI_CloudLoadPopup/Ok_Btn");
        Player.Confirm();
        Player.Wait(2f);

        // Coming back offline must not put a time-out message in the place of the one that restarts the game.
        Player.Platform.Web.IsReachable = false;
        Player.Minimise(TimeSpan.FromHours(1));
        // Escape answers the message that is showing; the title can follow only if it is still the
        // one that restarts the game.
        Player.Press(Key.Escape);
        Player.WaitFor<UI_TitleScene>();

        Assert.Equal((summary, swimmers), (CloudSummary.Of(User), GameMgr.Instance.FriendHandler.TankSetCount));
    }

    /// <summary>
    /// An empty copy counts as no data. The others are JSON cut off midway, JSON of some other
    /// kind, and a save with the expected sections whose actor has no idx.
    /// </summary>
    [Theory]
    [InlineData("", "noti_empty_data")]
    [InlineData("""{"actor": {"actor": [{"idx": 1""", "noti_load_error")]
    [InlineData("""{"shopping": ["milk"]}""", "noti_load_error")]
    [InlineData("""{"actor": {"actor": [{"lv": 9}]}, "friend": {}, "wallet": {}}""", "noti_load_error")]
    public void ACopyThatCannotBeLoadedSaysSoChangesNothingAndCanBeReplaced(string copy, string message)
    {
        Player.Platform.Cloud.Data = Encoding.UTF8.GetBytes(copy);
        Open(Player.WithSave(Saves.Graduate));
        var before = CloudSummary.Of(User);

        Player.Click("Load_Btn");
        // A copy may be refused at once or only after its summary has been accepted, so the
        // summary is answered only if it appears.
        if (Player.WaitFor<UIPopup>() is UI_CloudLoadPopup)
        {
            Player.Click("UI_CloudLoadPopup/Ok_Btn");
            Player.Confirm();
        }

        Assert.True(Says(message));
        Player.Confirm();
        Assert.Equal(before, CloudSummary.Of(User));

        Upload();
        // The bad copy has been overwritten: what lies in the cloud now reads as the player's own
        // save.
        Assert.Equal(before, CloudSummary.Read(Encoding.UTF8.GetString(Player.Platform.Cloud.Data)));
    }

    [Fact]
    public void ACloudThatCannotBeWrittenSaysSo()
    {
        Open(Player.WithSave(Saves.Graduate));
        Player.Click("Save_Btn");
        Player.Click("UI_CloudSavePopup/Ok_Btn");
        // The cloud starts to fail only after the summary was accepted, so the error has to come
        // from the writing itself.
        Player.Platform.Cloud.IsFailing = true;
        Player.Confirm();
        Assert.True(Says("noti_save_error"));
    }

    [Fact]
    public void TheCloudIsAFileInItsFolderWhichAnotherDataFolderLoadsOnceItIsWhole()
    {
        var folder = Directory.CreateTempSubdirectory("velmo-cloud");
        try
        {
            Open(Player.WithSave(Saves.Regular));
            UseCloudFolder(folder.FullName);
            Player.Click("Load_Btn");
            // The folder is still empty, which must be reported as no data and not as a failed
            // load.
            Assert.True(Eventually(() => Shows("noti_empty_data")));
            Player.Confirm();

            AnswerOnceRead("Save_Btn", "UI_CloudSavePopup/Ok_Btn");
            Assert.True(Eventually(() => Shows("noti_save_success")));
            Player.Confirm();
            // Single also checks that saving leaves one file, with no temporary one beside it.
            var copy = File.ReadAllText(Assert.Single(folder.GetFiles()).FullName);
            var summary = CloudSummary.Of(User);
            Assert.Equal(summary, CloudSummary.Read(copy));

            // Another computer, with a data folder of its own, finds the copy half synced, and then whole.
            Player.Quit();
            Player.Platform.Saves.Clear();
            Open(Player.WithSave(Saves.Graduate));
            UseCloudFolder(folder.FullName);
            var own = CloudSummary.Of(User);
            var file = Assert.Single(folder.GetFiles()).FullName;
            // Half of the text is no longer complete JSON, so loading must fail and leave this
            // player's own save as it was.
            File.WriteAllText(file, copy[..(copy.Length / 2)]);
            Player.Click("Load_Btn");
            Assert.True(Eventually(() => Shows("noti_load_error")));
            Player.Confirm();
            Assert.Equal(own, CloudSummary.Of(User));
            Assert.True(Player.IsOpen<UI_OptionScene>());

            // The same file made whole again must load, so the earlier failure may not have
            // spoiled anything.
            File.WriteAllText(file, copy);
            AnswerOnceRead("Load_Btn", "UI_CloudLoadPopup/Ok_Btn");
            Player.Confirm();
            Player.WaitFor<UI_TitleScene>();
            Assert.Equal(summary, CloudSummary.Of(User));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void ACloudFolderThatCannotBeMadeSaysSoOnSavingAndOnLoading()
    {
        // GetTempFileName creates the file, and no folder can be made at a path that a file
        // already occupies.
        var blocker = Path.GetTempFileName();
        try
        {
            Open(Player.WithSave(Saves.Graduate));
            UseCloudFolder(blocker);
            var before = CloudSummary.Of(User);
            Player.Click("Save_Btn");
            Assert.True(Eventually(() => Shows("noti_save_error")));
            Player.Confirm();
            Player.Click("Load_Btn");
            Assert.True(Eventually(() => Shows("noti_load_error")));
            Player.Confirm();
            Assert.Equal(before, CloudSummary.Of(User));
        }
        finally
        {
            File.Delete(blocker);
        }
    }

    /// <summary>
    /// Also serves after a kill or a quit, as EnterTank starts the game again.
    /// </summary>
    private static void Open(Player player) => player.EnterTank().OpenMenu(eMenuType.Setting);

    /// <summary>
    /// Confirms twice, first the summary and then the question after it. It does not wait for the
    /// outcome, which callers check for themselves.
    /// </summary>
    private void Upload()
    {
        Player.Click("Save_Btn");
        Player.Click("UI_CloudSavePopup/Ok_Btn");
        Player.Confirm();
    }

    /// <summary>
    /// Replaces the service in the running game, so it is called after Open and again after each
    /// new start.
    /// </summary>
    private void UseCloudFolder(string folder) => Player.Runtime.Services.Provide<ICloudService>(new FolderCloudService(folder));

    /// <summary>Asks the cloud, and agrees twice once its copy is read.</summary>
    private void AnswerOnceRead(string button, string summaryButton)
    {
        Player.Click(button);
        Assert.True(Eventually(() => Player.Find(summaryButton) is not null));
        Player.Click(summaryButton);
        Player.Confirm();
    }

    /// <summary>The folder is read and written in real time, which the game's fake clock outruns.</summary>
    private bool Eventually(Func<bool> condition) =>
        Player.Await(() => SpinWait.SpinUntil(condition, TimeSpan.FromMilliseconds(100)), seconds: 60f);

    /// <summary>
    /// Looks only at this moment, for use inside Eventually. Says, by contrast, does its own
    /// waiting, up to two seconds.
    /// </summary>
    private bool Shows(string key) => Player.Sees(Player.Runtime.Texts.Get(key));

    private bool Says(string key) => Player.Await(() => Player.Sees(Player.Runtime.Texts.Get(key)), seconds: 2f);
}
