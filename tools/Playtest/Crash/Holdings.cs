/*
 * Reduces a player's state to one text per figure, so that two states can be compared as strings.
 * The shopper takes such a snapshot of the running game and the trial takes one of the loaded
 * save, both through Of, and DifferencesFrom then names the holdings that disagree. Moonpiece and
 * Heart go through JSON first, because the live balance may hold a fraction that the loaded one
 * lacks.
 */
using Newtonsoft.Json;

namespace Velmo.Playtest;

/// <summary>Something that a purchase takes or gives.</summary>
public enum Holding
{
    Moonpiece,
    Heart,
    Ruby,
    Shell,
    Cubes,
    Level,
    Friendship,
    Corals,
    CoralLevels,
    CoralResearch,
    Creatures,
    CreaturesInTank,
    Pieces,
    Eggs,
}

/// <summary>What a player has, each figure as the save would give it back.</summary>
public sealed class Holdings : Dictionary<Holding, string>
{
    public static Holdings Of(UserData user) => new()
    {
        [Holding.Moonpiece] = AsLoaded(user.wallet.moonpiece),
        [Holding.Heart] = AsLoaded(user.wallet.heart),
        [Holding.Ruby] = $"{user.wallet.ruby}",
        [Holding.Shell] = $"{user.wallet.shell}",
        [Holding.Cubes] = $"{user.exploration.GetOwnedCount(eRewardType.Cube_A)}",
        [Holding.Level] = $"{user.actor.Avatar.level}",
        [Holding.Friendship] = $"{user.commune.communeLevel}",
        [Holding.Corals] = $"{user.coral.coralDataList.Count}",
        [Holding.CoralLevels] = $"{user.coral.GetCoralLevelTotal()}",
        [Holding.CoralResearch] = $"{user.coral.GetCoralResearchLevelTotal()}",
        [Holding.Creatures] = $"{user.friend.OwnedFriendCountAll}",
        [Holding.CreaturesInTank] = $"{user.tank.FriendTotalCount}",
        [Holding.Pieces] = $"{user.groupFriend.groupFriendPieceDataList.Sum(pieces => pieces.pieceCount)}",
        [Holding.Eggs] = $"{user.friendPet.fishbowlDataList.Sum(bowl => bowl.friendPetDataList.Count)}",
    };

    /// <summary>
    /// Walks the keys of this instance and looks each up in the other, which must hold them too: an
    /// empty one on the left gives no differences, an empty one on the right throws.
    /// </summary>
    public HashSet<Holding> DifferencesFrom(Holdings other) => [.. Keys.Where(holding => this[holding] != other[holding])];

    /// <summary>Loading drops the fraction of a unit that a balance may have.</summary>
    private static string AsLoaded(BigInteger balance) =>
        JsonConvert.SerializeObject(JsonConvert.DeserializeObject<BigInteger>(JsonConvert.SerializeObject(balance)));
}
