/*
 * Checks which upgrade and which creature the two quick handlers propose as the player's data
 * changes. Both tests enter the tank with a graduate save, then edit the live user data step by
 * step and ask again, so each assertion builds on the edits before it.
 */
namespace Velmo.Journeys;

public sealed class SuggestionTests : Journey
{
    [Fact]
    public void TheMostPressingAffordableUpgradeIsSuggested()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        (User.wallet.moonpiece, User.wallet.heart) = (default, default);
        Assert.Null(Suggested());

        User.wallet.moonpiece = new BigInteger(1_000_000);
        Assert.Equal(eUpgradePriority.ActorLevel, Suggested());

        // Reaching the second coral's unlock level lets a new coral outrank another actor level.
        User.actor.Avatar.level = Tables.Coral.TableRowDataList[1].UnlockLevel;
        Assert.Equal(eUpgradePriority.NewCoral, Suggested());

        User.wallet.heart = new BigInteger(1_000_000);
        Assert.Equal(eUpgradePriority.FirstResearch, Suggested());

        User.coral.coralDataList[0].researchLevel = 1;
        Assert.Equal(eUpgradePriority.FriendshipLevel, Suggested());

        static eUpgradePriority? Suggested() => GameMgr.Instance.QuickUpgradeHandler.CurrentUpgradeData?.priority;
    }

    [Fact]
    public void AnUnmetGuideSuggestsItsOwnCreatureOrNothing()
    {
        const int OTHER = UserFriendData.FIRST_FRIEND_IDX + 1;
        // The second creature is owned with a count of zero, so it can be proposed once the first
        // has its five.
        Player.WithSave(Saves.Graduate, user => Saves.Own(user, OTHER, count: 0)).EnterTank();
        var handler = GameMgr.Instance.QuickCreateHandler;

        User.wallet.moonpiece = default;
        Assert.Equal(0, handler.GetFriendIdx());

        User.wallet.moonpiece = new BigInteger(1_000_000);
        Assert.Equal(UserFriendData.FIRST_FRIEND_IDX, handler.GetFriendIdx());

        Saves.Own(User, UserFriendData.FIRST_FRIEND_IDX, count: 5);
        Assert.Equal(OTHER, handler.GetFriendIdx());
    }
}
