/*
 * Pictures the intro and the returning player's gifts with one save, then quits and launches
 * another save just as far as the title.
 */
namespace Velmo.Playtest;

/// <summary>What greets the player: the intro, the title, and the gifts for coming back.</summary>
internal sealed class GreetingsLeg : TourLeg
{
    protected override void Walk()
    {
        Player.WithSave(
            Saves.Graduate,
            user => user.tutorial.intro = false,
            user => (user.attendanceReward.lastCheckDay, user.attendanceReward.today) = (2, 3));
        // Launch stops short of the tank, so the title scene can be pictured during the intro
        // before EnterTank goes on.
        Player.Launch().Wait(9f);
        Visit<UI_TitleScene>("intro");
        Player.EnterTank();

        Player.Click("UI_MenuItem (8)");
        Visit<UI_DailyRewardPopup>("day");
        Player.Press(Key.Escape);
        Visit<UI_DailyRewardPopup>();
        Player.CloseAll();
        Player.Click("UI_Notice2DayReward");
        Visit<UI_2DayRewardPopup>();

        Player.Quit();
        Player.WithSave(Saves.Regular).Launch().Wait(2f);
        Visit<UI_TitleScene>();
    }
}
