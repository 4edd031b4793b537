/*
 * Handles presses on the shop's cards. A handler looks the index up in the shop table and does
 * nothing for an unknown row. Gifts are granted at once, Goods are paid from the wallet, and an
 * advert row goes through AdvertFlow with a grant method that may refuse. Granting comes before
 * the panel is filled again, so that the cards show the new state.
 */
namespace Velmo.Game.UI;

// What a press on a row pays and grants. Rows that are priced InApp are gifts.
public sealed partial class UI_ShopScene
{
    /// <summary>
    /// Serves both package tabs. The purchase is recorded before unpacking, because the Refresh in
    /// UnpackPackage counts it from the history to decide whether the package is done.
    /// </summary>
    private void OnSpecialtemClick(int index)
    {
        if (Tables.Shop[index] is null)
        {
            return;
        }

        using var transaction = DataMgr.Instance.Transaction();
        User.purchaseHistory.SetPackagePurchaseData(index);
        ShopGrants.ApplyToExploration(index);
        if (index == ExplorationAnglerfishData.PACKAGE_IDX)
        {
            IntroduceAnglerfish();
        }
        else
        {
            UnpackPackage(index);
        }

        DataMgr.Instance.Save(eUserDataType.All);
    }

    /// <summary>
    /// A package without creatures ends with both tabs refreshed, as the index alone does not say
    /// which one was pressed; that also closes the detail panel. With creatures, CreateFriend takes
    /// over, and the IN_APP_FRIEND progress for this package is set only if it reports success.
    /// </summary>
    private void UnpackPackage(int index)
    {
        ShopGrants.AddCurrencies(index);
        foreach (var item in ShopGrants.ContentsOf(index))
        {
            ShowRewardEffect(item.RewardType);
        }

        var creatures = ShopGrants.CreaturesOf(index);
        if (creatures.Count == 0)
        {
            m_specialContainer.Refresh();
            m_velmoContainer.Refresh();
            return;
        }

        Game.CreateFriend(eCreateType.Purchase, creatures, returnCurrentScene: false, isCreated =>
        {
            if (isCreated)
            {
                Progress.Friends.SetProgress(eUnlockConditionType.IN_APP_FRIEND, index, 1);
            }
        });
    }

    private void IntroduceAnglerfish()
    {
        // The shop goes first, and the confirm handler is static, so it opens the main scene and
        // the exploration popup without touching the removed shop.
        UIMgr.Instance.Remove(this);
        UIMgr.Instance.Create<UI_ConfirmIconPopup>(new UI_ConfirmIconPopupParam
        {
            name = Texts.Get("shop_special_name11_full"),
            iconSpr = Sprite.Find(UI_ExplorationPopup.ANGLERFISH_PORTRAIT),
            content = Texts.Get("shop_special_name11_desc_03"),
            btnText = Texts.Get("btn_confirm"),
            okBtnEventHandler = static () =>
            {
                UI_MainScene.Reopen();
                UIMgr.Instance.Create<UI_ExplorationPopup>(new UI_ExplorationPopupParam { showPointer = true });
            },
        });
    }

    private void OnIngameItemClick(int index)
    {
        if (Tables.Shop[index] is not { } row)
        {
            return;
        }

        // A wallet that falls short gets the dialog and nothing is changed, so the check has to
        // come before Use.
        if (!User.wallet.IsEnough(row.PurchaseCurrency, row.Price))
        {
            Dialogs.ShortCurrency(row.PurchaseCurrency);
            return;
        }

        using var transaction = DataMgr.Instance.Transaction();
        User.wallet.Use(row.PurchaseCurrency, row.Price);
        User.wallet.Add(row.RewardType, ShopGrants.GoodsValue(row.RewardType, row.RewardQuantity));
        ShowRewardEffect(row.RewardType);
        DataMgr.Instance.Save(eUserDataType.Wallet);
        m_ingameContainer.SetData();
    }

