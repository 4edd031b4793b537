namespace Velmo.Game.UI;

/// <summary>One prize of a draw: its picture, its name and how much of it there is.</summary>
public sealed class UI_GachaRewardItem : UIComponent
{
    private Image m_glow = null!;
    private Image m_iconTex = null!;
    private Label m_nameText = null!;
    private Label m_amountText = null!;

    public void SetData(Sprite? icon, string name, string amount)
    {
        m_iconTex.Sprite = icon;
        m_nameText.Text = name;
        m_amountText.Text = amount;
    }

    /// <summary>Shows pieces of a group creature, with a sign before their number.</summary>
    public void SetData(GachaResultData result, string sign)
    {
        var row = Tables.GroupFriend[result.idx];
        var icon = row is null ? null : IconUtils.GroupFriend.GetSprite(row.Icon);
        SetData(icon, row is null ? "" : Texts.Get(row.TextcodeName), $"{sign}{result.amount}");
    }

    /// <summary>Colours the prize's background by its kind.</summary>
    public void SetBgPanel(eRewardType itemType)
    {
        var color = itemType switch
        {
            eRewardType.Moonpiece or eRewardType.Heart => Theme.Moonpiece,
            eRewardType.Ruby => Theme.Ruby,
            eRewardType.Shell => Theme.Shell,
            _ => Theme.Water,
        };
        m_glow.Color = color.WithAlpha(m_glow.Color.A);
    }

    protected override Element Layout() =>
        Kit.Tile(
                Kit.Layers(
                    Kit.Glow(Theme.Water).Spaced(-Gap.LARGE).As(out m_glow),
                    Kit.Icon(size: Sizes.CELL_SMALL).As(out m_iconTex)).At(Anchor.Center),
                Kit.Name().Wrapping().Centered().Tall(Sizes.BUTTON).As(out m_nameText),
                Kit.Heading().Centered().Tinted(Theme.Moonpiece).As(out m_amountText))
            .InColumn(Gap.SMALL).Wide(Sizes.CELL);
}
