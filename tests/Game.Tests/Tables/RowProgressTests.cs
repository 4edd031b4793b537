/*
 * Checks the texts and flags that table rows derive from the player's progress, using the shipped
 * tables and not small ones. The constructor reads the tables and then loads the progress; each
 * test takes a row, changes Player and reads the row's property again. No reload comes between the
 * two, so the rows must look at the progress at the time they are asked.
 */
namespace Velmo.Game.Tests.Tables;

/// <summary>What the shipped rows say about the player's progress.</summary>
public sealed class RowProgressTests : GameFixture
{
    public RowProgressTests()
    {
        Tables.Initialize();
        DataMgr.Instance.Load();
    }

    private static TableMgr Tables => TableMgr.Instance;

    private static UserData Player => DataMgr.Instance.userData;

    [Fact]
    public void AHiddenConditionIsReadOnlyOnceItIsMet()
    {
        FriendTableRowData ribbonfish = Tables.Friend[109058]!;
        Assert.EndsWith("???", ribbonfish.GetUnlockConditionsText());

        Player.friend.friendUnlock.unlockIdxList.Add(ribbonfish.Index);

        // The \1 repeats the first number, so the count must equal the goal. No bubble was popped
        // here: a condition already met shows its goal as reached, whatever the real count.
        Assert.Matches(@"Pop bubbles \((\d+)/\1\)$", ribbonfish.GetUnlockConditionsText());
        Assert.Equal("Plant Blush Antler", Tables.Friend[109001]!.GetUnlockConditionsText());
        Assert.Equal("A gift on day 2", Tables.Friend[109008]!.GetUnlockConditionsText());
    }

    [Fact]
    public void EveryKindOfConditionHasItsText()
    {
        // GetValues sorts by value, and the range drops the first member, so each remaining type
        // gets a row of its own.
        eUnlockConditionType[] types = Enum.GetValues<eUnlockConditionType>()[1..];
        // Every row names a subject of each kind, so whichever cell a type's text uses is filled.
        // A new type that needs another cell must have it added here.
        const string SUBJECTS = "skill_idx:103001,coral_idx:105001,friend_idx:109001,friend_class_type:1,group_friend_idx:111001,"
            + "package_idx:120002,ads_idx:124001,amount:5";
        string rows = string.Join(',', types.Select(type => $"{{index:{(int)type},condition_type:{(int)type},{SUBJECTS}}}"));
        // Replaces the shipped file, which takes effect only because Initialize then reads the
        // tables again.
        Runtime.Resources.Register("Table/Game/friend_unlock_condition", $"[{rows}]");
        Tables.Initialize();

        Assert.All(Tables.FriendUnlockCondition.TableRowDataList, row => Assert.NotEqual("None", row.ToString()));
        Assert.Empty(Runtime.Texts.MissingKeys);
    }

    /// <summary>
    /// 119 seconds is one whole minute, the other 59 being dropped; 5000 seconds is 83 minutes and
    /// is capped at the goal of 15.
    /// </summary>
    [Theory]
    [InlineData(119, "(1/15 min)")]
    [InlineData(5000, "(15/15 min)")]
    public void PlayTimeIsShownInWholeMinutesUpToTheGoal(int seconds, string expected)
    {
        Player.dailyQuest.questDataList = [new UserDailyQuestQuestData(1) { amount = seconds }];

        Assert.EndsWith(expected, Tables.DailyQuest[1]!.ToString());
    }

    [Fact]
    public void AGroupsBonusIsShownWithoutFloatNoise()
    {
        GroupFriendTableRowData sardines = Tables.GroupFriend[111001]!;
        // A group the player does not own has an empty description.
        Assert.Equal("", sardines.EffectDescription);

        Player.groupFriend.groupFriendDataList.Add(new GroupFriendData { idx = sardines.Index, level = 3 });

        // The nearest float to 0.15 is slightly larger, so multiplying by 100 without rounding
        // could show 15.0000006%.
        Assert.Equal("15%", sardines.EffectDescriptionBonusValue);
        Assert.Contains(" 15% ", sardines.EffectDescription);
    }

    [Fact]
    public void OffersAreListedFromTheirLevelUntilTheyAreSoldOut()
    {
        ShopTableRowData package = Tables.Shop[120003]!;
        // One level short hides the offer and the exact level shows it, so the bound is inclusive.
        // One purchase then sells this package out.
        Player.actor.Avatar.level = package.UnlockLevel - 1;
        Assert.False(package.IsVisible);

        Player.actor.Avatar.level++;
        Assert.True(package.IsVisible);

        Player.purchaseHistory.SetPackagePurchaseData(package.Index);
        Assert.False(package.IsVisible);
    }

    [Fact]
    public void HairTakesThePlayersDye()
    {
        ActorItemTableRowData hair = Tables.ActorItem[112001]!;
        Assert.Equal(Util.Color.Parse(hair.CostumeHexCode), hair.HairColor);

        // A new player already owns this hair, as nothing here adds it. The dye replaces the row's
        // own costume colour.
        Player.actor.FindActorItem(hair.Index)!.dyeingColor = "FF0000";

        Assert.Equal(new Color(1, 0, 0), hair.HairColor);
    }
}
