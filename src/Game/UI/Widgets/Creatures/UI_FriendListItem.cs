/*
 * Fills a list cell with a creature or a group creature, and works out whether it can be obtained,
 * is owned, or neither. Refresh picks ShowFriend or ShowGroup by which table row the data carries,
 * and both draw the icon and name through ShowPortrait. On the FishManagement screen they show an
 * amount or level and stop there; elsewhere they fill the caption and set a state.
 */
namespace Velmo.Game.UI;

/// <summary>The cell of a creature or a group creature. What it tells depends on the screen that listed it.</summary>
public sealed class UI_FriendListItem : UI_ListItem
{
    private Panel m_surpriseTagObj = null!;
    private Panel m_fishbowlTagObj = null!;
    private Label m_amountText = null!;

    /// <summary>
    /// None while the cell has no data, so that Refresh can be called on an unbound cell.
    /// </summary>
    private eMenuType Screen => m_data?.sceneType ?? eMenuType.None;

    public override void Initialize()
    {
        base.Initialize();
        // ShowGroup does not touch the tags, so a group's cell depends on their being hidden here.
        m_surpriseTagObj.SetActive(false);
        m_fishbowlTagObj.SetActive(false);
        m_amountText.ShowIfAny("");
    }

    public override void Refresh()
    {
        // The caption keeps its line when it is empty, so that the names of a list stay level.
        m_noText.SetActive(Screen is not (eMenuType.FishManagement or eMenuType.Fishbowl));
        if (m_data?.friendTableRowData is { } friend)
        {
            ShowFriend(friend);
        }

        if (m_data?.groupFriendTableRowData is { } group)
        {
            ShowGroup(group);
        }
    }

    /// <remarks>A long name goes on to a second line rather than shrink below its neighbours.</remarks>
    protected override Element Layout()
    {
        var layout = CellLayout(
            Kit.Caption().Tinted(Theme.Action).As(out m_amountText),
            Kit.Tag("catalogue_tag_visitor", Theme.Shell).Pinned(Anchor.TopLeft, 12f).As(out m_surpriseTagObj),
            Kit.Tag("catalogue_tag_pet", Theme.Water).Pinned(Anchor.TopLeft, 12f).As(out m_fishbowlTagObj));
        // Must follow CellLayout, which creates the name label.
        m_nameText.Wrapping();
        return layout;
    }

    private static eStateType OrdinaryStateOf(FriendTableRowData row) => StateOf(row, row.IsUnlocked, row.IsCreatable);

    /// <summary>
    /// The order of the tests decides. A creature on offer and affordable is Obtainable even if
    /// some are owned already; if it is too dear, it is Owned when there is at least one, else
    /// ObtainableNotEnoughCost. One owned to its limit is no longer on offer, so it shows as Owned.
    /// </summary>
    private static eStateType StateOf(FriendTableRowData row, bool isUnlocked, bool isAffordable)
    {
        var isOnOffer = isUnlocked && !row.IsOwnedToLimit;
        return isOnOffer && isAffordable ? eStateType.Obtainable
            : row.IsOwned ? eStateType.Owned
            : isOnOffer ? eStateType.ObtainableNotEnoughCost
            : eStateType.UnOwned;
    }

    /// <summary>
    /// A cube offer without unlock conditions counts as unlocked. A reward offer compares the cubes
    /// consumed in its event with the price: 30 consumed against 50 is ObtainableNotEnoughCost, 50
    /// is Obtainable. A reward already owned, or a creature with no matching offer, falls through
    /// to Owned.
    /// </summary>
    private static eStateType EventStateOf(FriendTableRowData row) => Tables.EventCreation.FindByFriendIdx(row.Index) switch
    {
        { PurchaseCurrency: ePurchaseCurrencyType.Cube_A } offer =>
            StateOf(row, !offer.IsExistsUnlockConditions || row.IsUnlocked, User.exploration.IsEnough(eRewardType.Cube_A, offer.Price)),
        { PurchaseCurrency: ePurchaseCurrencyType.Reward } offer when !row.IsOwned =>
            User.events.GetCubeConsumeCount(offer.EventIdx) >= offer.Price ? eStateType.Obtainable : eStateType.ObtainableNotEnoughCost,
        _ => eStateType.Owned,
    };

    private void ShowFriend(FriendTableRowData row)
    {
        var isPlacing = Screen == eMenuType.FishManagement;
        // The placing screen shows the real name and colours even for a mystery.
        var isMystery = !isPlacing && row.IsMystery;
        ShowPortrait(IconUtils.Friend.GetSprite(row.Icon), isMystery ? null : row.TextcodeName);
        m_surpriseTagObj.SetActive(row.EventType == eFriendEventType.SURPRISE_EVENT);
        m_fishbowlTagObj.SetActive(row.EventType == eFriendEventType.FISH_BOWL && Screen is (eMenuType.Fish or eMenuType.FishManagement));
        if (isPlacing)
        {
            // The number still free to place: 5 owned with 2 in the tank shows 3. An unowned
            // creature shows no amount.
            m_amountText.ShowIfAny(row.IsOwned ? $"{row.OwnedCount - User.tank.GetFriendCount(row.Index)}" : "");
            return;
        }

        m_noText.Text = row.CountText;
        // Event creatures are judged by their offer only on the Event screen; on other screens
        // they show as Owned, whatever the player has.
        SetState(row.EventType switch
        {
            eFriendEventType.None => OrdinaryStateOf(row),
            eFriendEventType.CUBE_EVENT when Screen == eMenuType.Event => EventStateOf(row),
            _ => eStateType.Owned,
        });
    }

    private void ShowGroup(GroupFriendTableRowData row)
    {
        ShowPortrait(IconUtils.GroupFriend.GetSprite(row.Icon), row.TextcodeName);
        if (Screen == eMenuType.FishManagement)
        {
            m_amountText.ShowIfAny(row.LevelText);
            return;
        }

        m_noText.Text = row.LevelText;
        // Having the pieces for a level comes before ownership, so an owned group that can level
        // up shows as Obtainable.
        SetState(row.HasPiecesForLevel ? eStateType.Obtainable
            : User.groupFriend.IsOwnedGroupFriend(row.Index) ? eStateType.Owned
            : eStateType.UnOwned);
    }

    /// <param name="nameKey">Null for a kind that is still a mystery.</param>
    private void ShowPortrait(Sprite? icon, string? nameKey)
    {
        // A null name key also tints the sprite to a silhouette, so the picture does not give away
        // what the name withholds.
        m_iconTex.Sprite = icon;
        m_iconTex.Color = nameKey is null ? Theme.Silhouette : Color.White;
        m_nameText.ShowIfAny(nameKey is null ? UI_FriendInfoContainer.UNKNOWN_NAME : Texts.Get(nameKey));
    }
}
