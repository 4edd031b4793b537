/*
 * Buys and levels shoals in the catalogue and compares the saved level with the fish that swim,
 * are drawn and are previewed. OpenShoals loads a save and opens the shoal tab, Buy presses the
 * button and gets past the creation show, and AssertSwimsAtItsLevel measures the live shoal
 * against the leveling table. Most tests run in that order, since the measuring needs exactly one
 * shoal in the water and the show finished.
 */
namespace Velmo.Journeys;

public sealed class ShoalJourneys : Journey
{
    private const int SARDINES = 111001;
    private const int PIECES = UserGroupFriendData.PIECES_PER_LEVEL;

    private static GroupFriendHandler Handler => GameMgr.Instance.GroupFriendHandler;

    /// <summary>
    /// In the order in which the shoals entered the water, oldest first.
    /// </summary>
    private static IEnumerable<int?> LiveKinds => Handler.LiveGroupFriendContainerList.Select(live => live.GroupFriendTableRowData?.Index);

    [Fact]
    public void TenPiecesMakeAShoalWhoseEveryMemberSwimsThroughAllItsLevels()
    {
        // Exactly enough pieces for every level, so the count must be 0 after the last purchase.
        OpenShoals(user => user.groupFriend.AddPiece(SARDINES, PIECES * UserGroupFriendData.MAX_LEVEL));
        for (var level = 1; level <= UserGroupFriendData.MAX_LEVEL; level++)
        {
            Buy();
            Assert.Equal(level, User.groupFriend.GetGroupFriendLevel(SARDINES));
            AssertSwimsAtItsLevel();
            var preview = Player.WaitFor<ModelView>().ModelRoot.GetInChildren<GroupFriendBundle>();
            // The preview is checked by its first bundle alone, hence Group_1.
            Assert.Equal(Tables.GroupFriendLeveling.Find(SARDINES, level)?.Group_1, preview?.ControlLength);
        }

        Assert.Equal(0, User.groupFriend.GetPieceCount(SARDINES));
        Player.Restart();
        AssertSwimsAtItsLevel();

        Player.Wait(30f);
        var bundles = Handler.Node.GetAllInChildren<GroupFriendBundle>();
        // After half a minute of swimming, no member may have strayed more than 6 units from the
        // centre of its own bundle.
        Assert.All(bundles, bundle => Assert.All(bundle.GroupFriendList, member =>
            Assert.InRange(Vector3.Distance(member.Node.Position, bundle.Node.Position), 0f, 6f)));
    }

    [Fact]
    public void ALevelThatAddsToSeveralSchoolsGrowsEachByItsOwnCount()
    {
        OpenShoals(user => Saves.OwnShoal(user, SARDINES, level: 1));
        // Writes the level straight into the save data to skip sixteen purchases. The open screen
        // does not learn of it by itself, so it is refreshed before Buy takes the shoal to 18.
        User.groupFriend.groupFriendDataList[0].level = 17;
        User.groupFriend.AddPiece(SARDINES, PIECES);
        Player.WaitFor<UI_FriendScene>().Refresh(false);

        Buy();
        AssertSwimsAtItsLevel();
    }

