/*
 * Shows one fishbowl at a time and turns clicks on its gauges, slots and food into calls on the
 * FishbowlHandler. ShowLatestBowl alone sets m_fishbowlData: it looks the record up by the
 * handler's latestFishbowlIndex and gives that same record to the three widgets. Popups get
 * callbacks into this class, and purchases, growth, evolution, sales and exports answer through
 * OnSlotsChanged, which refills the slot list. OnPush has the handler create what OnPop has it
 * release, so the two must stay paired.
 */
namespace Velmo.Game.UI;

public sealed class UI_FishbowlSceneParam : UIBaseParam;

/// <summary>The screen of the fishbowls: the water's gauges, the pets' slots and the food, round the bowl itself.</summary>
[UIResourcePath("UI/Scene/UI_FishbowlScene")]
public sealed partial class UI_FishbowlScene : MenuScene
{
    private UI_BudgetContainer m_budgetContainer = null!;
    private Label m_nameText = null!;
    private UIButton m_prevBtn = null!;
    private UIButton m_nextBtn = null!;
    private UI_FishbowlPropertyInfoContainer m_propertyInfoContainer = null!;
    private UI_FishbowlListContainer m_listContainer = null!;
    private UI_FishbowlFoodItem m_foodItem = null!;
    private FishbowlData? m_fishbowlData;
    private eFishbowlPropertyType m_latestPropertyTapType;
    /// <summary>
    /// Counts the unbroken run of taps on m_latestPropertyTapType. Another gauge starts it at 1,
    /// and a recovery or ResetTaps puts it back to 0.
    /// </summary>
    private int m_tapCount;

    private static FishbowlHandler Handler => GameMgr.Instance.FishbowlHandler;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        // Any other parameter, null included, ends the set-up here and leaves the widgets without
        // handlers or data.
        if (param is not UI_FishbowlSceneParam)
        {
            return;
        }

