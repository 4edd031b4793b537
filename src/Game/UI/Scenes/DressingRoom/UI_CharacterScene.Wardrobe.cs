/*
 * Lists the costumes of the current tab, tries them on the avatar's double and sells them. A click
 * in the list arrives at OnItemSelected, which dresses the double in any case but saves the outfit
 * only if the costume is owned. ShowOffer fills the side panel, whose button leads to OnItemBuy.
 * From there a purchase goes through Buy, which pays, and Grant, which records the costume, puts
 * it on and saves.
 */
namespace Velmo.Game.UI;

// Trying on, wearing and buying.
public sealed partial class UI_CharacterScene
{
    /// <summary>
    /// Kept so that the dialog's own button handler can remove it.
    /// </summary>
    private UI_BuyPopup? m_cachedBuyPopup;

    /// <summary>
    /// A costume that is no longer available stays listed for a player who owns it. The query runs
    /// anew on each use, so it follows m_menuType and the current ownership.
    /// </summary>
    private IEnumerable<ActorItemTableRowData> Listed =>
        CostumesOf(m_menuType).Where(row => row.IsAvailable || IsOwned(row)).OrderBy(row => row.ListOrder);

    private static IReadOnlyList<ActorItemTableRowData> CostumesOf(ePartsCategory category) =>
        Tables.ActorItem.PartsCategoryDict.GetValueOrDefault(category) ?? [];

    private static bool IsOwned(ActorItemTableRowData row) => User.actor.IsOwnedActorItem(row.Index);

    private static bool IsEarned(ActorItemTableRowData row) => User.actor.actorItemUnlockData.IsCompleteUnlockConditionAll(row.Index);

    /// <summary>
    /// Only a reward can have its button inactive, until its conditions are met. Whether the wallet
    /// covers a price is checked later, in OnItemBuy.
    /// </summary>
    private static bool IsActiveBtn(ActorItemTableRowData row) => row.PurchaseCurrency != ePurchaseCurrencyType.Reward || IsEarned(row);

    private static Sprite? IconOf(ActorItemTableRowData row) => IconUtils.ActorItem.GetSprite(row.PartsType, row.Icon);

    /// <summary>
    /// A reward lists its unlock conditions one per line, and gives an empty text if it has no
    /// group of conditions.
    /// </summary>
    private string GetContentText(ActorItemTableRowData row) => row.PurchaseCurrency switch
    {
        ePurchaseCurrencyType.Ruby or ePurchaseCurrencyType.Shell or ePurchaseCurrencyType.InApp => Texts.Get("unlock_condition_purchase"),
        ePurchaseCurrencyType.Reward => string.Join('\n', Tables.ActorItemUnlockCondition.GroupDict.GetValueOrDefault(row.Index) ?? []),
        _ => "",
    };

    /// <summary>
    /// Asks the double and not the saved outfit, so a costume that is only being tried on counts as
    /// worn. Without a double the result is empty.
    /// </summary>
    private List<int> WornByDummy() => [.. Listed.Select(row => row.Index).Where(idx => m_actor?.EquipController.IsEquipped(idx) ?? false)];

    private void ListCostumes()
    {
        var worn = WornByDummy();
        m_listContainer.SetData([.. Listed.Select(row => new UI_ListItemData { actorItemTableRowData = row })], worn);
        // The first worn costume in list order gets the offer: with 31 and 34 worn, the panel
        // shows 31. If nothing in the category is worn, the panel and the hair colours are left as
        // they are.
        if (worn is [var first, ..] && Tables.ActorItem[first] is { } focus)
        {
            m_buyPopup.Reopen();
            ShowOffer(focus);
            m_hairColorContainer.SetData(focus);
        }
    }

    private void ShowOffer(ActorItemTableRowData row)
    {
        m_buyPopup.SetActiveButton(!IsOwned(row));
        m_buyPopup.OnSetup(new UI_BuyPopupParam
        {
            name = row.Name,
            sub = Texts.GetOr(row.TextcodeDesc, ""),
            icon = IconOf(row),
            content = GetContentText(row),
            currencyType = row.PurchaseCurrency,
            price = row.Price,
            priceString = row.PriceString,
            isActiveBtn = IsActiveBtn(row),
            onButtonItemEventHandler = _ => OnItemBuy(row.Index),
        });
    }

