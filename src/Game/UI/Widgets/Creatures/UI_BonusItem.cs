namespace Velmo.Game.UI;

public sealed class UI_BonusItemData
{
    /// <summary>The level brings something that is shown as an icon, not a figure.</summary>
    public bool isAddType;
    public Sprite? icon;
    public float bonus;
    public int level;

    /// <summary>The bonus is a fraction; otherwise it is minutes.</summary>
    public bool isPercentFormat;
}

/// <summary>What a level yet to come will bring.</summary>
public sealed class UI_BonusItem : UIComponent
{
    private Image m_iconTex = null!;
    private Label m_levelText = null!;
    private Label m_bonusText = null!;

    public void SetData(UI_BonusItemData data)
    {
        m_iconTex.Parent?.SetActive(data.isAddType);
        m_iconTex.Sprite = data.icon;
        m_bonusText.SetActive(!data.isAddType);
        m_bonusText.Text = data.isPercentFormat ? $"{Util.String.Percent(data.bonus)}%" : Texts.Format("buff_desc_minute", data.bonus);
        m_levelText.Text = $"{data.level}";
    }

    protected override Element Layout() =>
        Kit.Tile(
            Kit.CenteredRow(Kit.Caption().Saying("LV"), Kit.Caption().As(out m_levelText)).InRow(Gap.SMALL, justify: 0.5f),
            Kit.Layers(
                Kit.CenteredRow(Kit.Icon(Glyphs.Plus, Gap.LARGE).Tinted(Theme.Action), Kit.Icon(size: 72f).As(out m_iconTex))
                    .InRow(Gap.SMALL, justify: 0.5f),
                Kit.Value().Centered().Tinted(Theme.Moonpiece).As(out m_bonusText)).Tall(72f))
                .InColumn(Gap.NONE, justify: 0.5f).Padded(Gap.SMALL);
}
