global using OnActivityItemClickEventHandler = System.Action<int, Quorbelin.Engine.UI.Element>;

namespace Velmo.Game.UI;

/// <param name="clickEventHandler">Gets the action's index and the item that was pressed.</param>
public sealed record UI_ActivityItemData(bool isOwned, int communeIdx, OnActivityItemClickEventHandler clickEventHandler);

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
        Refresh();
    }

    public void Refresh()
    {
        if (m_data is { } data && Tables.Commune[data.communeIdx] is { } row)
        {
            m_itemBtn.Node.SetActive(data.isOwned);
            m_lockedView.SetActive(!data.isOwned);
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

    protected override void OnInitialize() =>
        m_itemBtn.SetClickEvent(_ => m_data?.clickEventHandler.SafeInvoke(m_data.communeIdx, CachedRect));
}
