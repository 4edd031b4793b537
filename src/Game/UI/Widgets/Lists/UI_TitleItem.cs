namespace Velmo.Game.UI;

public sealed class UI_TitleItemData
{
    /// <summary>A sprite of the main atlas.</summary>
    public string logoName = "";
    public string nameLocalKey = "";
}

/// <summary>A screen's title: its menu picture and its name.</summary>
public sealed class UI_TitleItem : UIComponent
{
    private Image m_logoImg = null!;
    private Label m_nameText = null!;

    public void SetData(UI_TitleItemData? data)
    {
        if (data is not null)
        {
            m_logoImg.Sprite = UIMgr.GetSprite(eAtlasType.Main, data.logoName);
            m_logoImg.SetActive(m_logoImg.Sprite is not null);
            m_nameText.Key = data.nameLocalKey;
        }
    }

    protected override Element Layout() => Kit.Row(Kit.Icon(size: Sizes.BUTTON).As(out m_logoImg), Kit.Title().As(out m_nameText));
}