    private void OnItemSelected(UISelectedItemData? data)
    {
        if (data is not UI_ListItemData { actorItemTableRowData: { } row })
        {
            return;
        }

        // Only a single accessory can be taken off by a click. Any other costume is put on,
        // whatever Selected says.
        var isTakenOff = row.IsSingleAccessory && !data.Selected;
        // A costume that is not owned goes on the double alone and never reaches the saved outfit
        // from here.
        if (IsOwned(row))
        {
            SaveOutfit(row, isTakenOff);
        }

        ShowOffer(row);
        if (isTakenOff)
        {
            m_actor?.UnEquip(row.PartsType);
        }
        else
        {
            m_actor?.Equip(row);
        }

        RefreshToggleNewNoti();
        m_hairColorContainer.SetData(row);
    }

    private void SaveOutfit(ActorItemTableRowData row, bool isTakenOff)
    {
        if (isTakenOff)
        {
            User.actor.Avatar.UnEquip(row.Index);
        }
        else
        {
            User.actor.Avatar.Equip(row.PartsType, row.Index);
        }

        DataMgr.Instance.Save(eUserDataType.Actor);
        // OnPop reads this to report the costume-change quest.
        m_changeParts = true;
    }

    private void OnItemBuy(int actorItemIdx)
    {
        // The order of the cases matters. Ownership comes first, so that nothing is paid for
        // twice, and the wallet check comes before the cases that buy: a price of 300 rubies with
        // 200 in the wallet ends at the shortage dialog. Rubies are spent at once, while shells
        // ask for confirmation first. A reward that is not yet earned matches no case, and nothing
        // happens.
        switch (Tables.ActorItem[actorItemIdx])
        {
            case { } row when IsOwned(row):
                m_buyPopup.SetActiveButton(false);
                break;
            case { PurchaseCurrency: ePurchaseCurrencyType.Ruby or ePurchaseCurrencyType.Shell } row
                when !User.wallet.IsEnough(row.PurchaseCurrency, (long)row.Price):
                Dialogs.ShortCurrency(row.PurchaseCurrency);
                break;
            case { PurchaseCurrency: ePurchaseCurrencyType.Ruby } row:
                Buy(row);
                break;
            case { PurchaseCurrency: ePurchaseCurrencyType.Shell } row:
                AskToBuy(row);
                break;
            case { PurchaseCurrency: ePurchaseCurrencyType.Reward } row when IsEarned(row):
                var unlocks = User.actor.actorItemUnlockData;
                unlocks.Unlock(unlocks.GetUnlockData(row.Index));
                Grant(row);
                break;
            case { PurchaseCurrency: ePurchaseCurrencyType.InApp } row:
                Grant(row);
                break;
        }
    }

    private void AskToBuy(ActorItemTableRowData row) =>
        m_cachedBuyPopup = UIMgr.Instance.Create<UI_BuyPopup>(new UI_BuyPopupParam
        {
            name = Texts.Get("noti_costume_purchase1"),
            icon = IconOf(row),
            content = Texts.Format("noti_costume_purchase2", row.Name),
            currencyType = row.PurchaseCurrency,
            price = row.Price,
            isActiveBtn = true,
            onButtonItemEventHandler = canPay =>
            {
                // The dialog goes away whatever the answer, and the purchase follows only if the
                // wallet covers it.
                UIMgr.Instance.Remove(m_cachedBuyPopup);
                if (canPay)
                {
                    Buy(row);
                }
            },
        });

    private void Buy(ActorItemTableRowData row)
    {
        // The transaction stays open until the method returns, so the wallet save and the saves in
        // Grant belong to the same one. The wallet is not checked here, so callers must have done
        // so.
        using var transaction = DataMgr.Instance.Transaction();
        User.wallet.Use(row.PurchaseCurrency, (long)row.Price);
        DataMgr.Instance.Save(eUserDataType.Wallet);
        Grant(row);
    }

    private void Grant(ActorItemTableRowData row)
    {
        User.actor.SetActorItem(row.Index);
        User.actor.Avatar.Equip(row.PartsType, row.Index);
        // Set to the total and not raised by one, so it has to come after SetActorItem for the new
        // costume to be counted.
        Progress.Achievements.Set(eAchievementType.OWN_AVATAR_COSTUME, User.actor.OwnedActorItemCount);
        DataMgr.Instance.Save(eUserDataType.Actor, eUserDataType.Achievement);
        m_changeParts = true;

        // An accessory can be bought after it was taken off again, and she is to wear it all the same.
        m_actor?.Equip(row);
        // The widgets are brought up to date in the dialog's callback, whereas the purchase itself
        // is already saved before the dialog is asked for.
        Dialogs.Obtained(row.Name, IconOf(row), () =>
        {
            m_buyPopup.SetActiveButton(false);
            m_budgetContainer.Refresh();
            m_listContainer.MarkWorn(WornByDummy());
            RefreshToggleNewNoti();
        });
    }
}