    [Fact]
    public void ANewShoalInAFullTankSendsTheOldestAway()
    {
        OpenShoals(user =>
        {
            Array.ForEach([111002, 111003, 111004], idx => Saves.OwnShoal(user, idx, level: 1));
            user.groupFriend.AddPiece(SARDINES, PIECES);
        });

        Buy();
        // The three shoals fill the tank. 111002 came first and goes, and the new one joins at the
        // end.
        Assert.Equal([111003, 111004, SARDINES], LiveKinds);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheCatalogueComesBackWhenThereIsNoShowToPlay(int level)
    {
        OpenShoals(user =>
        {
            user.groupFriend.AddPiece(SARDINES, PIECES);
            if (level > 0)
            {
                Saves.OwnShoal(user, SARDINES, level);
                // Owned but not in the water, so no live shoal is there to grow when the level is
                // bought.
                user.tank.RemoveGroupFriend(SARDINES);
            }
        });
        // Puts an empty node in place of the shoal's model, so nothing can be created from it and
        // no show can start.
        Player.Runtime.Resources.Register<Template>(Tables.GroupFriend[SARDINES]!.ResourceContainerPath, () => new Node());

        // Clicks directly instead of through Buy, because Buy would wait for the catalogue and
        // hide a delay in its return.
        Player.Click("GroupFriend/Buy_Btn");
        Assert.True(Player.IsOpen<UI_FriendScene>());
        // The purchase still counts: level 0 becomes 1, and 2 becomes 3.
        Assert.Equal(level + 1, User.groupFriend.GetGroupFriendLevel(SARDINES));
        Assert.Empty(LiveKinds);
    }

    [Fact]
    public void ATapOnAMemberFollowsIt()
    {
        Player.WithSave(Saves.Graduate, user => Saves.OwnShoal(user, SARDINES, level: 9)).EnterTank();
        var members = Handler.Node.GetAllInChildren<GroupFriend>();
        // Waits for all members at once, so the whole shoal is in view when one of them is
        // clicked.
        Player.WaitUntil(() => members.TrueForAll(member => Player.CanReach(member.Node)), seconds: 120f);

        Player.Click(members[0]);
        Player.WaitFor<UI_ActivityPopup>();
        Assert.Equal(SARDINES, CameraController.Main?.OrbitCamera.target?.Get<GroupFriend>()?.Index);
        Player.Wait(3f);
        Player.Picture("shoal-followed");
    }

    private void OpenShoals(Action<UserData> edit)
    {
        Player.WithSave(Saves.Regular, edit).EnterTank().OpenMenu(eMenuType.Fish);
        Player.Click("UI_ToggleItem (1)");
        Player.Wait(0.5f);
    }

    /// <summary>Presses the catalogue's button, and skips the show if there is one.</summary>
    private void Buy()
    {
        Player.Click("GroupFriend/Buy_Btn");
        if (Handler.IsCreating)
        {
            // The first click cuts the show short. The popup stays until creation has ended, and
            // the second click closes it.
            Player.Click("UI_FriendCreatePopup/Close_Btn");
            Player.WaitUntil(() => !Handler.IsCreating);
            Player.Click("UI_FriendCreatePopup/Close_Btn");
        }

        Player.WaitFor<UI_FriendScene>();
    }

    private void AssertSwimsAtItsLevel()
    {
        var leveling = Tables.GroupFriendLeveling.Find(SARDINES, User.groupFriend.GetGroupFriendLevel(SARDINES))!;
        var shoal = Assert.Single(Handler.LiveGroupFriendContainerList);
        int[] schools = [1, 2, 3];
        // A school that the shoal does not have counts as 0, which must match a volume of 0 in the
        // table.
        Assert.Equal(schools.Select(leveling.GetVolume), schools.Select(school => shoal.GetFish(school)?.ControlLength ?? 0));

        // Positions are stored before the half second passes, so each member can be shown to have
        // moved by more than 0.1 in that time.
        var before = shoal.Node.GetAllInChildren<GroupFriend>().ToDictionary(member => member, member => member.Node.Position);
        Player.Wait(0.5f);
        Assert.Equal(schools.Sum(leveling.GetVolume), before.Count);
        // Members are drawn as instances, one for each. A different sum would mean fish that swim
        // unseen or pictures without a fish.
        Assert.Equal(before.Count, shoal.Node.GetAllInChildren<InstancedRenderer>().Sum(renderer => renderer.Instances.Length));
        Assert.All(before, was => Assert.True(Vector3.Distance(was.Value, was.Key.Node.Position) > 0.1f));
        var row = Tables.GroupFriend[SARDINES]!;
        Assert.All(before.Keys, member => Assert.InRange(member.Node.WorldScale.X, row.IngameScaleMin, row.IngameScaleMax));
    }
}
