/*
 * Plays the title screen through to the main screen, with the intro still to be seen or already
 * behind the player. Camera.IsDefaultTargetNotOriginPos tells whether the intro holds the camera:
 * it is true during it and must be false once the main screen is up. Whether it has been seen is
 * kept in the save as tutorial.intro, so the first test launches repeatedly to find out what was
 * remembered.
 */
namespace Velmo.Journeys;

public sealed class TitleJourneys : Journey
{
    private static CameraController Camera => GameMgr.Instance.CameraHandler.Main.CameraController;

    [Fact]
    public void TheIntroPlaysUntilItHasBeenSeenToItsEnd()
    {
        Player.WithSave(Saves.Graduate, user => user.tutorial.intro = false).Launch();
        Player.WaitFor<UI_TitleScene>();
        var dummy = GameMgr.Instance.ActorHandler[eActorType.UserDummy]!.Actor!.Node;
        Player.Wait(8f);
        Assert.True(Camera.IsDefaultTargetNotOriginPos);

        // Leaving by the button does not count as seeing the intro: the next launch plays it
        // again, and it is gone only after a run that reached the main screen unaided.
        Player.Click("Start_Btn");
        Player.Wait(2f);
        Assert.True(Player.IsOpen<UI_MainScene>());
        Assert.False(dummy.IsActive);
        Assert.False(Camera.IsDefaultTargetNotOriginPos);

        Player.Quit();
        Player.Launch();
        Assert.True(Player.WaitFor<UI_TitleScene>().IsIntroAction);
        Player.WaitFor<UI_MainScene>();
        Assert.False(Camera.IsDefaultTargetNotOriginPos);

        Player.Kill();
        Player.Launch();
        Assert.False(Player.WaitFor<UI_TitleScene>().IsIntroAction);
    }

    [Fact]
    public void WithoutItsDoubleTheIntroGivesWayToTheMainScreenAndWaitsForNextTime()
    {
        Player.WithSave(Saves.Graduate, user => user.tutorial.intro = false).Launch();
        Player.WaitFor<UI_TitleScene>();
        GameMgr.Instance.ActorHandler[eActorType.UserDummy]!.Actor!.Node.Destroy();

        Player.WaitFor<UI_MainScene>(seconds: 3f);
        Assert.False(Camera.IsDefaultTargetNotOriginPos);
        Assert.False(User.tutorial.intro);
    }

    [Fact]
    public void TheTitleFollowsACreatureIgnoresEscAndGivesWayByItself()
    {
        Player.WithSave(Saves.Graduate).Launch();
        Player.WaitFor<UI_TitleScene>();
        Player.Press(Key.Escape);
        Player.Wait(17f);
        Assert.True(Player.IsOpen<UI_TitleScene>());
        Assert.NotNull(Camera.GetTarget()?.Get<Friend>());

        // With the 17 seconds above, this puts the change of screen at roughly 17 to 19 seconds
        // after the title appears.
        Player.WaitFor<UI_MainScene>(seconds: 2f);
    }
}
