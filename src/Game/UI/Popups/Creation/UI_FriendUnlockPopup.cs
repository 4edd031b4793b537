/*
 * Presents newly unlocked creatures one at a time, with a strip to choose between them. OnSetup
 * turns the indices into items, empties both lists of pending unlocks and selects the first item.
 * OnItemSelected, called from there and by the strip, shows the model, name and conditions. The go
 * button then opens the scene that suits the selected creature.
 */
namespace Velmo.Game.UI;

public sealed class UI_FriendUnlockPopupParam : UIBaseParam
{
    public List<int> friendIdxList = [];
}

/// <summary>Announces the creatures whose conditions have just been met, and leads to where they can be had.</summary>
[UIResourcePath("UI/Popup/UI_FriendUnlockPopup")]
public sealed partial class UI_FriendUnlockPopup : UI_BlurringPopup
{
    private UIButton m_exitBtn = null!;
    private UI_ModelViewItem m_modelViewItem = null!;
    private Label m_nameText = null!;
    private Label m_contentText = null!;
    private UI_ListSmallContainer m_listSmallContainer = null!;
    private UIButton m_goBtn = null!;
    private UI_ListSmallItemData? m_selectedItemData;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is not UI_FriendUnlockPopupParam unlocked)
        {
            return;
        }

        // The parameter may be a controller's own list, so it is read before those are emptied.
        var items = unlocked.friendIdxList.Select(idx => Tables.Friend[idx]).OfType<FriendTableRowData>()
            .Select(row => new UI_ListSmallItemData { friendTableRowData = row }).ToList();
        // The ToList above matters here: Select and OfType are lazy, and would otherwise read a
        // list that is already empty.
        Progress.Friends.UnlockFriendIdxList.Clear();
        Progress.Events.UnlockFriendIdxList.Clear();

        // A single creature leaves nothing to choose, so the strip appears from two upwards.
        m_listSmallContainer.Node.SetActive(items.Count > 1);
        m_listSmallContainer.SetData(items);
        OnItemSelected(items.FirstOrDefault());
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_exitBtn.SetClickEvent(Close);
        m_goBtn.SetClickEvent(OnGoBtnClick);
        m_listSmallContainer.SetData(OnItemSelected);
    }

    private void OnItemSelected(UISelectedItemData? data)
    {
        // Skips rebuilding the model when the same item is picked again, and also ends here when
        // there is no item and none was selected before.
        if (data == m_selectedItemData)
        {
            return;
        }

        m_selectedItemData = data as UI_ListSmallItemData;
        if (m_selectedItemData?.friendTableRowData is { } row)
        {
            m_modelViewItem.Clear();
            m_modelViewItem.SetData(row, silhouette: false);
            m_nameText.Key = row.TextcodeName;
            m_contentText.Text = row.GetUnlockConditionsText();
        }
    }

    private void OnGoBtnClick(Node go)
    {
        // The selection is read after this call, so closing must leave m_selectedItemData in
        // place.
        Close();
        var ui = UIMgr.Instance;
        // Event types other than these two only close the popup.
        switch (m_selectedItemData?.friendTableRowData)
        {
            case { EventType: eFriendEventType.CUBE_EVENT } row:
                // The present scene is removed before its successor is created, and the shortcut
                // index tells the new one which creature is meant.
                ui.Remove(ui.CurrentScene);
                ui.Create<UI_EventScene>(new UI_EventSceneParam { shortcutsFriendIdx = row.Index });
                break;
            case { EventType: eFriendEventType.None } row:
                ui.Remove(ui.CurrentScene);
                ui.Create<UI_FriendScene>(new UI_FriendSceneParam { shortcutsFriendIdx = row.Index });
                break;
        }
    }
}
