namespace Velmo.Game.UI;

/// <summary>A tab with a dot for news. Its text takes the "on" colour by itself.</summary>
public sealed class UI_ToggleItem : Toggle
{
    /// <summary>How far the dot stands off the words it marks: over their end, on a level with their tops.</summary>
    private static readonly Insets s_besideWords = new(0f, -Gap.SMALL, -Sizes.BADGE - 2f, 0f);

    private readonly Panel m_newNotiImg = Kit.Badge().Spaced(s_besideWords).Hidden();

    /// <summary>The dot marks the words rather than the corner of the tab, which in a wide tab is nearer its neighbour's.</summary>
    public UI_ToggleItem(params ReadOnlySpan<Node> content) =>
        Kit.Tab(this, Kit.Row([.. content, m_newNotiImg]).Named("Words").InRow(Gap.SMALL));

    public bool GetNewNoti() => m_newNotiImg.IsActiveSelf;

    public void SetNewNoti(bool value) => m_newNotiImg.SetActive(value);
}
