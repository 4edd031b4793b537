namespace Velmo.Game.Features;

/// <summary>Where the player stands with a kind of creature, whichever record keeps that kind.</summary>
public static class FriendStanding
{
    extension(FriendTableRowData row)
    {
        public int OwnedCount => row.EventType switch
        {
            eFriendEventType.SURPRISE_EVENT => User.friendVisit.GetFriendCount(row.Index),
            eFriendEventType.CUBE_EVENT => User.events.GetFriendCount(row.Index),
            eFriendEventType.FISH_BOWL => User.friendPet.GetFriendCount(row.Index),
            _ => User.friend.GetFriendCount(row.Index),
        };

        public bool IsOwned => row.OwnedCount > 0;

        public bool IsOwnedToLimit => row.IsAtLimit(row.OwnedCount);

        public bool IsUnlocked => row.EventType == eFriendEventType.CUBE_EVENT
            ? User.events.friendUnlock.IsCompleteUnlockConditionAll(row.Index)
            : User.friend.friendUnlock.IsCompleteUnlockConditionAll(row.Index);

        /// <summary>Shown only as a shadow, and without its name.</summary>
        public bool IsMystery => row.IsSilhouette && !row.IsUnlocked;

        /// <summary>Whether one more could be bought in the catalogue right now.</summary>
        public bool IsCreatable => row.EventType == eFriendEventType.None && row.IsUnlocked && row.CanAffordAnother;

        /// <summary>There is room for one more under its limit, and the wallet covers its price.</summary>
        public bool CanAffordAnother =>
            !row.IsOwnedToLimit && User.wallet.IsEnough(row.PurchaseCurrency, Formula.FriendNextCost(row.Index));

        /// <summary>How many swim in the current tank, of how many are owned; empty when none is.</summary>
        public string CountText => row.IsOwned ? $"{User.tank.GetFriendCount(row.Index)}/{row.OwnedCount}" : "";

        public bool Matches(eFilterType filter) => filter switch
        {
            eFilterType.All => true,
            eFilterType.CreationAvailable => row.IsCreatable,
            _ => row.ClassType == ConvertEnum.FilterTypeToFriendClassType(filter),
        };
    }

    extension(GroupFriendTableRowData row)
    {
        public bool HasPiecesForLevel => User.groupFriend.GetPieceCount(row.Index) >= UserGroupFriendData.PIECES_PER_LEVEL;

        /// <summary>Empty while the group creature is not owned.</summary>
        public string LevelText =>
            User.groupFriend.IsOwnedGroupFriend(row.Index) ? $"LV {User.groupFriend.GetGroupFriendLevel(row.Index)}" : "";
    }
}
