namespace Quorbelin.Framework;

/// <summary>The base of every popup.</summary>
public abstract class UIPopup : UIBase
{
    /// <summary>The popup's body: "Root/Content" unless the layout names another.</summary>
    protected Element? m_contentRect;

    /// <summary>The dimmed background, a click on which closes the popup.</summary>
    protected UIButton? m_backgroundBtn;

    /// <summary>Hides the current scene while the popup is open.</summary>
    protected bool m_hideBackground;

    public override void OnPush() => ShowScene(false);

    public override void OnPop() => ShowScene(true);

    protected override void OnInitialize()
    {
        m_contentRect ??= Node.Find("Root/Content") as Element;
        m_backgroundBtn?.SetClickEvent(Close);
    }

    private void ShowScene(bool isShown)
    {
        if (m_hideBackground)
        {
            UIMgr.Instance.CurrentScene?.Node.SetActive(isShown);
        }
    }
}
