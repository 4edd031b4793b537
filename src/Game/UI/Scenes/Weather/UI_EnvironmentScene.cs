/*
 * Lets the player browse weather items by category, try them on the live tank, and obtain or equip
 * them. A tab press lists its category and offers the first worn item. Selecting an item always
 * shows it in the tank, but only an owned one is written to the user data. Leaving the screen
 * refreshes the tank from what is equipped, which ends any mere trial. Purchases pass from the
 * popup through OnItemBuy to Grant, which saves and then refreshes the shelf. The preview hides
 * the shelf and changes the camera's range.
 */
namespace Velmo.Game.UI;

public sealed class UI_EnvironmentSceneParam : UIBaseParam;

/// <summary>The weather screen. Any item can be tried on the live tank; only those that the player owns stay.</summary>
[UIResourcePath("UI/Scene/UI_EnvironmentScene")]
public sealed partial class UI_EnvironmentScene : MenuScene
{
    private Element m_defaultPanelObj = null!;
    private Element m_previewPanelObj = null!;
    private UIButton m_previewBtn = null!;
    private UIButton m_previewExitBtn = null!;
    private Label m_nameText = null!;
    private Element m_namePillObj = null!;
    private UI_BudgetContainer m_budgetContainer = null!;
    private UI_EnvironmentListContainer m_listContainer = null!;
    private UI_BuyPopup m_buyPopup = null!;
    private UI_ToggleContainer m_toggleContainer = null!;
    private eWeatherItemType m_menuType;
    /// <summary>
    /// The row last offered. The preview takes its name from here.
    /// </summary>
    private WeatherItemTableRowData? m_currentWeatherItemTableRowData;

    /// <summary>The panels are put away, and the camera has drawn back to show the whole tank.</summary>
    public bool IsPreviewMode => m_previewPanelObj.IsActiveSelf;

    private static CameraHandler Cameras => GameMgr.Instance.CameraHandler;

