/*
 * Pins the saved form of the progress along its two routes: the cloud, as one JSON document
 * through FromJson and ToJson, and the local store, as one enciphered entry for each part of that
 * document. Most tests alter the document from LivedInSave or write raw entries with SecurePrefs,
 * load them, and look at Progress or at the JSON written back. They cover the round trip, the
 * cipher, lenient reading, older forms, merging with local purchases and refusal of bad input.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmo.Game.Tests.Saves;

public sealed class SaveFormatTests : SaveFixture
{
    [Fact]
    public void ALivedInSaveKeepsItsKeysAndFormsThroughTheCloudAndTheStore()
    {
        JObject document = LivedInSave.Document();
        string text = document.ToString(Formatting.None);

        Assert.True(Saver.FromJson(text));
        // Compares the whole text, so a renamed key, a changed order of members or a number
        // written in another form fails here.
        Assert.Equal(text, Saver.ToJson(Formatting.None));

        Saver.Save(eUserDataType.All);
        var cipher = new SaveCipher(Platform.Settings.SavePassPhrase!);
        // The loop below walks only the document's own properties and would not notice an extra
        // entry in the store; the count does.
        Assert.Equal(24, Platform.Saves.Flushed.Count);
        // Store entries hold indented JSON, because JToken.ToString() indents by default, while
        // the cloud text above is compact. Both forms are fixed by this test.
        Assert.All(document.Properties(), part =>
            Assert.Equal(part.Value.ToString(), cipher.Decipher(Platform.Saves.Flushed[SaveCipher.EntryName(part.Name)])));

        KillAndStartAgain();
        Assert.Equal(text, Saver.ToJson(Formatting.None));
    }

    [Fact]
    public void EntriesAreWhatOtherToolsMakeOfThem()
    {
        // printf '{"ruby": 5}' | openssl enc -des-ede -a -K "$(printf onlyeverusedintests | md5sum | cut -c-32)"
        const string ENCIPHERED = "Oq3A4Fp+Ea3JNOGHiZjBPg==";
        var cipher = new SaveCipher("onlyeverusedintests");

        Assert.Equal(ENCIPHERED, cipher.Encipher("""{"ruby": 5}"""));
        // The entry name contains U+FFFD replacement characters, so the key cannot be recovered
        // from it. Any change in how names are made would leave existing entries unfound.
        Assert.Equal("\u0040\u002CZo\uFFFD\uFFFDL\u007D\u0026\uFFFDE2\uFFFD\uFFFD\uFFFD\uFFFD", SaveCipher.EntryName("wallet"));

        // Puts the fixed ciphertext straight into the store, so that Load has to find it by name
        // and decipher it with the pass phrase from the settings. This holds only while that
        // phrase gives the same key as the literal above.
        Platform.Saves.Set(SaveCipher.EntryName("wallet"), ENCIPHERED);
        Saver.Load();
        Assert.Equal(5, Progress.wallet.ruby);
    }

    [Fact]
    public void ReadingCutsFractionsKeepsDefaultsAndNeverShiftsADateToLocalTime()
    {
        // 12.75 is cut to 12, not rounded to 13, the digit beside it does not scale the value, and
        // the unknown member is skipped.
        SecurePrefs.SetClass("wallet", "{ heart: { value: 12.75, digit: 2 }, unknown: 1 }");
        // The null element and the null item list must not stop the load. Level is read as 9,
        // while skinColorIdx, which is absent, keeps its default of 3.
        SecurePrefs.SetClass("actor", "{ actor: [null, { idx: 101001, lv: 9 }], item: null }");
        // 09:00 at +09:00 is midnight UTC, so the date must come back as 00:00:00Z whatever the
        // time zone of the machine.
        SecurePrefs.SetClass("account", "{ login: '2027-03-01T09:00:00+09:00' }");
        Saver.Load();

        Assert.Equal(12, Progress.wallet.heart);
        Assert.Equal((9, 3), (Progress.actor.Avatar.level, Progress.actor.Avatar.skinColorIdx));
        Assert.Equal("\"2027-03-01T00:00:00Z\"", Compact(Progress.account.loginDate!));
        Assert.Equal(1, Progress.attendanceReward.today);
    }

    /// <summary>
    /// Both routes must end in the same migrated state. The old single tank becomes slot 1 of
    /// three, the commune's special friend and end time move to the daily quest, three group slots
    /// become five with the first three unlocked, and one fishbowl becomes two.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFormsOfEarlierVersionsMigrate(bool throughTheCloud)
    {
        JObject document = LivedInSave.Document();
        document["tank"] = SaveJson.Parse("{ friend: [{ idx: 109002, count: 2 }], group_friend: [{ slot: 1, idx: 3 }] }");
        document["commune"]!["special"] = SaveJson.Parse("{ friend_idx: 109002, end_time: '2027-03-01T23:59:59' }");
        document["group_friend"] = SaveJson.Parse("{ slot: [{ slot: 1 }, { slot: 2 }, { slot: 3 }] }");
        document["weather"] = SaveJson.Parse("{ owned: [116001, 117001, 118001, 119001, 124001], equip: [{ type: 1, idx: 116003 }] }");
        document["friend_pet"] = SaveJson.Parse("{ fishbowl: [{ idx: 1 }] }");
        document.Remove("daily_quest");

        if (throughTheCloud)
        {
            // Leaves a different tank in the store first, so the test fails if the old entry
            // survives the save that follows the cloud load.
            SecurePrefs.SetClass("tank", "{ friend: [{ idx: 1, count: 1 }] }");
            Assert.True(Saver.FromJson(document.ToString()));
            Saver.Save(eUserDataType.All);
        }
        else
        {
            SecurePrefs.SetClasses(document.Properties().Select(part => (part.Name, (object)part.Value.ToString())));
        }

        KillAndStartAgain();

        Assert.Equal([1, 2, 3], Progress.tank.tankDataList.Select(tank => tank.slotNum));
        Assert.Equal(
            """{"slot":1,"friend":[{"idx":109002,"count":2}],"group_friend":[{"slot":1,"idx":3}]}""", Compact(Progress.tank.Current));
        // DateTime equality compares ticks and ignores Kind, so this checks the clock reading but
        // not whether it is marked as UTC.
        Assert.Equal((109002, new DateTime(2027, 3, 1, 23, 59, 59)), (Progress.dailyQuest.friendIdx, Progress.dailyQuest.expireTime));
        // Quest 5 is left out because its row in the fixture has no IsLive; rows 1 and 7 have it.
        Assert.Equal([1, 7], Progress.dailyQuest.questDataList.Select(quest => quest.questIdx));
        Assert.Equal([true, true, true, false, false], Progress.groupFriend.groupFriendSlotDataList.Select(slot => slot.isUnlock));
        Assert.Equal([116003, 126001], Progress.weather.equipDataList.Select(worn => worn.idx));
        Assert.Equal([1, 2], Progress.friendPet.fishbowlDataList.Select(bowl => bowl.idx));
    }

    [Fact]
    public void ACloudLoadKeepsWhatTheStoreGrantedHereAndNothingElse()
    {
        // Local state mixes things to keep with things to lose. The InApp hair, the package fish
        // with its count of 2 and the package purchases survive; the Ruby hair, the shark and the
        // shell purchase do not. In the merged lists the kept local entries come before those from
        // the cloud.
        Progress.actor.SetActorItem(STORE_HAIR);
        Progress.actor.SetActorItem(RUBY_HAIR);
        Progress.friend.AddFriend(SHARK);
        Progress.friend.AddFriend(PACKAGE_FISH);
        Progress.friend.AddFriend(PACKAGE_FISH);
        Progress.friend.friendUnlock.unlockIdxList = [SHARK, PACKAGE_FISH];
        Progress.purchaseHistory.SetPackagePurchaseData(120002);
        Progress.purchaseHistory.SetPackagePurchaseData(120001);
        Progress.purchaseHistory.SetPackagePurchaseData(120001);
        Progress.purchaseHistory.SetShellPurchaseData(123001);

        // A null member is accepted for weather, which then ends up empty, whereas the same call
        // for promotion is refused in the test below.
        Assert.True(Saver.FromJson(LivedInSave.With("weather", null)));

        Assert.Equal([(STORE_HAIR, "FF8000"), (113016, null), (113019, null)], Progress.actor.actorItemDataList.Select(Dye));
        Assert.Equal([(PACKAGE_FISH, 2), (COMMON_FISH, 7)], Progress.friend.friendDataList.Select(friend => (friend.idx, friend.count)));
        Assert.Equal([PACKAGE_FISH, COMMON_FISH], Progress.friend.friendUnlock.unlockIdxList);
        Assert.Equal([(120002, 1), (120001, 2)], Progress.purchaseHistory.packageList.Select(offer => (offer.idx, offer.BuyCount)));
        Assert.Empty(Progress.purchaseHistory.shellList);
        Assert.Empty(Progress.weather.ownedIdxList);

        static (int, string?) Dye(ActorItemData item) => (item.idx, item.dyeingColor);
    }

    /// <summary>
    /// The cases go from a missing part through wrong types and values to text that is cut off or
    /// closes too early. Comparing the full JSON before and after shows that a failure in one part
    /// leaves the others unchanged too, so nothing may be applied before the whole document has
    /// been read.
    /// </summary>
    [Theory]
    [InlineData("promotion", null)]
    [InlineData("wallet", "null")]
    [InlineData("weather", "[]")]
    [InlineData("wallet", "{ 'ruby': 'many' }")]
    [InlineData("wallet", "{ 'heart': { 'value': [] } }")]
    [InlineData("option", "{ 'quality': 300 }")]
    [InlineData("account", "{ 'login': 'yesterday' }")]
    [InlineData("tank", "{ 'friend': 3 }")]
    [InlineData("coral", "{ 'coral': [")]
    [InlineData("coral", "{} } {")]
    public void ADamagedOrIncompleteCloudDocumentChangesNothing(string key, string? member)
    {
        string before = Saver.ToJson();

        Assert.False(Saver.FromJson(LivedInSave.With(key, member)));
        Assert.Equal(before, Saver.ToJson());
    }
}
