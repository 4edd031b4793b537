/*
 * Fills a dialog with one friend or one group friend: icon, name, category, text and model.
 * OnSetup looks at which row the param carries, passes the common fields through Show and then
 * gives the row to the model view. Refresh runs the same path again with the stored Param, so
 * OnSetup has to stay repeatable.
 */
namespace Velmo.Game.UI;

/// <summary>
/// Carries the row to show. One of the two is expected; with neither, OnSetup leaves the labels and
/// the model as they were.
/// </summary>
public sealed class UI_CollectionPopupParam : UIBaseParam
{
    public FriendTableRowData? friendTableRowData;
    public GroupFriendTableRowData? groupFriendTableRowData;
}

/// <summary>One entry of the collection, with its turning model. It belongs to the collection screen, and closing only hides it.</summary>
public sealed class UI_CollectionPopup : UIPopup
{
    private Label m_nameText = null!;
    private Label m_subText = null!;
    private Image m_iconTex = null!;
    private Label m_contentText = null!;
    private UI_ButtonItem m_buttonItem = null!;
    private UI_ModelViewItem m_modelViewItem = null!;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is UI_CollectionPopupParam { friendTableRowData: { } friend })
        {
            var icon = IconUtils.Friend.GetSprite(friend.Icon);
            Show(icon, friend.TextcodeName, "name_category_friend_normal", friend.GetUnlockConditionsText());
            // Has to follow Show, which sets the icon back to white and would wipe out the
            // silhouette tint.
            m_iconTex.Color = friend.IsMystery ? Theme.Silhouette : Color.White;
            m_modelViewItem.SetData(friend, silhouette: false);
        }

        // This is a second test and not an else, so if both rows are set the group friend
        // overwrites the friend.
        if (param is UI_CollectionPopupParam { groupFriendTableRowData: { } group })
        {
            Show(IconUtils.GroupFriend.GetSprite(group.Icon), group.TextcodeName, "name_category_friend_group", group.EffectDescription);
            m_modelViewItem.SetData(group);
        }
    }

    /// <summary>Draws the same entry again.</summary>
    public void Refresh() => OnSetup(Param);

    public override void Close(Node? go = null) => Node.SetActive(false);

    protected override Element Layout() =>
        Kit.Dialog(out m_backgroundBtn, Sizes.DIALOG,
            Kit.Widget(out m_modelViewItem).Tall(Sizes.FIELD),
            Kit.CenteredRow(
                Kit.Icon(size: Sizes.ICON_LARGE).As(out m_iconTex),
                Kit.Lines(Kit.Heading().As(out m_nameText), Kit.Caption().As(out m_subText))),
            Kit.Body().As(out m_contentText),
            Kit.Widget(out m_buttonItem));

    private void Show(Sprite? icon, string nameKey, string categoryKey, string content)
    {
        m_iconTex.Sprite = icon;
        // Clears the silhouette that a mystery friend shown earlier may have left on the icon.
        m_iconTex.Color = Color.White;
        m_nameText.Key = nameKey;
        m_subText.Key = categoryKey;
        m_contentText.ShowIfAny(content);
        m_buttonItem.SetData(eButtonItemType.Text, Texts.Get("btn_confirm"), isActiveBtn: true, _ => Close());
    }
}
