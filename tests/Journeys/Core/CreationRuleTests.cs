/*
 * Checks the rules for adding creatures by calling the game manager directly instead of clicking
 * through screens. Create wraps the ordinary purchase, and pets are set free through the fishbowl
 * call. After each change to a full tank, the live creatures are compared with the saved record,
 * kind by kind. The last test feeds in progress on one coral and looks at which creatures it
 * unlocks.
 */
namespace Velmo.Journeys;

public sealed class CreationRuleTests : Journey
{
    private const int CLOWNFISH = UserFriendData.FIRST_FRIEND_IDX;

    private static GameMgr Hub => GameMgr.Instance;

    [Fact]
    public void APurchaseIsOneCommitAndARefusalChangesNothing()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        User.wallet.moonpiece = default;
        Assert.False(Create(CLOWNFISH));

        // A hundred times the price means that the second purchase cannot be refused for want of
        // money. It is tried with no frame in between.
        User.wallet.moonpiece = Formula.FriendNextCost(CLOWNFISH) * 100f;
        var commits = Player.Platform.Saves.FlushCount;
        Assert.True(Create(CLOWNFISH));
        // Exactly one more flush shows that payment and creature are saved together, not in two
        // steps that could be separated.
        Assert.Equal(commits + 1, Player.Platform.Saves.FlushCount);

        var balance = User.wallet.moonpiece;
        Assert.False(Create(CLOWNFISH));
        // The save's single clownfish and the one bought make 2; the refused attempt adds neither
        // a creature nor a charge.
        Assert.Equal((balance, 2), (User.wallet.moonpiece, User.friend.GetFriendCount(CLOWNFISH)));
    }

    [Theory]
    [InlineData(CLOWNFISH)]
    [InlineData(CLOWNFISH + 10)]
    public void CreatingIntoAFullTankLeavesItAsItsRecordSays(int idx)
    {
        Player.WithSave(Saves.Graduate, Saves.Rich, FillTank).EnterTank();
        Assert.True(Create(idx));
        Player.WaitUntil(() => !Hub.FriendHandler.IsCreating);

        // The tank was full already, so the count can stay at capacity only if another creature
        // makes room. The newcomer must be last in the live list.
        Assert.Equal(Hub.TankCapacity, Hub.FriendHandler.TankSetCount);
        Assert.All(User.tank.Current.friendDataList, kind => Assert.Equal(kind.count, Hub.FriendHandler.GetCount(kind.idx)));
        Assert.Equal(idx, Hub.FriendHandler.LiveFriendList[^1].FriendTableRowData?.Index);

        static void FillTank(UserData user)
        {
            // Ends only because Own raises the total that is tested before each further kind.
            for (var kind = CLOWNFISH; user.tank.FriendTotalCount < Formula.Core.TankCapacity; kind++)
            {
                Saves.Own(user, kind, count: 5);
            }
        }
    }

    [Fact]
    public void APetSetFreeInAFullTankOfItsKindLeavesItAsItsRecordSays()
    {
        var pet = 0;
        Player.WithSave(Saves.Graduate, Saves.Rich, user =>
        {
            // The earliest kind in the tank is the first to make room.
            pet = Tables.FriendPet.TableRowDataList[0].Index;
            // Emptied first so that the pet's kind becomes the earliest entry, which means that
            // the kind being added is also the one that gives way.
            user.tank.Current.friendDataList.Clear();
            Saves.Own(user, pet, count: 5);
            for (var kind = CLOWNFISH; user.tank.FriendTotalCount < Formula.Core.TankCapacity; kind++)
            {
                // Asks for five more than the save already owns: a kind with 1 is requested as 6.
                Saves.Own(user, kind, user.friend.GetFriendCount(kind) + 5);
            }
        }).EnterTank();
        bool? isSetFree = null;

        Hub.CreateFriendFishbowl(pet, returnCurrentScene: false, (success, _) => isSetFree = success);
        Player.WaitUntil(() => !Hub.FishbowlHandler.IsCreating);

        Assert.True(isSetFree);
        Assert.Equal(Hub.TankCapacity, Hub.FriendHandler.TankSetCount);
        Assert.All(User.tank.Current.friendDataList, kind => Assert.Equal(kind.count, Hub.FriendHandler.GetCount(kind.idx)));
        Assert.Equal(pet, Hub.FriendHandler.LiveFriendList[^1].FriendTableRowData?.Index);
    }

    [Fact]
    public void ProgressUnlocksOnlyTheCreaturesThatItIsAbout()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        // Picks a creature whose only condition is a coral, so that meeting this one condition is
        // enough to unlock it.
        var condition = Tables.FriendUnlockCondition.GroupDict.Values
            .Select(rows => rows is [{ ConditionType: eUnlockConditionType.UNLOCK_CORAL } only] ? only : null)
            .Last(row => row is not null)!;

        Progress.Friends.SetProgress(eUnlockConditionType.UNLOCK_CORAL, condition.CoralIdx, 1);

        Assert.Contains(condition.UnlockFriendIdx, User.friend.friendUnlock.unlockIdxList);
        // Whatever was unlocked must have a condition on this very coral; progress must not spill
        // over to other creatures.
        Assert.All(Progress.Friends.UnlockFriendIdxList, idx =>
            Assert.Contains(Tables.FriendUnlockCondition.GroupDict[idx], row => row.CoralIdx == condition.CoralIdx));
    }

    /// <summary>
    /// Returns the answer that has arrived by the time CreateFriend returns, so a callback that
    /// came later would read as a refusal.
    /// </summary>
    private static bool Create(int idx)
    {
        var isCreated = false;
        Hub.CreateFriend(eCreateType.Create, [idx], returnCurrentScene: false, success => isCreated = success);
        return isCreated;
    }
}
