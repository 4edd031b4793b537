/*
 * Exercises saving and loading through Saver, with the fake platform holding the entries. A test
 * typically changes Progress, saves some or all parts, calls KillAndStartAgain and then reads
 * Progress to see what was really written. The entries and FlushCount outlive that restart, while
 * unsaved changes are lost. FlushCount and the shown alerts tell how many writes and warnings
 * there were.
 */
namespace Velmo.Game.Tests.Saves;

public sealed class DataMgrTests : SaveFixture
{
    [Fact]
    public void ANewPlayerIsWrittenWholeByTheFirstSaveAndIsNotNewAgainWithoutALogin()
    {
        Assert.Empty(Platform.Saves.Flushed);
        Assert.Equal([112001, 114001, 115001, 113016, 113019], Progress.actor.actorItemDataList.Select(item => item.idx));
        Assert.Equal([112001, 113016, 114001, 115001], Progress.actor.Avatar.actorEquipList.Select(worn => worn.idx));
        Assert.Equal([116001, 117001, 118001, 119001, 124001, 126001], Progress.weather.equipDataList.Select(worn => worn.idx));
        Assert.Equal(
            [(5, 1), (0, 0)], Progress.friendPet.fishbowlDataList.Select(bowl => (bowl.foodData.amount, bowl.propertyDataList.Count)));
        Assert.True(Progress.advertisingBM.IsReadyAdReward(124004));

        Progress.wallet.ruby = 9;
        // Wallet alone is named, yet the whole document must match after the restart, because the
        // first save writes every part.
        Saver.Save(eUserDataType.Wallet);
        string saved = Saver.ToJson();
        KillAndStartAgain();

        Assert.Equal(saved, Saver.ToJson());
        Assert.Equal(70, Progress.option.soundBGMVolume);
    }

    [Fact]
    public void LaterSavesWriteOnlyTheNamedParts()
    {
        Saver.Save(eUserDataType.Tutorial);
        Progress.wallet.ruby = 9;
        Progress.tutorial.step = 4;

        // Neither an empty call nor an unknown part writes anything, so the two flushes are the
        // first save and the last. The 9 rubies are lost because Wallet is not named after they
        // change.
        Saver.Save();
        Saver.Save((eUserDataType)99);
        Saver.Save(eUserDataType.Tutorial, eUserDataType.Coral);
        KillAndStartAgain();

        Assert.Equal((0, 4, 2), (Progress.wallet.ruby, Progress.tutorial.step, Platform.Saves.FlushCount));
    }

    [Fact]
    public void TheSavesOfATransactionCommitTogetherAtItsOutermostEnd()
    {
        Saver.Save(eUserDataType.All);
        using (Saver.Transaction())
        {
            using (Saver.Transaction())
            {
                Progress.wallet.ruby = 9;
                Saver.Save(eUserDataType.Wallet);
            }

            // The new level survives the restart without a Save call here, yet nothing is flushed
            // while the outer transaction is open; closing the inner one does not commit either.
            Progress.commune.LevelUp(out _);
            Assert.Equal(1, Platform.Saves.FlushCount);
        }

        KillAndStartAgain();
        Assert.Equal((9, 1, 2), (Progress.wallet.ruby, Progress.commune.communeLevel, Platform.Saves.FlushCount));
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndGoesWithTheNextSave()
    {
        Saver.Save(eUserDataType.All);
        Platform.Saves.IsDiskFull = true;
        Progress.wallet.ruby = 9;
        Saver.Save(eUserDataType.Wallet);
        Saver.Save(eUserDataType.Wallet);
        Assert.Single(Platform.Alerts.Shown);

        Platform.Saves.IsDiskFull = false;
        // Naming Coral is enough to store the 9 rubies, as the wallet from the failed write is
        // still pending.
        Saver.Save(eUserDataType.Coral);
        KillAndStartAgain();

        Assert.Equal(9, Progress.wallet.ruby);
    }

    [Theory]
    [InlineData("not Base64!", false)]
    [InlineData("AAAA", false)]
    [InlineData("", true)]
    [InlineData("[]", true)]
    [InlineData("{ coral: { idx: 1 } }", true)]
    public void ADamagedEntryBringsBackTheLastGoodStartWhole(string value, bool enciphered)
    {
        // One ruby is saved before a restart and two after it. The damage touches only coral, but
        // the wallet must also go back to 1, so that parts of different ages are not mixed.
        Progress.wallet.ruby = 1;
        Saver.Save(eUserDataType.Wallet);
        KillAndStartAgain();
        Progress.wallet.ruby = 2;
        Saver.Save(eUserDataType.Wallet);
        var cipher = new SaveCipher(Platform.Settings.SavePassPhrase!);
        Platform.Saves.Set(SaveCipher.EntryName("coral"), enciphered ? cipher.Encipher(value) : value);

        Assert.True(Saver.Load());

        Assert.Equal(1, Progress.wallet.ruby);
        Assert.Contains("restored", Assert.Single(Platform.Alerts.Shown).Title);
    }

    [Fact]
    public void ASaveUnderAnotherPassPhraseIsNamedAndLeftAsItIs()
    {
        Platform.Saves.Set(SaveCipher.EntryName("wallet"), new SaveCipher("anotherpassphrase19").Encipher("{}"));

        Assert.False(Saver.Load());
        // After the refused load even a full save must write nothing, or it would overwrite
        // entries that the right pass phrase can still open.
        Saver.Save(eUserDataType.All);

        Assert.Equal(0, Platform.Saves.FlushCount);
        Assert.True(Runtime.IsQuitRequested);
        Assert.Contains(Platform.Saves.Location, Assert.Single(Platform.Alerts.Shown).Message);
    }

    [Fact]
    public void TheSaveLoadsBeforeAnyTableDoes()
    {
        Saver.FromJson(LivedInSave.Document().ToString());
        Saver.Save(eUserDataType.All);
        using Runtime withoutTables = Platform.CreateRuntime();

        Assert.True(Saver.Load());
        Assert.Equal("Thai", Progress.option.language);

        SecurePrefs.DeleteAll();
        Assert.True(Saver.Load());
        Assert.Equal(("English", 1), (Progress.option.language, Platform.Saves.FlushCount));
    }

    [Fact]
    public void AnAbsenceIsBookedOnceAndSurvivesAKill()
    {
        Progress.account.Login();
        Progress.account.Logout();
        Pass(59);
        Progress.account.Login();
        Progress.account.Logout();
        // The 100.9 seconds are cut to 100 and the earlier 59 are not added; the login after the
        // restart must not book the absence again.
        Pass(100.9);
        Progress.account.Login();

        KillAndStartAgain();
        Progress.account.Login();

        Assert.Equal(100, Progress.advertisingBM.offlineRewardData.offlineTimeSec);
        Assert.Equal(FakePlatform.START_TIME.UtcDateTime, Progress.account.firstLoginDate);
    }
}
