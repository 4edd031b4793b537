namespace Velmo.Game.UI;

public sealed class UI_FriendCollectionSceneParam : UIBaseParam;

/// <summary>How complete the collection is: four rings at first, and every entry on request. It lies on top of its opener.</summary>
[UIResourcePath("UI/Scene/UI_FriendCollectionScene")]
public sealed partial class UI_FriendCollectionScene : UIScene
{
    private UIButton m_exitBtn = null!;
    private UIButton m_moreBtn = null!;
    private Element m_summaryObj = null!;
    private UI_CollectionContainer m_collectionContainer = null!;
    private UI_CollectionListContainer m_collectionListContainer = null!;
    private UI_CollectionPopup m_collectionPopup = null!;

    private static UI_FriendScene? Catalogue => UIMgr.Instance.GetScene<UI_FriendScene>();

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        m_summaryObj.SetActive(true);
        m_collectionListContainer.Node.SetActive(false);
        m_collectionContainer.SetData();
    }

    public override void OnPush() => Catalogue?.Node.SetActive(false);

    public override void OnPop()
    {
        if (Catalogue is { } catalogue)
        {
            catalogue.Node.SetActive(true);
            catalogue.Refresh(false);
            UIMgr.Instance.CurrentScene = catalogue;
        }
    }

    /// <summary>The entry's popup is not on the screen stack, so the back key has to be handed to it.</summary>
    public override void Escape()
    {
        if (m_collectionPopup.Node.IsActiveSelf)
        {
            m_collectionPopup.Close();
        }
        else
        {
            base.Escape();
        }
    }

    protected override void OnInitialize()
    {
        m_exitBtn.SetClickEvent(Close);
        m_moreBtn.SetClickEvent(OnMoreBtnClick);
    }

    private void OnMoreBtnClick(Node go)
    {
        m_summaryObj.SetActive(false);
        m_collectionListContainer.SetData(eCollectionType.All);
    }
}
