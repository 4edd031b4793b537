using Newtonsoft.Json.Linq;

namespace Velmo.Game.Core;

/// <summary>The few figures by which a player tells one save from another. A figure that could not be read is null.</summary>
public sealed record CloudSummary(int? AvatarLevel = null, int? FriendCount = null, long? Shell = null)
{
    public bool IsComplete => this is { AvatarLevel: not null, FriendCount: not null, Shell: not null };

    public static CloudSummary Of(UserData user) => new(
        user.actor.DefaultData?.level,
        user.friend.OwnedFriendCountAll
            + user.friendVisit.OwnedFriendCountAll
            + user.events.OwnedFriendCountAll
            + user.friendPet.OwnedFriendCountAll,
        user.wallet.shell);

    /// <summary>Reads what it can of a cloud copy, which may be damaged or somebody else's file altogether.</summary>
    public static CloudSummary Read(string text)
    {
        try
        {
            var document = SaveJson.Parse(text);
            return new CloudSummary(
                Part<UserActorData>(document, DataMgr.KEY_ACTOR)?.DefaultData?.level,
                Part<UserFriendData>(document, DataMgr.KEY_FRIEND)?.OwnedFriendCountAll
                    + (Part<UserFriendVisitData>(document, DataMgr.KEY_FRIEND_VISIT)?.OwnedFriendCountAll ?? 0)
                    + (Part<UserEventData>(document, DataMgr.KEY_EVENT)?.OwnedFriendCountAll ?? 0)
                    + (Part<UserFriendPetData>(document, DataMgr.KEY_FRIEND_PET)?.OwnedFriendCountAll ?? 0),
                Part<UserWalletData>(document, DataMgr.KEY_WALLET)?.shell);
        }
        catch (Exception exception) when (SaveJson.IsDamage(exception))
        {
            return new CloudSummary();
        }
    }

    private static T? Part<T>(JObject document, string key) where T : class, new() =>
        document[key] is JObject json ? SaveJson.Read<T>(json) : null;
}
