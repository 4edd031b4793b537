/*
 * Presents one event creature and passes clicks on its card to the owner as the creature's index.
 * SetData stores the row and both handlers, then Refresh looks up the creature's offer and fills
 * either the reward panel or the mission and purchase panel. The owner calls Refresh again when
 * counts or cubes change, and Initialize to empty the view. Nothing is bought or granted here; the
 * handlers do that.
 */
global using OnEventInfoContainerBtnEventHandler = System.Action<int>;

namespace Velmo.Game.UI;

/// <summary>The selected event creature: its model, and a card that either sells it for cubes or gives it as the final reward.</summary>
public sealed partial class UI_EventInfoContainer : UIComponent
{
    private readonly RewardPanel m_popup1 = new();
    private readonly PurchasePanel m_popup2 = new();
    private Element m_cardObj = null!;
    private Label m_nameText = null!;
    private Label m_amountText = null!;
    private Element m_amountObj = null!;
    private Label m_descText = null!;
    private UI_ModelViewItem m_modelViewItem = null!;
    private FriendTableRowData? m_friendTableRowData;
    private OnEventInfoContainerBtnEventHandler? m_rewardBtnClickEventHandler;
    private OnEventInfoContainerBtnEventHandler? m_buyBtnClickEventHandler;

    /// <summary>Shows no creature.</summary>
    public void Initialize()
    {
        m_friendTableRowData = null;
        m_cardObj.SetActive(false);
        m_modelViewItem.Clear();
    }

    public void SetData(FriendTableRowData row, OnEventInfoContainerBtnEventHandler onReward, OnEventInfoContainerBtnEventHandler onBuy)
    {
        m_friendTableRowData = row;
        m_rewardBtnClickEventHandler = onReward;
        m_buyBtnClickEventHandler = onBuy;
        Refresh(setModelView: true);
    }

    /// <summary>
    /// Does nothing without a creature, or when its offer is missing or is priced in something
    /// other than Cube_A or Reward; what is on screen then stays. Pass false for setModelView when
    /// only the figures have changed, so that the model is not set up again.
    /// </summary>
    public void Refresh(bool setModelView)
    {
        if (m_friendTableRowData is not { } row
            || Tables.EventCreation.FindByFriendIdx(row.Index) is not
            { PurchaseCurrency: ePurchaseCurrencyType.Cube_A or ePurchaseCurrencyType.Reward } offer)
        {
            return;
        }

        // The final reward is shown with its real name and model even if its row is a mystery.
        // Only creatures for sale are disguised.
        ShowCreature(row, isMystery: !offer.IsEventFinalReward && row.IsMystery, setModelView);
        m_popup1.obj.SetActive(offer.IsEventFinalReward);
        m_popup2.obj.SetActive(!offer.IsEventFinalReward);
        if (offer.IsEventFinalReward)
        {
            ShowReward(row, offer);
        }
        else
        {
            ShowMissions(row);
            ShowPurchase(row, offer);
        }
    }

    protected override void OnInitialize()
    {
        // The lambdas read the handler fields at the moment of the click, so SetData can replace
        // the handlers without binding the buttons again.
        m_popup1.doneBtn.SetClickEvent(_ => Report(m_rewardBtnClickEventHandler));
        m_popup2.buyBtn.SetClickEvent(_ => Report(m_buyBtnClickEventHandler));
    }

    private void Report(OnEventInfoContainerBtnEventHandler? handler)
    {
        // After Initialize there is no creature, so a click reports nothing.
        if (m_friendTableRowData is { } row)
        {
            handler.SafeInvoke(row.Index);
        }
    }

    private void ShowCreature(FriendTableRowData row, bool isMystery, bool setModelView)
    {
        m_cardObj.SetActive(true);
        m_nameText.Text = isMystery ? UI_FriendInfoContainer.UNKNOWN_NAME : Texts.Get(row.TextcodeName);
        m_amountText.Text = row.CountText;
        // An empty count text hides the fish icon along with the figure, so the icon never stands
        // alone.
        m_amountObj.SetActive(m_amountText.Text.Length > 0);
        m_descText.Key = isMystery ? "catalogue_mystery_desc" : row.TextcodeDesc;
        if (setModelView)
        {
            m_modelViewItem.SetData(row, isMystery);
        }
    }

    private void ShowReward(FriendTableRowData row, EventCreationTableRowData offer)
    {
        var spent = User.events.GetCubeConsumeCount(offer.EventIdx);
        // Owning the creature counts as earned whatever has been spent. With a price of 500,
        // spending 499 keeps the slider, while 500 shows the done row with its button. Once the
        // creature is owned, the row remains but the text changes to taken and the button goes.
        var isEarned = row.IsOwned || spent >= offer.Price;
        m_popup1.goalText.Text = Texts.Format("event_reward_goal", offer.Price);
        m_popup1.inProgressObj.SetActive(!isEarned);
        m_popup1.sliderItem.SetData(spent, offer.Price);
        m_popup1.doneObj.SetActive(isEarned);
        m_popup1.doneText.Key = row.IsOwned ? "event_reward_taken" : "event_reward_ready";
        m_popup1.doneBtn.Node.SetActive(!row.IsOwned);
    }

    private void ShowMissions(FriendTableRowData row)
    {
        // A creature without conditions gets a single line that is already ticked, so the list is
        // not left blank.
        var missions = Tables.EventUnlockCondition.ConditionsOf(row.Index)
            .Select(condition => new UI_MissionItemData
            {
                isDone = User.events.friendUnlock.IsCompleteUnlockCondition(row.Index, condition.Index),
                description = condition.ToString(),
            })
            .DefaultIfEmpty(new UI_MissionItemData { isDone = true, description = Texts.Get("friend_unlock_criteria_32") });
        m_popup2.missionItemList.ShowEach([.. missions], (item, mission) => item.SetData(mission));
    }

    private void ShowPurchase(FriendTableRowData row, EventCreationTableRowData offer)
    {
        // Exactly one of lock, limit notice and buy button is shown, and the lock comes first: a
        // creature that is both locked and owned to its limit shows only the lock. An offer
        // without conditions never counts as locked, whatever IsUnlocked says.
        var isLocked = offer.IsExistsUnlockConditions && !row.IsUnlocked;
        m_popup2.lockBtnObj.SetActive(isLocked);
        m_popup2.maxBtnObj.SetActive(!isLocked && row.IsOwnedToLimit);
        m_popup2.buyBtn.Node.SetActive(!isLocked && !row.IsOwnedToLimit);
        // Too few cubes leave the button visible but not clickable, so the price can still be
        // read.
        m_popup2.buyBtn.SetInteractable(User.exploration.IsEnough(eRewardType.Cube_A, offer.Price));
        m_popup2.buyBtnPriceText.Text = $"{offer.Price}";
        m_popup2.limitText.Text = row.IsCreationLimit ? Texts.Format("event_limit", row.CreationLimitCount) : "";
    }

    private sealed class RewardPanel
    {
        public Element obj = null!;
        public Label goalText = null!;
        public Element inProgressObj = null!;
        public UI_SliderItem sliderItem = null!;
        public Element doneObj = null!;
        public Label doneText = null!;
        public UIButton doneBtn = null!;
    }

    private sealed class PurchasePanel
    {
        public readonly List<UI_MissionItem> missionItemList = [];
        public Element obj = null!;
        public Label limitText = null!;
        public Button lockBtnObj = null!;
        public Button maxBtnObj = null!;
        public UIButton buyBtn = null!;
        public Label buyBtnPriceText = null!;
    }
}
