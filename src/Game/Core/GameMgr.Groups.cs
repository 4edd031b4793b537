/*
 * Spends pieces to create or level a group creature, then updates the user data and progress
 * trackers and saves before any show is played. Creation and evolution hide the catalogue and hand
 * GroupFriendHandler the callback OnGroupShowEnded, which brings the catalogue up to date
 * afterwards. A level-up without evolution just refreshes the catalogue in place.
 */
namespace Velmo.Game.Core;

// Group creatures are made and levelled from their pieces, in the catalogue.
public sealed partial class GameMgr
{
    private static UI_FriendScene? Catalogue => UIMgr.Instance.GetScene<UI_FriendScene>();

    public void CreateGroupFriend(int idx, Action<bool>? result = null)
    {
        var groups = User.groupFriend;
        // ConsumePiece comes last because it spends: a creation in progress or an unknown index
        // must be refused before pieces are touched.
        if (GroupFriendHandler.IsCreating || Tables.GroupFriend[idx] is null || !groups.ConsumePiece(idx))
        {
            result.SafeInvoke(false);
            return;
        }

        using (DataMgr.Instance.Transaction())
        {
            groups.SetGroupFriend(idx);
            User.tank.SetGroupFriend(idx);
            Progress.Achievements.Set(eAchievementType.GROUP_FRIEND_LEVEL_TOTAL, groups.GetGroupFriendLevelTotal());
            Progress.Friends.SetProgress(eUnlockConditionType.GROUP_FRIEND_TOTAL_COUNT, groups.OwnedGroupFriendCount);
            DataMgr.Instance.Save(eUserDataType.All);
        }

        result.SafeInvoke(true);
        HideCatalogue();
        GroupFriendHandler.Create(idx, OnGroupShowEnded);
    }

    public void UpgradeGroupFriend(int idx)
    {
        var groups = User.groupFriend;
        // The pattern refuses both a creature that is not owned, where the lookup gives null, and
        // one at its top level, before pieces are spent.
        if (Tables.GroupFriend[idx] is null || groups.FindGroupFriend(idx) is not { IsMaxLevel: false } || !groups.ConsumePiece(idx))
        {
            return;
        }

        var hasEvolved = groups.GroupFriendLevelUpgrade(idx);
        using (DataMgr.Instance.Transaction())
        {
            Progress.Achievements.Set(eAchievementType.GROUP_FRIEND_LEVEL_TOTAL, groups.GetGroupFriendLevelTotal());
            Progress.Friends.SetProgress(eUnlockConditionType.GROUP_FRIEND_LEVEL, idx, groups.GetGroupFriendLevel(idx));
            DataMgr.Instance.Save(eUserDataType.All);
        }

        CollectionHandler.Refresh(eCollectionType.GroupFriend);
        if (hasEvolved)
        {
            HideCatalogue();
            GroupFriendHandler.Evolution(idx, OnGroupShowEnded);
        }
        else
        {
            Catalogue?.Refresh(false);
        }
    }

    private void HideCatalogue()
    {
        if (Catalogue is not null)
        {
            ClearStage(keepScreen: true);
        }
    }

    private void OnGroupShowEnded(bool isSuccess)
    {
        // After a failed show a catalogue that is still inactive is brought back here, before the
        // refresh.
        if (!isSuccess && Catalogue is { Node.IsActiveSelf: false })
        {
            ReturnToScreen();
        }

        Catalogue?.Refresh(false);
    }
}
