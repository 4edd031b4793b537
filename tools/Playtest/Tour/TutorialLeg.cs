/*
 * Plays the tutorial to its end through a Pupil, picturing each step under a two-digit number.
 */
namespace Velmo.Playtest;

internal sealed class TutorialLeg : TourLeg
{
    protected override void Walk()
    {
        Player.PassTitle();
        new Pupil(Player) { OnStep = step => Visit<Helper>($"tutorial-{step:D2}") }.Finish();
        Visit<UI_PreorderRewardPopup>();
    }
}