        m_budgetContainer.SetData(UI_BudgetContainer.AllBudgets);
        m_propertyInfoContainer.SetEventHandler(OnFishbowlPropertyInfoManageBtnClick);
        m_listContainer.SetEventHandler(OnFishbowlListItemClick);
        m_foodItem.SetEventHandler(OnFishbowlFoodItemClick);
        ShowLatestBowl();
    }

    public override void OnPush()
    {
        CameraController.Main?.OrbitCamera.isInput = true;
        Handler.Create();
    }

    public override void OnPop() => Handler.Release();

    protected override void OnInitialize()
    {
        // The base call wires the exit button, which would do nothing without it.
        base.OnInitialize();
        m_prevBtn.SetClickEvent(OnPrevBtnClick);
        m_nextBtn.SetClickEvent(OnNextBtnClick);
    }

    private void ShowLatestBowl()
    {
        // The field is overwritten even when no record is found. The widgets then keep what they
        // showed before, while clicks on gauges and slots find null and do nothing.
        m_fishbowlData = User.friendPet.GetFishbowlData(Handler.latestFishbowlIndex);
        if (m_fishbowlData is null)
        {
            return;
        }

        m_nameText.Text = m_fishbowlData.Row is { } row ? Texts.Get(row.TextcodeName) : "";
        m_propertyInfoContainer.SetData(m_fishbowlData);
        m_listContainer.SetData(m_fishbowlData);
        m_foodItem.SetData(m_fishbowlData);
    }

    private void OnPrevBtnClick(Node go) => StepBowl(-1);

    private void OnNextBtnClick(Node go) => StepBowl(1);

    private void StepBowl(int step)
    {
        // Wraps round at both ends: a step of 1 from SECOND_IDX gives FIRST_IDX, and a step of -1
        // from FIRST_IDX gives SECOND_IDX. The result is stored first because ShowLatestBowl reads
        // the index back from the handler.
        Handler.latestFishbowlIndex = (Handler.latestFishbowlIndex + step) switch
        {
            < FishbowlData.FIRST_IDX => FishbowlData.SECOND_IDX,
            > FishbowlData.SECOND_IDX => FishbowlData.FIRST_IDX,
            var index => index,
        };
        Handler.Change(Handler.latestFishbowlIndex);
        ShowLatestBowl();
    }

    private void OnFishbowlPropertyInfoManageBtnClick()
    {
        if (m_fishbowlData is not null)
        {
            // The popup only reports. Tap counting and recovery stay here, so they work on the
            // record this screen is showing.
            UIMgr.Instance.Create<UI_FishbowlPropertyManagePopup>(new UI_FishbowlPropertyManagePopupParam
            {
                fishbowlData = m_fishbowlData,
                propertyManageBtnClickEventHandler = ResetTaps,
                tapEventHandler = OnTap,
                rechargeEventHandler = OnRecharge,
            });
        }
    }

    private void ResetTaps()
    {
        m_latestPropertyTapType = eFishbowlPropertyType.None;
        m_tapCount = 0;
    }

    private void OnTap(eFishbowlPropertyType propertyType)
    {
        // Taps add up only while they stay on one gauge: two on one and then one on another leave
        // the count at 1, not 3.
        m_tapCount = propertyType == m_latestPropertyTapType ? m_tapCount + 1 : 1;
        m_latestPropertyTapType = propertyType;
        if (m_tapCount >= FishbowlHandler.RECOVERY_TAP_COUNT)
        {
            // Cleared before the handler is asked, so the next recovery takes a full run of taps
            // whatever the answer is.
            m_tapCount = 0;
            Handler.RecoveryProperty(m_fishbowlData, propertyType, _ => ShowRefill(propertyType));
        }
    }

    private void OnRecharge(eFishbowlPropertyType propertyType) =>
        Handler.RecoveryPropertyImmediately(m_fishbowlData, propertyType, _ => ShowRefill(propertyType));

    /// <summary>
    /// Looks the popup up when the answer arrives instead of holding on to it, so an answer that
    /// finds no such popup is dropped.
    /// </summary>
    private static void ShowRefill(eFishbowlPropertyType propertyType) =>
        UIMgr.Instance.GetPopup<UI_FishbowlPropertyManagePopup>()?.Refresh(propertyType);

    /// <summary>
    /// An empty slot offers a purchase and an occupied one goes on to OnPetClick. A slot that is
    /// not empty but has no pet record does nothing.
    /// </summary>
    private void OnFishbowlListItemClick(int slotNum)
    {
        if (m_fishbowlData is null)
        {
            return;
        }

        if (Handler.IsEmptySlot(m_fishbowlData.idx, slotNum))
        {
            UIMgr.Instance.Create<UI_FishbowlBuyPopup>(
                new UI_FishbowlBuyPopupParam { petPlaceType = m_fishbowlData.FishbowlType, slotNum = slotNum, buyEventHandler = OnBuy });
        }
        else if (m_fishbowlData.GetFriendPetData(slotNum) is { } pet)
        {
            OnPetClick(pet);
        }
    }

    /// <summary>
    /// The order of the tests matters. A fully grown pet at its highest level can be sold or
    /// exported, a fully grown one below that level evolves at once, and one still growing opens
    /// the growth popup unless its slot is listed as evolving.
    /// </summary>
    private void OnPetClick(FriendPetData pet)
    {
        if (pet is { IsGrowthComplete: true, IsMaxLevel: true })
        {
            UIMgr.Instance.Create<UI_FishbowlExportPopup>(
                new UI_FishbowlExportPopupParam { target = pet, sellEventHandler = OnSell, exportEventHandler = OnExport });
        }
        else if (pet.IsGrowthComplete)
        {
            Handler.Evolution(m_fishbowlData, pet, OnSlotsChanged);
        }
        else if (!Handler.EvolutionSlotNumList.Contains(pet.slotNum))
        {
            UIMgr.Instance.Create<UI_FishbowlGrowthPopup>(
                new UI_FishbowlGrowthPopupParam { target = pet, upgradeEventHandler = OnGrowthUpgrade });
        }
    }

    private void OnBuy(int slotNum, int friendIdx)
    {
        if (m_fishbowlData is not null)
        {
            Handler.BuyFriendPet(m_fishbowlData.idx, slotNum, friendIdx, OnSlotsChanged);
        }
    }

    /// <summary>
    /// A refusal leaves the slot list alone, because OnSlotsChanged ignores false, and brings up
    /// the dialog about missing shells instead.
    /// </summary>
    private void OnGrowthUpgrade(FriendPetData target, int percent) => Handler.GrowthUpgrade(m_fishbowlData, target, percent, isPaid =>
    {
        OnSlotsChanged(isPaid);
        if (!isPaid)
        {
            Dialogs.ShortCurrency(ePurchaseCurrencyType.Shell);
        }
    });

    private void OnSell(FriendPetData target) => Handler.SellFriendPet(m_fishbowlData, target, OnSlotsChanged);

    private void OnExport(FriendPetData target) => Handler.ExportFriendPet(m_fishbowlData, target, (isSuccess, code) =>
    {
        // The error code is looked at separately from the success flag, since a full garden needs
        // its own notice while other failures pass without a message.
        OnSlotsChanged(isSuccess);
        if (code == eErrorCode.FishCreationFull)
        {
            Dialogs.Notify("popup_notice", Texts.Get("popup_garden_placement_label_02"));
        }
    });

    /// <summary>
    /// Refills from the record on show when the answer arrives. If the player has stepped to the
    /// other bowl meanwhile, that bowl's slots are the ones refilled.
    /// </summary>
    private void OnSlotsChanged(bool hasChanged)
    {
        if (hasChanged && m_fishbowlData is not null)
        {
            m_listContainer.SetData(m_fishbowlData);
        }
    }

    // The food button and the slots follow the record by themselves, so neither a feeding nor a restock needs an answer.
    private void OnFishbowlFoodItemClick()
    {
        // An amount of 0 leads to the offer and an amount of 1 to a feeding. A null record does
        // not match the pattern, so it goes to Feed as well.
        if (m_fishbowlData is { foodData.amount: <= 0 })
        {
            OfferFood();
        }
        else
        {
            Handler.Feed(m_fishbowlData, result: null);
        }
    }

    /// <summary>
    /// Nothing is bought until the confirm button is pressed. The handler reads m_fishbowlData at
    /// that moment, not when the popup opens.
    /// </summary>
    private void OfferFood() => UIMgr.Instance.Create<UI_ConfirmPopup>(new UI_ConfirmPopupParam
    {
        name = Texts.Get("popup_food_purchase_title"),
        content = Texts.Format("popup_food_purchase_label_01", FishbowlHandler.FOOD_PURCHASE_AMOUNT),
        buttonItemType = eButtonItemType.Ads,
        okBtnEventHandler = () => Handler.BuyFeed(m_fishbowlData, result: null),
    });
}
