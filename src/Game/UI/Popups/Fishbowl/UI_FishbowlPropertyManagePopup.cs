/*
 * Shows a bowl's gauges and, for the one chosen, a machine to tap. OnPropertyManageBtnClick
 * switches to the detail view, loads the machine and hands over to Refresh, which sets the gauge
 * and the refill offer. Taps and the offer only report to the handlers in the param. The refilling
 * itself is left to them, and Refresh is the public way to show its result. Close goes back from
 * the detail view to the list and then out.
 */
global using OnFishbowlPropertyManagePopupEventHandler = System.Action<Velmo.Game.Data.eFishbowlPropertyType>;

namespace Velmo.Game.UI;

public sealed class UI_FishbowlPropertyManagePopupParam : UIBaseParam
{
    public required FishbowlData fishbowlData;

    /// <summary>The player has gone to one of the machines.</summary>
    public OnEventHandler? propertyManageBtnClickEventHandler;

    /// <summary>One tap on a machine.</summary>
    public OnFishbowlPropertyManagePopupEventHandler? tapEventHandler;

    /// <summary>The player has chosen the refill for an advert or a coupon.</summary>
    public OnFishbowlPropertyManagePopupEventHandler? rechargeEventHandler;
}

/// <summary>The care of a bowl's water: a list of its gauges, and for each a machine that the player taps to refill it.</summary>
[UIResourcePath("UI/Popup/UI_FishbowlPropertyManagePopup")]
public sealed partial class UI_FishbowlPropertyManagePopup : UIPopup
{
    public const string RESOURCE_PATH = "Fishbowl/Property";

    private const int FULL_PERCENT = 100;

    private Element m_defaultView = null!;
    private UI_FishbowlPropertyManageContainer m_propertyManageContainer = null!;
    private Element m_detailView = null!;
    private Label m_nameText = null!;
    private Label m_subText = null!;
    private ModelView m_modelView = null!;
    private InputTapHandler m_inputTapHandler = null!;
    private UI_FishbowlPropertyInfoItem m_propertyInfoItem = null!;
    private Element m_refillObj = null!;
    private Element m_refillRoom = null!;
    private Label m_refillText = null!;
    private UI_ButtonItem m_buttonItem = null!;
    private UIButton m_closeBtn = null!;
    private UI_FishbowlPropertyManagePopupParam? m_data;
    private eFishbowlPropertyType m_currentPropertyType;
    /// <summary>
    /// Belongs to the machine now loaded. It is kept when the player returns to the list and
    /// destroyed when the next machine is shown.
    /// </summary>
    private FishbowlPropertyController? m_currentFishbowlPropertyController;
    /// <summary>
    /// True from the first tap until a machine is opened again. Refresh uses it to tell a refill by
    /// tapping from one by the offer.
    /// </summary>
    private bool m_isTapped;

