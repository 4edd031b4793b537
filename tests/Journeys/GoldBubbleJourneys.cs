/*
 * Checks that commune points raise a gold bubble at a hundred, one at a time, and that popping it
 * pays hearts that are saved. Points are earned by calling the progress code directly, so the sums
 * don't depend on playing out each action.
 */
namespace Velmo.Journeys;

public sealed class GoldBubbleJourneys : Journey
{
    private static FriendBubbleController Bubbles => GameMgr.Instance.FriendHandler.FriendBubbleController;

    [Fact]
    public void AHundredPointsRaiseOneGoldBubbleAndNoneAreEarnedWhileItWaits()
    {
        Player.WithSave(Saves.Graduate, user => Saves.Own(user, UserFriendData.FIRST_FRIEND_IDX, count: 8)).EnterTank();
        // These twenty actions must stop short of a hundred, and the single coral level after them
        // must cross it.
        Earn(eIngameActionType.LevelUpActor, times: 19);
        Earn(eIngameActionType.TakePhoto, times: 1);
        Assert.Equal(0, Bubbles.GoldBubbleCount);
        Earn(eIngameActionType.LevelUpCoral, times: 1);
        var gold = Assert.Single(Bubbles.GoldBubbleEffectList);

        Earn(eIngameActionType.WatchVideoAds, times: 4);
        var expected = User.wallet.heart + Formula.Core.GoldBubbleValue;
        Assert.IsType<Friend>(gold.Target).PopBubble();
        // Four adverts were watched before the pop and four after. The check has force only while
        // four stay below a hundred and eight would reach it.
        Earn(eIngameActionType.WatchVideoAds, times: 4);
        Assert.Equal(0, Bubbles.GoldBubbleCount);

        Player.Kill();
        Player.EnterTank();
        // One heart either way is allowed for rounding when the amounts are turned into whole
        // numbers.
        Assert.InRange(User.wallet.heart.ToLong(), expected.ToLong() - 1, expected.ToLong() + 1);
    }

    private static void Earn(eIngameActionType action, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Progress.EarnCommunePoint(action);
        }
    }
}
