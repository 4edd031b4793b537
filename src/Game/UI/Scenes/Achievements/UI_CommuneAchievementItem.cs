/*
 * Draws a card for a creature or for a group, whichever row its data holds. Refresh shows the
 * matching half of the card and calls ShowFriend or ShowGroup; each picks one open reward and
 * hands it to ShowReward, which sets the button. A click claims through the collection handler,
 * and a paid claim plays the effect and reports to the list, which redraws the cards.
 */
namespace Velmo.Game.UI;

/// <summary>A creature or a group creature: one of the two rows is set.</summary>
public sealed record UI_CommuneAchievementItemData(
    FriendTableRowData? friendTableRowData = null, GroupFriendTableRowData? groupFriendTableRowData = null);

/// <summary>A creature with the commune actions it has learnt, or a group with the levels it has reached, and the next reward.</summary>
public sealed class UI_CommuneAchievementItem : AwardCard<UI_CommuneAchievementItemData>
{
    /// <summary>
    /// The number of icon slots on a card; a creature's actions beyond the fifth are not drawn.
    /// </summary>
    private const int MOST_ACTIONS = 5;

    private readonly Image[] m_communeTexList = [.. Enumerable.Range(0, MOST_ACTIONS).Select(_ => Kit.Icon())];
    /// <summary>
    /// One star for each reward level, in the same order, because Layout and ShowGroup pair stars
    /// with levels by position.
    /// </summary>
    private readonly Image[] m_levelCheckImgList =
        [.. CollectionHandler.GROUP_REWARD_LEVELS.Select(_ => Kit.Icon(Icons.Star, Sizes.ICON_SMALL))];
    private Element m_communeObj = null!;
    private Element m_levelObj = null!;
    private UI_ButtonItem m_rewardButtonItem = null!;
    private Element m_doneObj = null!;

    public override void Refresh()
    {
        // Both halves are set each time, since a reused card may have shown the other kind before.
        m_communeObj.SetActive(Data.friendTableRowData is not null);
        m_levelObj.SetActive(Data.groupFriendTableRowData is not null);
        if (Data.friendTableRowData is { } friend)
        {
            ShowFriend(friend);
        }
        else if (Data.groupFriendTableRowData is { } group)
        {
            ShowGroup(group);
        }
    }

    protected override Element Layout() =>
        CardLayout(
            icon => icon,
            Kit.Well(
                Kit.CenteredRow([.. m_communeTexList]).InRow(Gap.SMALL, justify: 0.5f).As(out m_communeObj),
                Kit.CenteredRow([.. m_levelCheckImgList.Zip(CollectionHandler.GROUP_REWARD_LEVELS, LevelMark)]).As(out m_levelObj))
                .InLayers().Padded(Gap.SMALL).Tall(Sizes.ICON_LARGE + Gap.MEDIUM),
            RewardSlot(out m_rewardButtonItem, out m_doneObj));

    private static Element LevelMark(Image star, int level) =>
        Kit.Lines(star.At(Anchor.Center), Kit.Caption().Saying($"LV {level}").Centered());

    private void ShowFriend(FriendTableRowData row)
    {
        var category = row.EventType == eFriendEventType.FISH_BOWL ? BowlNameOf(row) : Texts.Get("name_category_friend_normal");
        // Only a creature without an event type can be a mystery; one that belongs to an event
        // shows its name and colours even with IsMystery set.
        var isMystery = row is { EventType: eFriendEventType.None, IsMystery: true };
        ShowPortrait(IconUtils.Friend.GetSprite(row.Icon), row.TextcodeName, category, isMystery);

        foreach (var (i, image) in m_communeTexList.Index())
        {
            // GetSafe lets the loop run past the end of a short action list; a slot for which no
            // action is found is hidden.
            var action = Tables.Commune[row.CommuneActionList.GetSafe(i)];
            image.SetActive(action is not null);
            if (action is not null)
            {
                var isLearnt = User.commune.OwnedCommune(row.Index, action.Index);
                image.Sprite = IconUtils.Commune.GetSprite(isLearnt ? action.IconActivate : action.IconDeactivate);
            }
        }

        // A reward that can be claimed comes first; otherwise the last one shows what there is to work towards.
        var rewards = CollectionHandler.OpenRewardsOf(row).ToList();
        // With three open rewards of which only the second is earned, the second is shown; with
        // none earned, the third. An empty list gives null, which ShowReward takes as all
        // collected.
        ShowReward(rewards.Find(reward => reward.IsEarned) ?? rewards.LastOrDefault());
    }

    private void ShowGroup(GroupFriendTableRowData row)
    {
        ShowPortrait(IconUtils.GroupFriend.GetSprite(row.Icon), row.TextcodeName, Texts.Get("name_category_friend_group"));
        foreach (var (star, level) in m_levelCheckImgList.Zip(CollectionHandler.GROUP_REWARD_LEVELS))
        {
            // The stars add up: a group at level 5 lights the star of every reward level up to 5.
            star.Color = User.groupFriend.GetGroupFriendLevel(row.Index) >= level ? Color.White : Theme.Unearned;
        }

        // A group shows its first open reward, earned or not, so the order from OpenRewardsOf
        // decides which one that is.
        ShowReward(CollectionHandler.OpenRewardsOf(row).FirstOrDefault());
    }

    /// <summary>
    /// Null means that nothing is left to collect, and the closing words take the button's place.
    /// Otherwise the button shows the reward, but is active only once it is earned.
    /// </summary>
    private void ShowReward(CollectionReward? reward)
    {
        m_doneObj.SetActive(reward is null);
        m_rewardButtonItem.Node.SetActive(reward is not null);
        if (reward is not null)
        {
            m_rewardButtonItem.SetData(reward.RewardType, reward.RewardValue, reward.IsEarned, _ => Claim(reward));
        }
    }

    private void Claim(CollectionReward reward)
    {
        var collection = GameMgr.Instance.CollectionHandler;
        collection.ObtainReward(reward.Type, reward.Idx, reward.Key, reward.RewardType, reward.RewardValue, isPaid =>
        {
            // A claim that was not paid changes nothing on the card. After a paid one the effect
            // goes first, because the report redraws the card and may hide the button that the
            // effect starts from.
            if (isPaid)
            {
                ShowRewardEffect(reward.RewardType, m_rewardButtonItem);
                ReportReward();
            }
        });
    }
}