    /// <summary>The template of a property's machine.</summary>
    public static string PathOf(eFishbowlPropertyType propertyType) => $"{RESOURCE_PATH}/FishbowlProperty_{propertyType}";

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is UI_FishbowlPropertyManagePopupParam data)
        {
            m_data = data;
            // Each setup starts from the list, whatever view was last shown.
            ShowDetail(false);
            m_propertyManageContainer.SetData(data.fishbowlData, OnPropertyManageBtnClick);
        }
    }

    /// <summary>Shows a property anew after a refill.</summary>
    public void Refresh(eFishbowlPropertyType propertyType)
    {
        // The bowl, its current property data and the table row are all needed, and if one is
        // missing the view stays as it was.
        if (m_data?.fishbowlData is not { } bowl
            || bowl.GetPropertyData(propertyType) is not { } property
            || bowl.GetPropertyRow(propertyType) is not { } row)
        {
            return;
        }

        m_propertyInfoItem.SetData(property, row.Duration);
        // When full, the offer goes in each case, but its room depends on how that came about.
        // Filled by tapping, the room was on screen and stays. Opened already full, m_isTapped is
        // still false and the room is hidden, and later taps do not bring it back.
        var isFull = property.duration >= row.Duration;
        m_refillObj.SetActive(!isFull);

        // Filled by tapping, the offer goes but leaves its room, so that the machine stays under the pointer that taps it.
        m_refillRoom.SetActive(!isFull || (m_isTapped && m_refillRoom.IsActiveSelf));
        // Set anew each time, so that the offer reports the property on show and not the one
        // before it.
        m_buttonItem.SetAdvertOffer(_ => m_data.rechargeEventHandler.SafeInvoke(propertyType));
    }

    /// <summary>Steps back from a machine to the list, and from the list out.</summary>
    public override void Close(Node? go = null)
    {
        if (m_detailView.IsActiveSelf)
        {
            ShowDetail(false);
            // Undoes the ShowUIPostCamera call made when the detail view was opened, so the two
            // must stay paired.
            GameMgr.Instance.CameraHandler.Main.HideUIPostCamera();
        }
        else
        {
            base.Close(go);
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_closeBtn.SetClickEvent(Close);
        m_inputTapHandler.SetEvent(OnTap);
    }

    protected override void OnUpdate()
    {
        if (m_detailView.IsActiveSelf)
        {
            // Only the gauge is kept current here. The offer and its room change only when Refresh
            // of the popup is called.
            m_propertyInfoItem.Refresh();
        }
    }

    private void ShowDetail(bool isShown)
    {
        m_defaultView.SetActive(!isShown);
        m_detailView.SetActive(isShown);
    }

    private void OnPropertyManageBtnClick(eFishbowlPropertyType propertyType)
    {
        if (m_data?.fishbowlData.GetPropertyRow(propertyType) is not { } row)
        {
            return;
        }

        ShowDetail(true);
        // Cleared before Refresh at the end of this method reads it, or taps on the last machine
        // would count for this one.
        m_isTapped = false;
        GameMgr.Instance.CameraHandler.Main.ShowUIPostCamera();
        m_data.propertyManageBtnClickEventHandler.SafeInvoke();
        m_currentPropertyType = propertyType;
        ShowMachine(propertyType);
        ShowTexts(row);
        Refresh(propertyType);
    }

    private void ShowMachine(eFishbowlPropertyType propertyType)
    {
        // The old machine goes first, so that two never stand in the same view.
        m_currentFishbowlPropertyController.SafeDestroy();
        var machine = Runtime.Resources.Load<Template>(PathOf(propertyType))?.Invoke();
        machine.SetParentReset(m_modelView.ModelRoot, syncLayer: true);
        // Stays null if no template was found, and OnTap then skips the machine's own reaction.
        m_currentFishbowlPropertyController = machine?.Get<FishbowlPropertyController>();
    }

    private void ShowTexts(FriendPetManagementPropertyTableRowData row)
    {
        // AdsRecovery is a percent of the full duration, and only the part above 100 is named as
        // extra. With 150 and a duration of 7200 seconds, the extra is 50 percent, or 3600
        // seconds, shown as 60 minutes. The cast drops a started minute. Temperature shows the
        // minutes, and any other type gets the oxygen texts with the percent.
        var extraPercent = row.AdsRecovery - FULL_PERCENT;
        var extraMinutes = (int)TimeSpan.FromSeconds(extraPercent * row.Duration / FULL_PERCENT).TotalMinutes;
        (m_nameText.Key, m_subText.Key, m_refillText.Text) = row.PropertyType == eFishbowlPropertyType.Temperature
            ? ("popup_temp_title", "popup_temp_label_01", Texts.Format("btn_temp_ads", extraMinutes))
            : ("popup_oxygen_title", "popup_oxygen_label_01", Texts.Format("btn_oxygen_ads", extraPercent));
    }

    private void OnTap()
    {
        // Set before the handler is told, since the handler may refill the property and call
        // Refresh, which must already know of the tap.
        m_isTapped = true;
        m_currentFishbowlPropertyController?.Tap();
        m_data?.tapEventHandler.SafeInvoke(m_currentPropertyType);
    }
}
