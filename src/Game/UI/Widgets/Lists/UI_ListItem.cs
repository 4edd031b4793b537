/*
 * Draws one list entry as an icon whose tint, lock and badge follow its ownership state. SetData
 * binds the entry, calls Initialize to wipe the cell and then Refresh to draw it; Refresh works
 * out the state from the User stores and hands it to SetState. A click passes a costume or weather
 * item to newNoti.Check, whose callback redraws the cell if the item was new, and then calls the
 * handler. Subclasses may override Initialize and Refresh, which both read the bound entry.
 */
global using OnListItemSelectedEventHandler = System.Action<Velmo.Game.UI.UI_ListItem>;

namespace Velmo.Game.UI;

/// <summary>The cell of the lists: an icon in one of five states. It draws costumes, camera filters and weather items itself.</summary>
public partial class UI_ListItem : SelectableCell<UI_ListItemData>
{
    protected Image m_iconTex = null!;
    protected Label m_nameText = null!;
    protected Label m_noText = null!;
    protected UI_SliderItem m_sliderItem = null!;

    private Image m_bgDownShadowImg = null!;
    private Panel m_bgSideShadowImg = null!;
    private Panel m_bgImg = null!;
    private Element m_lockObj = null!;
    private Panel m_newObj = null!;
    private OnListItemSelectedEventHandler? m_selectedEventHandler;

    /// <summary>
    /// The numbers are positions in s_looks, so a state added here needs a look at the same
    /// position.
    /// </summary>
    public enum eStateType
    {
        Owned = 0,
        UnOwned = 1,
        Obtainable = 2,
        ObtainableNotEnoughCost = 3,

        /// <summary>Still locked, but newly revealed.</summary>
        New = 4,
    }

    public eStateType State { get; private set; }

    public void SetData(int dataIndex, UI_ListItemData? data, OnListItemSelectedEventHandler? handler)
    {
        // Comes first because Initialize and Refresh read m_data. A null entry only unbinds the
        // cell; its picture and handler stay as they were.
        Bind(dataIndex, data);
        if (data is not null)
        {
            m_selectedEventHandler = handler;
            Initialize();
            Refresh();
        }
    }

    public override void RefreshCellView() => Refresh();

    /// <summary>Clears what the previous entry left on the cell.</summary>
    public virtual void Initialize()
    {
        // Gives an entry that the base Refresh does not draw a plain look, instead of the previous
        // entry's lock and badge.
        SetState(eStateType.Owned);
        m_noText.Text = "";
        m_sliderItem.Node.SetActive(false);
    }

    /// <summary>
    /// The three tests are independent, so if several rows were set the last would win; an entry
    /// with none of them draws nothing here.
    /// </summary>
    public virtual void Refresh()
    {
        if (m_data?.actorItemTableRowData is { } costume)
        {
            ShowItem(IconUtils.ActorItem.GetSprite(costume.PartsType, costume.Icon), StateOf(costume));
        }

        if (m_data?.cameraTableRowData is { } filter)
        {
            ShowItem(IconUtils.CameraFilter.GetSprite(filter.Icon), eStateType.Owned);
        }

        if (m_data?.weatherItemTableRowData is { } weather)
        {
            ShowItem(IconUtils.WeatherItem.GetSprite(weather.Icon), StateOf(weather));
        }
    }

    public void SetState(eStateType stateType)
    {
        // The check on the number keeps the lookup in s_looks within its five rows.
        if (m_data is null || !Enum.IsDefined(stateType))
        {
            return;
        }

        var look = s_looks[(int)stateType];
        State = stateType;
        m_bgDownShadowImg.Color = look.Tint.WithAlpha(look.Down);
        m_bgSideShadowImg.Color = look.Tint.WithAlpha(look.Side);
        m_bgImg.Color = look.Tint.WithAlpha(look.Background);
        // New gets both lock and badge, UnOwned only the lock, Obtainable only the badge, and the
        // other two states neither.
        m_lockObj.SetActive(stateType is eStateType.UnOwned or eStateType.New);
        m_newObj.SetActive(stateType is eStateType.Obtainable or eStateType.New);
    }

    protected override void OnItemBtnClick(Node go)
    {
        if (m_data?.actorItemTableRowData is { } costume)
        {
            User.newNoti.Check(eNewNotiType.ActorItem, costume.Index, OnSeen);
        }

        if (m_data?.weatherItemTableRowData is { } weather)
        {
            User.newNoti.Check(eNewNotiType.WeatherItem, weather.Index, OnSeen);
        }

        m_selectedEventHandler.SafeInvoke(this);
    }

    /// <summary>
    /// The first match wins, so an owned costume stays Owned whatever its unlock conditions say.
    /// </summary>
    private static eStateType StateOf(ActorItemTableRowData costume) =>
        User.actor.IsOwnedActorItem(costume.Index) ? eStateType.Owned
        : User.actor.actorItemUnlockData.IsCompleteUnlockConditionAll(costume.Index) ? eStateType.Obtainable
        : LockedState(eNewNotiType.ActorItem, costume.Index);

    /// <summary>
    /// Pieces equal to the price are enough: at a price of 10, 10 pieces give Obtainable and 9 give
    /// a locked state.
    /// </summary>
    private static eStateType StateOf(WeatherItemTableRowData weather) =>
        User.weather.IsOwnedItem(weather.Index) ? eStateType.Owned
        : User.weather.GetPieceQuantity(weather.Index) >= weather.Price ? eStateType.Obtainable
        : LockedState(eNewNotiType.WeatherItem, weather.Index);

    private static eStateType LockedState(eNewNotiType type, int idx) =>
        User.newNoti.IsNew(type, idx) ? eStateType.New : eStateType.UnOwned;

    private void ShowItem(Sprite? icon, eStateType state)
    {
        m_iconTex.Sprite = icon;
        m_iconTex.Color = Color.White;
        m_noText.SetActive(false);
        SetState(state);
    }

    private void OnSeen(bool wasNew)
    {
        if (wasNew)
        {
            // LockedState depends on IsNew, so the state has to be worked out again.
            Refresh();
        }
    }
}
