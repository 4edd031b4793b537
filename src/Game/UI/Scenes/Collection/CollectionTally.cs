/*
 * Counts a collection in two ways: Owned of Total for the text, and Filled of Capacity for the
 * ring. Of reads the figures afresh from the player's data and the tables on each call, and builds
 * the whole by adding up the three kinds.
 */
namespace Velmo.Game.UI;

/// <summary>One kind of collection in figures. A group counts once as owned, but fills its share of the ring level by level.</summary>
public readonly record struct CollectionTally(int Owned, int Total, int Filled, int Capacity)
{
    /// <summary>The kinds that the collection screen shows, in its order.</summary>
    public static readonly IReadOnlyList<eCollectionType> KINDS =
        [eCollectionType.All, eCollectionType.Friend, eCollectionType.GroupFriend, eCollectionType.Package];

    /// <summary>
    /// With 4 groups, 2 of them owned, a level total of 4 and a top level of 5, the text is 2/4 but
    /// the ring stands at 4 of 20. Any value without a case of its own gives the sum.
    /// </summary>
    public static CollectionTally Of(eCollectionType kind) => kind switch
    {
        eCollectionType.Friend => Counted(
            User.friend.OwnedFriendCount_Default + User.friendPet.OwnedFriendCount
                + User.friendVisit.OwnedFriendCount + User.events.OwnedFriendCount,
            Tables.Friend.TableRowDataList_Default.Count),
        eCollectionType.GroupFriend => new(
            User.groupFriend.OwnedGroupFriendCount,
            Tables.GroupFriend.TableRowDataList.Count,
            User.groupFriend.GetGroupFriendLevelTotal(),
            Tables.GroupFriend.TableRowDataList.Count * UserGroupFriendData.MAX_LEVEL),
        eCollectionType.Package => Counted(User.friend.OwnedFriendCount_Package, Tables.Friend.TableRowDataList_Package.Count),
        _ => Of(eCollectionType.Friend) + Of(eCollectionType.GroupFriend) + Of(eCollectionType.Package),
    };

    public static string TitleKeyOf(eCollectionType kind) => kind switch
    {
        eCollectionType.Friend => "name_category_friend_normal",
        eCollectionType.GroupFriend => "name_category_friend_group",
        eCollectionType.Package => "name_category_friend_package",
        _ => "name_category_friend_total",
    };

    /// <summary>
    /// Adds field by field, so in the whole each group weighs MAX_LEVEL in the ring but one in the
    /// text.
    /// </summary>
    public static CollectionTally operator +(CollectionTally a, CollectionTally b) =>
        new(a.Owned + b.Owned, a.Total + b.Total, a.Filled + b.Filled, a.Capacity + b.Capacity);

    public override string ToString() => $"{Owned}/{Total}";

    /// <summary>
    /// For kinds without levels, the ring and the text use the same figures.
    /// </summary>
    private static CollectionTally Counted(int owned, int total) => new(owned, total, owned, total);
}
