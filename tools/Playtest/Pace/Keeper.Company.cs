/*
 * Spends part of a stretch on communes, photos, videos and costumes, choosing creatures by what
 * open unlock conditions and visitors' quests ask for. KeepCompany leads: communes come first,
 * then ChooseSwimmers resets the water that they added to, and photos, a video and a costume
 * follow as needed. The queries read the game's live state whenever they are enumerated, so a
 * choice that must hold while that state changes has to be copied to a list first.
 */
namespace Velmo.Playtest;

// Time spent with the creatures: the communes and photos that the quests and the locked creatures' conditions ask for.
public sealed partial class Keeper
{
    private const int SWIMMERS = 3;
    private const int COMMUNES_A_STRETCH = 3;
    private const float LONGEST_COMMUNE_SEC = 40f;

    private static IEnumerable<FriendTableRowData> OwnedKinds => Tables.Friend.TableRowDataList.Where(row => row.IsOwned);

    /// <summary>
    /// Joins the unfinished rows of two tables, ordinary and event, under the interface they share,
    /// each checked against its own unlock record.
    /// </summary>
    private static IEnumerable<IFriendUnlockCondition> OpenConditions => Tables.FriendUnlockCondition.TableRowDataList
        .Where(row => !User.friend.friendUnlock.IsCompleteUnlockCondition(row.UnlockFriendIdx, row.Index))
        .Concat<IFriendUnlockCondition>(Tables.EventUnlockCondition.TableRowDataList
            .Where(row => !User.events.friendUnlock.IsCompleteUnlockCondition(row.UnlockFriendIdx, row.Index)));

    /// <summary>
    /// Null when nobody is visiting, when there is no such quest or when it is complete, so callers
    /// can test for null alone.
    /// </summary>
    private static UserFriendVisitQuestData? OpenQuest(eVisitQuestType type) =>
        Game.FriendVisitHandler.IsVisiting && User.friendVisit.GetQuestData(type) is { IsComplete: false } quest ? quest : null;

    /// <summary>The owned kinds that an open condition of this type is about.</summary>
    private static IEnumerable<FriendTableRowData> AskedFor(eUnlockConditionType type) =>
        from condition in OpenConditions
        where condition.ConditionType == type
        from kind in OwnedKinds
        where kind.Index == condition.FriendIdx || kind.ClassType == (condition as FriendUnlockConditionTableRowData)?.FriendClassType
        select kind;

    /// <summary>
    /// Gives 0 if no action of this kind is owned; KeepCompany leaves such kinds out.
    /// </summary>
    private static int KnownAction(FriendTableRowData kind) =>
        kind.CommuneActionList.FirstOrDefault(action => User.commune.OwnedCommune(kind.Index, action));

    /// <summary>Empties the water but for a few bubble carriers. The tank's record keeps them all.</summary>
    private static void ChooseSwimmers()
    {
        var tank = Game.FriendHandler;
        var wanted = OpenQuest(eVisitQuestType.QUEST_BUBBLE_TAP)?.targetFriendIdx ?? UserFriendData.FIRST_FRIEND_IDX;
        foreach (var kind in tank.LiveFriendDataList.Where(kind => kind.idx != UserFriendData.FIRST_FRIEND_IDX))
        {
            tank.SetFriend(kind.idx, 0);
        }

        // The order matters when the wanted kind is the first friend itself: the next line then
        // replaces this 1 with the smaller of SWIMMERS and the number owned, for example 2 of 2 or
        // 3 of 10.
        tank.SetFriend(wanted, 1);
        tank.SetFriend(UserFriendData.FIRST_FRIEND_IDX, Math.Min(SWIMMERS, User.friend.OwnedFriendCountAll));
    }

    private void KeepCompany()
    {
        // Earlier means preferred: kinds that a condition asks for come before the rest. Concat
        // keeps repeats, so a kind on two lists can fill two places.
        var company = AskedFor(eUnlockConditionType.COMMUNE_FRIEND_COUNT)
            .Concat(AskedFor(eUnlockConditionType.COMMUNE_FRIEND_TYPE_COUNT))
            .Concat(OwnedKinds);
        var count = OpenQuest(eVisitQuestType.QUEST_FRIEND_COMMUNE) is null ? 1 : COMMUNES_A_STRETCH;
        // ToList settles the choice before the first commune, which can change the conditions
        // behind the query.
        foreach (var kind in company.Where(kind => KnownAction(kind) != 0).Take(count).ToList())
        {
            Commune(kind);
        }

        ChooseSwimmers();
        TakePhotos();
        // Saves a video only while the achievement's count is behind the day number, as on day 3
        // with a count of 2.
        if (Game.AchievementHandler.Get(eAchievementType.VIDEO_RECORD_COUNT) < Diary.Day)
        {
            SaveVideo();
        }

        if (OpenQuest(eVisitQuestType.QUEST_COSTUME_CHANGE) is not null)
        {
            var capes = Tables.ActorItem.PartsCategoryDict[ePartsCategory.Cape];
            // Needs a cape that is owned and not being worn, or First throws.
            var spare = capes.First(cape => User.actor.IsOwnedActorItem(cape.Index) && !User.actor.Avatar.IsEquipped(cape.Index));
            OnScreen(eMenuType.Actor, () => player.TryCostume(spare.Index));
        }
    }

    private void Commune(FriendTableRowData kind)
    {
        // The creature has to be in the water before GetFriend looks it up, so it is added and a
        // frame passes first.
        Game.FriendHandler.SetFriend(kind.Index, 1);
        player.Step();
        Game.PlayCommune(Game.FriendHandler.GetFriend(kind.Index), KnownAction(kind), result: null);
        // Waits for the commune to finish, up to LONGEST_COMMUNE_SEC; StopCommune is called
        // afterwards.
        player.WaitUntil(() => !Game.IsProcessing, LONGEST_COMMUNE_SEC);
        Game.StopCommune();
    }

    private void TakePhotos()
    {
        foreach (var kind in Subjects(eUnlockConditionType.TAKE_FRIEND_PHOTO, eVisitQuestType.QUEST_PHOTO_SAVE))
        {
            Game.SavePicture(Texture.White, kind, written: null);
        }

        // The first owned kind is shared even if nothing asks for it. Union drops repeats, so it
        // is not shared twice.
        foreach (var kind in Subjects(eUnlockConditionType.SHARE_FRIEND_PHOTO, eVisitQuestType.QUEST_PHOTO_SHARE).Union(OwnedKinds.Take(1)))
        {
            Game.SharePicture(Texture.White, kind, written: null);
        }

        player.Step(frames: 3);

        // Without an open quest the target is null, which equals no index, so only the condition's
        // kinds remain.
        static IEnumerable<FriendTableRowData> Subjects(eUnlockConditionType condition, eVisitQuestType quest) =>
            AskedFor(condition).Union(OwnedKinds.Where(kind => kind.Index == OpenQuest(quest)?.targetFriendIdx));
    }

    private void SaveVideo()
    {
        Game.StartRecording();
        Game.StopRecording(isDelete: false);
        // The encoder's part is played by hand: the newest recording is completed before SaveVideo
        // is called.
        player.Platform.Video.Recordings[^1].Complete();
        Game.SaveVideo(written: null);
        player.Step(frames: 3);
    }
}
