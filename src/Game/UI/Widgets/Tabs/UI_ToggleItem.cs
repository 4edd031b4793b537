namespace Velmo.Game.UI;

/// <summary>A tab with a dot for news. Its text takes the "on" colour by itself.</summary>
public sealed class UI_ToggleItem : Toggle
{
    private readonly Panel m_newNotiImg = Kit.Badge().Spaced(-4f).Hidden();

    public UI_ToggleItem(params ReadOnlySpan<Node> content) => Kit.Tab(this, [.. content, m_newNotiImg]);

    public bool GetNewNoti() => m_newNotiImg.IsActiveSelf;

    public void SetNewNoti(bool value) => m_newNotiImg.SetActive(value);
}
