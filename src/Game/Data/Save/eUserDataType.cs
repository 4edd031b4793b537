namespace Velmo.Game.Data;

/// <summary>The parts of the progress, as callers name them to <see cref="DataMgr.Save"/>.</summary>
public enum eUserDataType
{
    All = 0,
    Account = 1,
    Option = 2,
    Tutorial = 3,
    Wallet = 4,
    Skill = 5,
    Tank = 6,
    Actor = 7,
    Friend = 8,
    FriendVisit = 9,
    FriendPet = 10,
    GroupFriend = 11,
    Coral = 12,
    Commune = 13,
    NewNoti = 14,
    Achievement = 15,
    Collection = 16,
    PurchaseHistory = 17,
    AdvertisingBM = 18,
    Promotion = 19,
    AttendanceReward = 20,
    Exploration = 21,
    Weather = 22,
    Event = 23,
    DailyQuest = 24,
}