    private void OnItemClick(int index)
    {
        var row = Tables.Shop[index];
        switch (row?.RewardType)
        {
            case eRewardType.Ads_coupon:
                TakeOffer(row, eRewardType.Ads_coupon, m_itemContainer);
                break;
            case eRewardType.Box_free:
                WatchForBox(index);
                break;
            // These boxes are not charged here: their index goes straight to Gacha.
            case eRewardType.Box_ruby or eRewardType.Box_shell:
                Game.GachaHandler.Gacha(index, OnBoxOpened);
                break;
        }
    }

    private void OnRubyItemClick(int index)
    {
        var row = Tables.Shop[index];
        // Goes by the row's price type, whereas the panel gives its advert button to the cheapest
        // row, so that row has to be the one priced Ads_reward.
        switch (row?.PurchaseCurrency)
        {
            case ePurchaseCurrencyType.InApp:
                TakeOffer(row, eRewardType.Ruby, m_rubyContainer);
                break;
            case ePurchaseCurrencyType.Ads_reward:
                WatchForRuby();
                break;
        }
    }

    private void OnShellItemClick(int index)
    {
        if (Tables.Shop[index] is { } row)
        {
            TakeOffer(row, eRewardType.Shell, m_shellContainer);
        }
    }

    private void TakeOffer(ShopTableRowData row, eRewardType currency, UI_ShopContainer panel)
    {
        ShopGrants.TakeOffer(row, currency);
        DataMgr.Instance.Save(eUserDataType.PurchaseHistory, eUserDataType.Wallet);
        ShowRewardEffect(currency);
        panel.SetData();
    }

    private void WatchForBox(int index)
    {
        if (Game.GachaHandler.IsPlaying || Tables.AdReward.Find(UI_ShopItemContainer.OFFER_IDX) is not { } offer)
        {
            return;
        }

        new AdvertFlow { Grant = OpenBox, Saves = [eUserDataType.AdvertisingBM], AttributionMoment = "shop_free_box" }.Run();

        // Two indexes are in play: offer.Index claims the advert reward, and index names the shop
        // row for Gacha. A refused claim returns false before a box is opened.
        bool OpenBox()
        {
            if (!User.advertisingBM.ObtainAdReward(offer.Index))
            {
                return false;
            }

            Game.GachaHandler.Gacha(index, OnBoxOpened);
            return true;
        }
    }

    private void WatchForRuby()
    {
        if (Tables.AdReward.Find(UI_ShopRubyContainer.OFFER_IDX) is not { } offer)
        {
            return;
        }

        new AdvertFlow
        {
            Grant = () => GrantFreeRuby(offer),
            Saves = [eUserDataType.AdvertisingBM, eUserDataType.FriendVisit],
            Granted = OnFreeRubyGranted,
            AttributionMoment = "shop_free_ruby",
        }.Run();
    }

    /// <summary>
    /// The amount comes from the advert offer, not from the shop row. The claim comes first, so a
    /// refusal adds no reward and no progress.
    /// </summary>
    private static bool GrantFreeRuby(AdRewardTableRowData offer)
    {
        if (!User.advertisingBM.ObtainAdReward(offer.Index))
        {
            return false;
        }

        User.wallet.Add(offer.RewardType, offer.RewardValue);
        Progress.Friends.SetProgress(eUnlockConditionType.FREE_RUBY_COUNT, 1);
        Progress.Events.SetProgress(eUnlockConditionType.FREE_RUBY_COUNT, 1);
        Progress.VisitQuests.SetProgress(eVisitQuestType.QUEST_ADS_FREE_RUBY, 1);
        return true;
    }

    private void OnFreeRubyGranted()
    {
        ShowRewardEffect(eRewardType.Ruby);
        m_rubyContainer.SetData();
    }

    private void OnBoxOpened()
    {
        m_budgetContainer.Refresh();
        m_itemContainer.SetData();
    }

    /// <summary>
    /// The effect starts from the shop's own position, whichever card was pressed.
    /// </summary>
    private void ShowRewardEffect(eRewardType rewardType) => m_budgetContainer.ShowExplosionEffect(rewardType, CachedRect.CanvasPosition);
}
