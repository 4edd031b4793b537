namespace Velmo.Game.UI;

/// <summary>A popup about one thing: its name, its picture, a figure, a text and an action button.</summary>
public abstract class UI_ShowcasePopup : UIPopup
{
    protected Label m_nameText = null!;
    protected Label m_subText = null!;
    protected Image m_iconTex = null!;
    protected Label m_contentText = null!;
    protected UI_ButtonItem m_buttonItem = null!;

    /// <summary>Sets the texts and the picture; a figure or a text left empty is hidden.</summary>
    protected void Show(string name, string sub, Sprite? icon, string content)
    {
        m_nameText.Text = name;
        m_subText.ShowIfAny(sub);
        m_iconTex.Sprite = icon;
        m_contentText.ShowIfAny(content);
    }

    protected Element ShowcaseLayout(out UIButton closeBtn) =>
        Kit.Dialog(out m_backgroundBtn, Sizes.DIALOG,
            Kit.DialogTitle().As(out m_nameText),
            Kit.Showcase(Kit.Icon(size: Sizes.PORTRAIT).As(out m_iconTex)),
            Kit.Value().Tinted(Theme.Moonpiece).As(out m_subText),
            Kit.Body().As(out m_contentText),
            Kit.Widget(out m_buttonItem),
            Kit.CornerClose("Close_Btn", out closeBtn));
}
