/*
 * Shows one condition as an icon and a line of text, both chosen from the data's isDone flag.
 */
namespace Velmo.Game.UI;

public sealed class UI_MissionItemData
{
    public bool isDone;
    public string description = "";
}

/// <summary>One condition, coloured by whether it is met.</summary>
public sealed class UI_MissionItem : UIComponent
{
    private Image m_iconImg = null!;
    private Label m_descText = null!;

    public void SetData(UI_MissionItemData data)
    {
        // Both outcomes set the icon and both colours, so a row that is filled again keeps nothing
        // of its earlier condition.
        m_iconImg.Sprite = data.isDone ? Glyphs.Check : Glyphs.Lock;
        m_iconImg.Color = data.isDone ? Theme.Action : Theme.QuietText;
        m_descText.Color = data.isDone ? Theme.Action : Theme.Text;
        m_descText.Text = data.description;
    }

    protected override Element Layout() =>
        Kit.Row(Kit.Icon(size: Sizes.ICON_TINY).As(out m_iconImg), Kit.Caption().Wrapping().As(out m_descText).Grown());
}
