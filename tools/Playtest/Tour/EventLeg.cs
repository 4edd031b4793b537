/*
 * Starts with 1500 cubes counted as consumed for event 1, pictures three of its creatures, then
 * buys one and follows its show to the unlock popup.
 */
namespace Velmo.Playtest;

/// <summary>The event: a creature on sale, a locked one, the final reward, and a show.</summary>
public sealed class EventLeg : TourLeg
{
    private const int FIRST = 109162;
    private const int LOCKED = 109166;
    private const int FINAL = 109171;

    protected override void Walk()
    {
        Player.WithSave(Saves.Regular, Saves.Rich, user => user.events.SetCubeConsumeCount(eventIdx: 1, count: 1500)).EnterTank();
        // FIRST is selected last because Buy_Btn, after the loop, acts on the creature that is
        // still selected.
        foreach (var (idx, view) in ((int, string)[])[(FINAL, "reward"), (LOCKED, "locked"), (FIRST, "offer")])
        {
            Player.SelectEventFriend(idx);
            Visit<UI_EventScene>(view);
        }

        Player.Click("Buy_Btn");
        Player.Wait(3.5f);
        Visit<UI_FriendCreatePopup>("event-show");
        Player.WatchEventShow();
        Visit<UI_FriendUnlockPopup>("event");
    }
}
