using Newtonsoft.Json.Linq;

namespace Velmo.Game.Data;

/// <summary>The player's whole progress. Its parts change in place and reach the store through <see cref="DataMgr.Save"/>.</summary>
public sealed class UserData
{
    public UserAccountData account = new();
    public UserOptionData option = new();
    public UserTutorialData tutorial = new();
    public UserWalletData wallet = new();
    public UserSkillData skill = new();
    public UserTankData tank = new();
    public UserActorData actor = new();
    public UserFriendData friend = new();
    public UserFriendVisitData friendVisit = new();
    public UserFriendPetData friendPet = new();
    public UserGroupFriendData groupFriend = new();
    public UserCoralData coral = new();
    public UserCommuneData commune = new();
    public UserNewNotiData newNoti = new();
    public UserAchievementData achievement = new();
    public UserCollectionData collection = new();
    public UserPurchaseHistoryData purchaseHistory = new();
    public UserAdvertisingBMData advertisingBM = new();
    public UserPromotionData promotion = new();
    public UserAttendanceRewardData attendanceReward = new();
    public UserExplorationData exploration = new();
    public UserWeatherData weather = new();
    public UserEventData events = new();
    public UserDailyQuestData dailyQuest = new();

    /// <summary>What a new player starts with. The fishbowls and the base weather follow in <see cref="Initialize"/>.</summary>
    public static UserData ForNewPlayer(string language) => new()
    {
        option = UserOptionData.ForNewPlayer(language),
        tank = UserTankData.ForNewPlayer(),
        actor = UserActorData.ForNewPlayer(),
        groupFriend = UserGroupFriendData.ForNewPlayer(),
        commune = UserCommuneData.ForNewPlayer(),
        advertisingBM = UserAdvertisingBMData.ForNewPlayer(),
    };

    /// <summary>Upgrades the forms of earlier versions, which it finds in the cloud document or, without one, in the store.</summary>
    public void Migration(JObject? userData)
    {
        tank.Migration(userData);
        dailyQuest.Migration(userData);
    }

    /// <summary>Repairs the three unlock records.</summary>
    public void Validation()
    {
        actor.actorItemUnlockData.CheckForDataExceptions();
        friend.friendUnlock.CheckForDataExceptions();
        events.friendUnlock.CheckForDataExceptions();
    }

    /// <summary>Fills in what later versions added.</summary>
    public void Initialize()
    {
        actor.EnsureAvatar();
        actor.Initialize();
        groupFriend.Initialize();
        newNoti.Initialize();
        weather.Initialize();
        friendPet.Initialize();
        dailyQuest.Initialize();
    }
}
