/*
 * Plays purchases for the tank through GameMgr and checks what the scene then holds. Each journey
 * enters the tank from a prepared save, notes a starting figure or object, calls a handler
 * directly, and lets game time run before it compares. Object counts, scales and camera distances
 * serve as proof, so they have to be read before the purchase. Pictures are taken along the way,
 * but no assertion rests on them.
 */
namespace Velmo.Journeys;

/// <summary>What the tank does when something is bought for it.</summary>
public sealed class GrowthJourneys : Journey
{
    private static GameMgr Game => GameMgr.Instance;

    private static CameraController View => Game.CameraHandler.Main.CameraController;

    [Theory]
    [InlineData(109001)]
    [InlineData(109066)]
    public void A_new_creature_grows_in_its_bubble_and_swims_off_with_its_school(int idx)
    {
        // RemoveRange(8, 12) drops entries 8 to 19 and keeps the first eight. It throws if the
        // save lists fewer than 20 creatures.
        Player.WithSave(Saves.Regular, Saves.Rich, user => user.tank.Current.friendDataList.RemoveRange(8, 12)).EnterTank();
        var count = Game.FriendHandler.GetCount(idx);

        Game.CreateFriend(eCreateType.Reward, [idx], returnCurrentScene: true);
        var bubble = View.GetTarget()!;
        // The waits add up to 6.8 seconds. The scale is read anew before each one, so the bubble
        // has to grow in all three stages and not just overall.
        foreach (var (stage, seconds) in ((float[])[1.5f, 3f, 2.3f]).Index())
        {
            var scale = bubble.LocalScale.X;
            Player.Wait(seconds);
            Player.Picture($"creation-{idx}-{stage}");
            Assert.True(bubble.LocalScale.X > scale);
            Assert.True(Vector3.Distance(View.Node.Position, bubble.Position) > bubble.LocalScale.X, "The camera stays outside.");
        }

        Player.WaitUntil(() => !Game.FriendHandler.IsCreating, seconds: 1f);
        // The newest creature is expected at the end of the list, so this must be read only after
        // IsCreating has turned false.
        var friend = Game.FriendHandler.LiveFriendList[^1];
        Assert.Equal(count + 1, Game.FriendHandler.GetCount(idx));
        Assert.Contains(friend, friend.SchoolController!.SchoolChildList);
        // The creature starts its free life where the bubble stood, hence the small distance
        // allowed.
        Assert.True(friend.IsTargeting && Vector3.Distance(friend.Node.Position, bubble.Position) < 0.5f);
        Assert.NotEqual("Creation", friend.Node.GetInChildren<MeshRenderer>()!.Material.Name);
        Player.Wait(0.7f);
        Player.Picture($"creation-{idx}-result");

        Player.Click("UI_FriendCreatePopup/Close_Btn");
        Player.WaitFor<UI_MainScene>();
    }

    [Fact]
    public void A_skipped_show_still_delivers_and_a_template_without_a_creature_gives_the_screen_back()
    {
        Player.WithSave(Saves.Graduate).EnterTank();

        Game.CreateFriend(eCreateType.Reward, [109002], returnCurrentScene: true);
        Player.Wait(1f);
        Player.Press(Key.Escape);
        Player.WaitUntil(() => !Game.FriendHandler.IsCreating, seconds: 1f);
        // The show was cut off after one second, yet the creature must already have its full-grown
        // size, not the scale it had in the bubble.
        Assert.InRange(Game.FriendHandler.GetFriend(109002)!.Node.WorldScale.X, 0.25f, 0.4f);
        Player.CloseAll();

        // The factory returns a bare node, so the template loads but carries no creature. It must
        // be registered before CreateFriend asks for that path.
        Player.Runtime.Resources.Register<Template>(Tables.Friend[109003]!.ResourcePath, () => new Node());
        Game.CreateFriend(eCreateType.Reward, [109003], returnCurrentScene: true);
        // No time passes before this check: the failed creation must have ended within the call
        // itself.
        Assert.False(Game.FriendHandler.IsCreating);
        Player.WaitFor<UI_MainScene>(seconds: 1f);
    }

    [Fact]
    public void A_bought_coral_rises_and_research_lengthens_it()
    {
        const int AMBER_PIPES = 105002;
        Player.WithSave(Saves.Graduate, user => user.actor.Avatar.level = 99, Saves.Rich).EnterTank();
        var coral = Game.CoralHandler.CoralController.Find(AMBER_PIPES)!;
        Assert.False(coral.Node.IsActive);

        Game.CoralHandler.Create(AMBER_PIPES);
        Player.Wait(2.5f);
        Player.Picture("coral-new");
        Assert.Single(coral.ActiveChildObjList);
        Player.Click("UI_FriendCreatePopup/Close_Btn");
        Player.Wait(3f);
        Player.CloseAll();
        // The camera must have let go of the coral and gone back to its usual target.
        Assert.False(View.IsDefaultTargetNotOriginPos);

        // Setting the level changes only the data. ResearchLevelUpgrade is what makes the standing
        // coral show it, from one active child to two.
        User.coral.GetCoralData(AMBER_PIPES)!.level = 100;
        Game.CoralHandler.ResearchLevelUpgrade(AMBER_PIPES);
        Player.Wait(2.5f);
        Player.Picture("coral-researched");
        Assert.Equal(2, coral.ActiveChildObjList.Count);
        Player.Wait(4f);
        Assert.Equal(Game.CameraHandler.CameraDist, View.OrbitCamera.distance, 0.05f);

        Player.Restart();
        // The coral is looked up again because the restart builds a new tank. Its two children now
        // have to come from the save.
        Assert.Equal(2, Game.CoralHandler.CoralController.Find(AMBER_PIPES)!.ActiveChildObjList.Count);
    }

    [Fact]
    public void Level_100_raises_new_terrain_and_widens_the_view()
    {
        Player.WithSave(Saves.Graduate, user => user.actor.Avatar.level = 99, Saves.Rich).EnterTank().Wait(2f);
        var reef = Game.CoralHandler.CoralController.Node;
        // Both figures are taken before the level rises from 99, as the baseline for the
        // comparisons at the end.
        var (parts, distance) = (reef.GetAllInChildren<MeshRenderer>().Count, View.OrbitCamera.distance);
        Player.Picture("terrain-before");

        Game.ActorHandler.LevelUpgrade();
        Player.Wait(8f);

        Player.Picture("terrain-after");
        Assert.True(reef.GetAllInChildren<MeshRenderer>().Count > parts);
        Assert.True(View.OrbitCamera.distance > distance + 3f);
    }
}
