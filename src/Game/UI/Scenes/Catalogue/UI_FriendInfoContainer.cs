/*
 * Shows one creature or one group creature and reports clicks on its button to the handler given
 * with the data. Two things decide what is seen: the menu type and the row that goes with it.
 * SetMenu and SetData each change one of them and end in Refresh, which activates the matching
 * view or, when menu and row do not fit, empties the page. The menu therefore has to be set before
 * the data; a row given under the wrong menu stays unseen until the menu changes.
 */
global using OnFriendInfoContainerBuyBtnEventHandler = System.Action<int>;

namespace Velmo.Game.UI;

/// <summary>The catalogue's page for one creature or group creature: its model, what there is to know, and one button.</summary>
public sealed partial class UI_FriendInfoContainer : UIComponent
{
    public const string UNKNOWN_NAME = "???";

    private readonly NormalView m_normalView = new();
    private readonly SpecialView m_specialView = new();

    private Label m_nameText = null!;
    private Label m_amountText = null!;
    private Image m_swimmingIcon = null!;
    private UI_ModelViewItem m_modelViewItem = null!;

    /// <summary>
    /// Starts as None, for which Refresh shows neither view.
    /// </summary>
    private eFriendMenuType m_menuType;
    /// <summary>
    /// At most one of this and the group row is set, because Show writes both at once.
    /// </summary>
    private FriendTableRowData? m_friendTableRowData;
    private GroupFriendTableRowData? m_groupFriendTableRowData;
    private OnFriendInfoContainerBuyBtnEventHandler? m_buyBtnClickEventHandler;

    /// <summary>
    /// Empties the texts and hides both views, but leaves the rows, the handler and the model
    /// alone. Refresh clears the model itself when nothing fits.
    /// </summary>
    public void Initialize()
    {
        m_nameText.Text = "";
        m_amountText.Text = "";
        m_swimmingIcon.SetActive(false);
        m_normalView.viewObj.SetActive(false);
        m_specialView.viewObj.SetActive(false);
    }

    public void SetData(FriendTableRowData friendTableRowData, OnFriendInfoContainerBuyBtnEventHandler? handler) =>
        Show(friendTableRowData, null, handler);

    public void SetData(GroupFriendTableRowData groupFriendTableRowData, OnFriendInfoContainerBuyBtnEventHandler? handler) =>
        Show(null, groupFriendTableRowData, handler);

    /// <summary>
    /// After a switch the row of the other kind no longer counts. With a creature on show, a change
    /// to GroupFriend finds no group row, since Show set it to null, and the page goes blank until
    /// a group is given.
    /// </summary>
    public void SetMenu(eFriendMenuType menuType)
    {
        m_menuType = menuType;
        Refresh(false);
    }

    /// <param name="setModelView">Builds the model anew.</param>
    public void Refresh(bool setModelView)
    {
        // A row counts only under its own menu; the other is treated as null, so both views can
        // never be active together.
        var friend = m_menuType == eFriendMenuType.Friend ? m_friendTableRowData : null;
        var group = m_menuType == eFriendMenuType.GroupFriend ? m_groupFriendTableRowData : null;
        m_normalView.viewObj.SetActive(friend is not null);
        m_specialView.viewObj.SetActive(group is not null);
        if (friend is not null)
        {
            ShowFriend(friend, setModelView);
        }
        else if (group is not null)
        {
            ShowGroup(group);
        }
        else
        {
            Initialize();
            m_modelViewItem.Clear();
        }
    }

    /// <summary>
    /// Both views share one handler, which tells them apart by the menu type.
    /// </summary>
    protected override void OnInitialize()
    {
        m_normalView.buyBtn.SetClickEvent(OnBuyBtnClick);
        m_specialView.buyBtn.SetClickEvent(OnBuyBtnClick);
    }

    /// <summary>
    /// Replaces both rows and the handler before refreshing, so that nothing of the former
    /// selection is left, and builds the model since the creature may be another.
    /// </summary>
    private void Show(FriendTableRowData? friend, GroupFriendTableRowData? group, OnFriendInfoContainerBuyBtnEventHandler? handler)
    {
        m_friendTableRowData = friend;
        m_groupFriendTableRowData = group;
        m_buyBtnClickEventHandler = handler;
        Refresh(true);
    }

    private void OnBuyBtnClick(Node go)
    {
        // The index comes from the row that goes with the menu. Without such a row it is null and
        // the click does nothing.
        if ((m_menuType == eFriendMenuType.GroupFriend ? m_groupFriendTableRowData?.Index : m_friendTableRowData?.Index) is { } index)
        {
            m_buyBtnClickEventHandler.SafeInvoke(index);
        }
    }

    /// <summary>One of the page's two views, with the three faces of its button.</summary>
    private class ViewBase
    {
        public Element viewObj = null!;
        public Element buyBtnLockObj = null!;
        public Element buyBtnGrayObj = null!;
        public Label buyBtnGrayAmountText = null!;
        public UIButton buyBtn = null!;
        public Label buyBtnAmountText = null!;
        public Image buyBtnIcon = null!;
        public Image buyBtnGrayIcon = null!;

        public void ShowLock() => ShowFace(buyBtnLockObj);

        /// <summary>
        /// Switches the face first, then writes only to the one now visible. A text without a
        /// currency, such as a refusal or a group's upgrade, hides the icon's parent so that no
        /// empty frame is left.
        /// </summary>
        public void ShowButton(string text, bool isLive, Sprite? currency = null)
        {
            ShowFace(isLive ? buyBtn.Node : buyBtnGrayObj);
            (isLive ? buyBtnAmountText : buyBtnGrayAmountText).Text = text;
            var icon = isLive ? buyBtnIcon : buyBtnGrayIcon;
            icon.Sprite = currency;
            icon.Parent?.SetActive(currency is not null);
        }

        private void ShowFace(Node face)
        {
            // Sets all three faces each time, so the result does not depend on which was showing
            // before. The argument has to be one of the three, or none would be visible.
            buyBtnLockObj.SetActive(face == buyBtnLockObj);
            buyBtnGrayObj.SetActive(face == buyBtnGrayObj);
            buyBtn.Node.SetActive(face == buyBtn.Node);
        }
    }
}
