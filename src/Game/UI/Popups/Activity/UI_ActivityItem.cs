namespace Velmo.Game.UI;

/// <param name="ClickEventHandler">Gets the action's index and the item that was pressed.</param>
public sealed record UI_ActivityItemData(bool IsOwned, int CommuneIdx, Action<int, Element> ClickEventHandler);

/// <summary>One commune action: a button once it has been learnt, until then a greyed picture with a lock.</summary>
public sealed class UI_ActivityItem : UIComponent
{
    private Element m_lockedView = null!;
    private Image m_iconDisableTex = null!;
    private Image m_iconTex = null!;
    private UIButton m_itemBtn = null!;
    private UI_ActivityItemData? m_data;

    public void SetData(UI_ActivityItemData data)
    {
        m_data = data;
        if (Tables.Commune[data.CommuneIdx] is { } row)
        {
            m_itemBtn.Node.SetActive(data.IsOwned);
            m_lockedView.SetActive(!data.IsOwned);
            m_iconTex.Sprite = IconUtils.Commune.GetSprite(row.IconActivate);
            m_iconDisableTex.Sprite = IconUtils.Commune.GetSprite(row.IconDeactivate);
        }
    }

    protected override Element Layout() =>
        Kit.Layers(
            new Panel("Locked", Panels.Pill).As(out m_lockedView).With(
                Kit.Icon(null, Sizes.ICON_LARGE).As(out m_iconDisableTex),
                Kit.LockMark().Pinned(Anchor.BottomRight, Gap.NONE).Tinted(Theme.Text)),
            Kit.RoundButton("Item_Btn", out m_itemBtn, Sizes.ICON_HUGE, Kit.Icon(null, Sizes.ICON_LARGE).As(out m_iconTex)))
        .Sized(Sizes.ICON_HUGE);

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_itemBtn.SetClickEvent(_ => m_data?.ClickEventHandler.SafeInvoke(m_data.CommuneIdx, CachedRect));
    }
}
