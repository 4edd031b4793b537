/*
 * Holds the table that ties each part of the progress to its save type, its key and its record
 * inside UserData. Loading reads each row's key from the store, a commit picks rows by type and
 * writes their records, and the cloud document uses the same keys as member names. A part without
 * a row would therefore be neither loaded nor saved.
 */
using Newtonsoft.Json.Linq;

namespace Quorbelin.Framework;

public sealed partial class DataMgr
{
    /// <summary>
    /// These keys name both store entries and cloud members, so changing one cuts existing saves
    /// off from it. The store would then read an empty object and leave the part at its defaults,
    /// while a cloud document would be refused if the part is required.
    /// </summary>
    public const string KEY_ACCOUNT = "account";
    public const string KEY_OPTION = "option";
    public const string KEY_TUTORIAL = "tutorial";
    public const string KEY_WALLET = "wallet";
    public const string KEY_SKILL = "skill";
    public const string KEY_TANK = "tank";
    public const string KEY_ACTOR = "actor";
    public const string KEY_FRIEND = "friend";
    public const string KEY_FRIEND_VISIT = "friend_visit";
    public const string KEY_FRIEND_PET = "friend_pet";
    public const string KEY_GROUP_FRIEND = "group_friend";
    public const string KEY_CORAL = "coral";
    public const string KEY_COMMUNE = "commune";
    public const string KEY_NEW_NOTI = "new_noti";
    public const string KEY_ACHIEVEMENT = "achievement";
    public const string KEY_COLLECTION = "collection";
    public const string KEY_PURCHASE_HISTORY = "purchase_history";
    public const string KEY_ADVERTISING_BM = "advertising_bm";
    public const string KEY_PROMOTION = "promotion";
    public const string KEY_ATTENDANCE_REWARD = "attendance_reward";
    public const string KEY_EXPLORATION = "exploration";
    public const string KEY_WEATHER = "weather";
    public const string KEY_EVENT = "event";
    public const string KEY_DAILY_QUEST = "daily_quest";

    /// <summary>
    /// Keys must be distinct, since ToJson puts them in a dictionary, and row order is the order of
    /// reading and writing. The lambdas look the record up on each use because a load replaces the
    /// whole UserData. eUserDataType.All has no row; Commit takes it to mean the entire table.
    /// IsOptional matters only for cloud documents, where an optional member may be absent or null
    /// but not, say, a number.
    /// </summary>
    private static readonly Part[] s_parts =
    [
        new(eUserDataType.Account, KEY_ACCOUNT, data => data.account),
        new(eUserDataType.Option, KEY_OPTION, data => data.option),
        new(eUserDataType.Tutorial, KEY_TUTORIAL, data => data.tutorial),
        new(eUserDataType.Wallet, KEY_WALLET, data => data.wallet),
        new(eUserDataType.Skill, KEY_SKILL, data => data.skill),
        new(eUserDataType.Tank, KEY_TANK, data => data.tank),
        new(eUserDataType.Actor, KEY_ACTOR, data => data.actor),
        new(eUserDataType.Friend, KEY_FRIEND, data => data.friend),
        new(eUserDataType.FriendVisit, KEY_FRIEND_VISIT, data => data.friendVisit, IsOptional: true),
        new(eUserDataType.FriendPet, KEY_FRIEND_PET, data => data.friendPet, IsOptional: true),
        new(eUserDataType.GroupFriend, KEY_GROUP_FRIEND, data => data.groupFriend),
        new(eUserDataType.Coral, KEY_CORAL, data => data.coral),
        new(eUserDataType.Commune, KEY_COMMUNE, data => data.commune),
        new(eUserDataType.NewNoti, KEY_NEW_NOTI, data => data.newNoti),
        new(eUserDataType.Achievement, KEY_ACHIEVEMENT, data => data.achievement),
        new(eUserDataType.Collection, KEY_COLLECTION, data => data.collection),
        new(eUserDataType.PurchaseHistory, KEY_PURCHASE_HISTORY, data => data.purchaseHistory),
        new(eUserDataType.AdvertisingBM, KEY_ADVERTISING_BM, data => data.advertisingBM),
        new(eUserDataType.Promotion, KEY_PROMOTION, data => data.promotion),
        new(eUserDataType.AttendanceReward, KEY_ATTENDANCE_REWARD, data => data.attendanceReward, IsOptional: true),
        new(eUserDataType.Exploration, KEY_EXPLORATION, data => data.exploration, IsOptional: true),
        new(eUserDataType.Weather, KEY_WEATHER, data => data.weather, IsOptional: true),
        new(eUserDataType.Event, KEY_EVENT, data => data.events, IsOptional: true),
        new(eUserDataType.DailyQuest, KEY_DAILY_QUEST, data => data.dailyQuest, IsOptional: true),
    ];

    /// <summary>One part of the progress: an entry of the store and a member of the cloud document.</summary>
    /// <param name="IsOptional">It came with a later version, so a cloud document may lack it.</param>
    private sealed record Part(eUserDataType Type, string Key, Func<UserData, object> RecordOf, bool IsOptional = false)
    {
        /// <summary>
        /// Fills the record that data already holds instead of replacing it. Exceptions pass
        /// through to the callers, which fill a fresh UserData, so a damaged part leaves the live
        /// progress untouched.
        /// </summary>
        public void ReadInto(UserData data, JObject json)
        {
            if (RecordOf(data) is IJsonRecord record)
            {
                // A cloud load has already copied the live actor, friend and purchase records into
                // data, so a record that merges can keep what it holds.
                record.FromJson(json);
            }
            else
            {
                // Members absent from the JSON keep their values, so the empty object of an
                // unwritten key changes nothing. Lists are replaced, not extended: [1, 2] read
                // over with [3] becomes [3].
                SaveJson.Populate(RecordOf(data), json);
            }
        }
    }
}
