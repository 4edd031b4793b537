namespace Velmo.Game.UI;

public sealed class UI_FriendCollectionSceneParam : UIBaseParam;

/// <summary>How complete the collection is: four rings at first, and every entry on request. It lies on top of its opener.</summary>
[UIResourcePath("UI/Scene/UI_FriendCollectionScene")]
public sealed class UI_FriendCollectionScene : UIScene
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

    protected override Element Layout()
    {
        var popup = Kit.Widget(out m_collectionPopup).Hidden();
        return Kit.Screen(
            Kit.Header(Kit.Row(Kit.Icon(Icons.Friend, Sizes.BUTTON), Kit.Title("collection_title")), null, Kit.CloseButton("Exit_Btn", out m_exitBtn)),
            Kit.Column(Kit.Widget(out m_collectionContainer), Kit.CenteredRow(Kit.Button("More_Btn", "collection_more", Tone.Primary, out m_moreBtn)))
                .InColumn(Gap.HUGE, justify: 0.5f).Grown().As(out m_summaryObj),
            Kit.Widget(new UI_CollectionListContainer(m_collectionPopup), out m_collectionListContainer).Grown().Hidden()).With(popup);
    }

    private void OnMoreBtnClick(Node go)
    {
        m_summaryObj.SetActive(false);
        m_collectionListContainer.SetData(eCollectionType.All);
    }
}
