global using OnActivityItemClickEventHandler = System.Action<int, Quorbelin.Engine.UI.Element>;

namespace Velmo.Game.UI;

/// <param name="clickEventHandler">Gets the action's index and the item that was pressed.</param>
/// <param name="unlockLevel">The friendship level that will teach the action, or 0 when none will.</param>
/// <param name="isSpecialMoment">The action is the one that the daily quests' final reward teaches.</param>
public sealed record UI_ActivityItemData(
    bool isOwned, int communeIdx, OnActivityItemClickEventHandler clickEventHandler, int unlockLevel = 0, bool isSpecialMoment = false);

/// <summary>One commune action, named under its picture: a button once it has been learnt, until then a greyed picture with a lock.</summary>
public sealed class UI_ActivityItem : UIComponent
{
    private const float WIDTH = Sizes.CELL_SMALL;

    private Element m_lockedView = null!;
    private Image m_iconDisableTex = null!;
    private Label m_lockedCaption = null!;
    private Label m_unlockText = null!;
    private Image m_iconTex = null!;
    private Label m_caption = null!;
    private UIButton m_itemBtn = null!;
    private UI_ActivityItemData? m_data;

    /// <summary>The key of an action's name, which is that of its kind.</summary>
    public static string CaptionKey(CommuneTableRowData row) => $"commune_{row.CommuneActionType.ToString().ToLowerInvariant()}";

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
            m_caption.Key = m_lockedCaption.Key = CaptionKey(row);
            m_unlockText.ShowIfAny(data switch
            {
                { unlockLevel: > 0 } => Texts.Format("activity_unlock_level", data.unlockLevel),

                // Named as the daily quests name it, beside the same picture.
                { isOwned: false, isSpecialMoment: true } => Texts.Get("popup_daily_quest_special"),
                _ => null,
            });
        }
    }

    protected override Element Layout() =>
        Kit.Layers(
            Kit.Column(
                Kit.Layers(
                    Kit.Icon(null, Sizes.ICON_LARGE).As(out m_iconDisableTex),
                    Kit.LockMark().Pinned(Anchor.BottomRight, Gap.NONE).Tinted(Theme.Text)).Sized(Sizes.ICON_LARGE),
                Kit.Text(Fonts.Small).Tinted(Theme.QuietText).Centered().As(out m_lockedCaption),
                Kit.Caption().Centered().As(out m_unlockText))
                .InColumn(Gap.NONE).Named("Locked").Padded(new Insets(4f, 4f)).As(out m_lockedView),
            Kit.MenuButton("Item_Btn", Kit.Icon(null, Sizes.ICON_LARGE).As(out m_iconTex), Kit.Text(Fonts.Small).As(out m_caption), out m_itemBtn)
                .InColumn(Gap.NONE))
        .Wide(WIDTH);

    protected override void OnInitialize() =>
        m_itemBtn.SetClickEvent(_ => m_data?.clickEventHandler.SafeInvoke(m_data.communeIdx, CachedRect));
}