    /// <summary>
    /// Evaluated anew on each use, from the current m_menuType. An item that is no longer available
    /// stays listed for a player who owns it.
    /// </summary>
    private IEnumerable<WeatherItemTableRowData> Listed =>
        ItemsOf(m_menuType).Where(row => row.IsAvailable || IsOwned(row)).OrderBy(row => row.ListOrder);

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        m_budgetContainer.SetData(UI_BudgetContainer.AllBudgets);
        m_toggleContainer.SetData(OnToggleClick);
        RefreshToggleNewNoti();
    }

    public override void OnPush() => CameraController.Main?.Reposition(CameraController.DEFAULT_VIEW);

    /// <summary>
    /// Selecting an unowned item changes the tank but not the user data, so the equipped items must
    /// be put back here.
    /// </summary>
    public override void OnPop() => GameMgr.Instance.WeatherHandler.RefreshEquipItem();

    public override void Close(Node? go = null)
    {
        // The first close during a preview only brings the shelf back; a second one closes the
        // screen. The preview's own exit button relies on this, as it is wired to the same method.
        if (IsPreviewMode)
        {
            SetPreviewMode(false);
            return;
        }

        base.Close(go);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_previewExitBtn.SetClickEvent(Close);
        m_previewBtn.SetClickEvent(OnPreviewBtnClick);
        m_listContainer.SetData(OnItemSelected);
    }

    private static IReadOnlyList<WeatherItemTableRowData> ItemsOf(eWeatherItemType category) =>
        Tables.WeatherItem.WeatherItemTypeDict.GetValueOrDefault(category) ?? [];

    private static bool IsOwned(WeatherItemTableRowData row) => User.weather.IsOwnedItem(row.Index);

    private static bool HasAllPieces(WeatherItemTableRowData row) => User.weather.GetPieceQuantity(row.Index) >= row.Price;

    /// <summary>
    /// An available item is news when its pieces are complete but it is not yet owned, or when it
    /// is flagged as new. At a price of 10, the tenth piece raises the mark and owning the item
    /// clears that reason.
    /// </summary>
    private static bool HasNews(WeatherItemTableRowData row) =>
        row.IsAvailable && ((!IsOwned(row) && HasAllPieces(row)) || User.newNoti.IsNew(eNewNotiType.WeatherItem, row.Index));

    private string GetContentText(WeatherItemTableRowData row)
    {
        // The count never passes the price: 12 pieces towards a price of 10 read as (10/10). An
        // owned item reads as complete whatever number of pieces is left.
        var pieces = IsOwned(row) ? row.Price : Math.Clamp(User.weather.GetPieceQuantity(row.Index), 0, row.Price);
        return row.PurchaseCurrency switch
        {
            ePurchaseCurrencyType.InApp => Texts.Get("unlock_condition_purchase"),
            ePurchaseCurrencyType.Weather_piece => $"{Texts.Format("name_weather_piece", row.Name)} ({pieces}/{row.Price})",
            _ => "",
        };
    }

    /// <summary>
    /// Follows the list's order, so the first entry is the worn item that stands first on the
    /// shelf.
    /// </summary>
    private List<int> Worn() => [.. Listed.Select(row => row.Index).Where(User.weather.IsEquipped)];

    private void OnToggleClick(string toggleName)
    {
        var category = eWeatherItemType.COLOR + m_toggleContainer.IndexOf(toggleName);
        if (category == m_menuType)
        {
            return;
        }

        // Must be set before Worn and Listed are read, since both take their category from this
        // field.
        m_menuType = category;
        var worn = Worn();
        m_listContainer.SetData([.. Listed.Select(row => new UI_ListItemData { weatherItemTableRowData = row })], worn);
        // With nothing worn in the category, the popup and the current row are left as they were.
        if (worn is [var first, ..] && Tables.WeatherItem[first] is { } focus)
        {
            m_buyPopup.Reopen();
            ShowOffer(focus);
        }
    }

    private void ShowOffer(WeatherItemTableRowData row)
    {
        m_currentWeatherItemTableRowData = row;
        // The button is only for items still to be obtained. For those, isActiveBtn below further
        // disables it when a piece item lacks pieces: 7 of 10 shows the button but does not let it
        // be pressed.
        m_buyPopup.SetActiveButton(!IsOwned(row));
        m_buyPopup.OnSetup(new UI_BuyPopupParam
        {
            name = row.Name,
            icon = IconUtils.WeatherItem.GetSprite(row.Icon),
            content = GetContentText(row),
            currencyType = row.PurchaseCurrency,
            price = row.Price,
            priceString = row.PriceString,
            isActiveBtn = row.PurchaseCurrency != ePurchaseCurrencyType.Weather_piece || HasAllPieces(row),
            onButtonItemEventHandler = _ => OnItemBuy(row.Index),
        });
    }

    private void OnItemSelected(UISelectedItemData? data)
    {
        if (data is not UI_ListItemData { weatherItemTableRowData: { } row })
        {
            return;
        }

        // Only an owned item is recorded as equipped and saved. The handler's Equip further down
        // runs for both kinds, which is what makes an unowned item a trial.
        if (IsOwned(row))
        {
            User.weather.Equip(row.Category, row.Index);
            DataMgr.Instance.Save(eUserDataType.Weather);
        }

        ShowOffer(row);
        GameMgr.Instance.WeatherHandler.Equip(row.Index);
        RefreshToggleNewNoti();
    }

    private void OnItemBuy(int weatherItemIdx)
    {
        switch (Tables.WeatherItem[weatherItemIdx])
        {
            // Ownership is tested ahead of the currency, so a repeated press on an item already
            // granted only hides the button. An index without a row matches no case and does
            // nothing.
            case { } row when IsOwned(row):
                m_buyPopup.SetActiveButton(false);
                break;
            case { PurchaseCurrency: ePurchaseCurrencyType.InApp } row:
                Grant(row);
                break;
            case { PurchaseCurrency: ePurchaseCurrencyType.Weather_piece } row when HasAllPieces(row):
                Grant(row);
                break;
        }
    }

    private void Grant(WeatherItemTableRowData row)
    {
        // Ownership comes first so that OwnedItemCount, read for the achievement, already includes
        // this item. The save covers both kinds of data that changed. The tank needs no change, as
        // selecting the item has already put it on.
        User.weather.SetWeatherItem(row.Index);
        User.weather.Equip(row.Category, row.Index);
        Progress.Achievements.Set(eAchievementType.WEATHER_COLLECT_TOTAL, User.weather.OwnedItemCount);
        DataMgr.Instance.Save(eUserDataType.Weather, eUserDataType.Achievement);
        Dialogs.Obtained(row.Name, IconUtils.WeatherItem.GetSprite(row.Icon), () =>
        {
            m_buyPopup.SetActiveButton(false);
            m_budgetContainer.Refresh();
            m_listContainer.MarkWorn(Worn());
            RefreshToggleNewNoti();
        });
    }

    private void RefreshToggleNewNoti()
    {
        // Walks the categories in enum order and uses the distance from COLOR as the tab's place.
        // This needs the enum values to run without gaps, in the order of the tabs.
        for (var category = eWeatherItemType.COLOR; category <= eWeatherItemType.LANDSCAPE; category++)
        {
            m_toggleContainer.SetNewNoti(category - eWeatherItemType.COLOR, ItemsOf(category).Any(HasNews));
        }
    }

    private void OnPreviewBtnClick(Node go)
    {
        m_nameText.Text = m_currentWeatherItemTableRowData is { PurchaseCurrency: not ePurchaseCurrencyType.None } row ? row.Name : "";
        // With no row offered yet, or one whose currency is None, the name is empty and its glass
        // is hidden too, so no blank pill hangs over the tank.
        m_namePillObj.SetActive(m_nameText.Text.Length > 0);
        SetPreviewMode(true);
    }

    private void SetPreviewMode(bool isOn)
    {
        m_defaultPanelObj.SetActive(!isOn);
        m_previewPanelObj.SetActive(isOn);
        var orbit = Cameras.Main.CameraController.OrbitCamera;
        // Range and distance change as a pair, the range first, so that the new distance is asked
        // for under the limits that belong to it.
        orbit.SetDistanceRange(isOn ? Cameras.CameraDistRangeMax : Cameras.CameraDistRange);
        orbit.SetTargetDistance(isOn ? Cameras.CameraDistMax : Cameras.CameraDist, forceDistance: false);
    }
}
