/*
 * Shows the daily quest notice above two buttons that send the camera to the avatar or the
 * anglerfish. OnUpdate polls the game a few times a second to decide which of the two buttons to
 * show, and their click handlers look the target up again before moving the camera. The notice
 * itself is filled through SetData and is not part of the polling.
 */
namespace Velmo.Game.UI;

/// <summary>The column with the daily quest's notice and the buttons that fly the camera to the avatar and the anglerfish.</summary>
public sealed class UI_NoticeContainer : UIComponent
{
    private const float POLL_SECONDS = 0.2f;

    private readonly List<UI_NoticeItem> m_itemList = [];
    private UIButton m_avatarItemBtn = null!;
    private UIButton m_anglerItemBtn = null!;
    private Actor? m_cachedActor;
    private float m_timer = POLL_SECONDS;

    private static ExplorationHandler Exploration => GameMgr.Instance.ExplorationHandler;

    /// <summary>
    /// Looked up again at each use until an actor is found, then kept for good.
    /// </summary>
    private Actor? CachecActor => m_cachedActor ??= GameMgr.Instance.ActorHandler[eActorType.User]?.Actor;

    public void SetData(IReadOnlyList<UI_NoticeItemData>? dataList) =>
        m_itemList.ShowEach(dataList, static (item, data) => item.SetData(data));

    /// <summary>Marks the daily quest as having a reward waiting.</summary>
    public void SetNewNoti(bool value) => m_itemList[0].SetNewNoti(value);

    protected override Element Layout() =>
        Kit.Column(
        [
            .. Kit.Widgets(1, m_itemList),
            Locator("UI_NoticeAvatar", Icons.Menu(eMenuType.Actor), out m_avatarItemBtn),
            Locator("UI_NoticeAngler", Icons.Anglerfish, out m_anglerItemBtn).Hidden(),
        ]).InColumn(Gap.LARGE).Wide(Sizes.BUTTON_ROUND).At(Anchor.Top);

    protected override void OnInitialize()
    {
        m_avatarItemBtn.SetClickEvent(OnAvatarItemBtnClick);
        m_anglerItemBtn.SetClickEvent(OnAnglerItemBtnClick);
    }

    protected override void OnUpdate()
    {
        m_timer -= Time.Delta;
        if (m_timer < 0f)
        {
            // Starts a full interval again, so checks are never less than 0.2 seconds apart.
            m_timer = POLL_SECONDS;
            // The pattern also fails on null, so the button is hidden while there is no avatar as
            // well as while it is targeted.
            m_avatarItemBtn.Node.SetActive(CachecActor is { IsTargeting: false });
            // The anglerfish is read only once its time is known to be running.
            m_anglerItemBtn.Node.SetActive(Exploration.IsDurationAnglerfish && !Exploration.Anglerfish.IsTargeting);
        }
    }

    private static Button Locator(string name, Sprite icon, out UIButton button) =>
        Kit.RoundButton(name, out button, Sizes.BUTTON_ROUND, Kit.Icon(icon), Kit.CornerGlyph(Glyphs.Eye, Tone.Quiet));

    private static void OnAnglerItemBtnClick(Node go)
    {
        // The button may be up to one polling interval out of date, so its time can have ended
        // before the click.
        if (Exploration.IsDurationAnglerfish)
        {
            GameMgr.Instance.LookAt(Exploration.Anglerfish.Node, eCameraModeType.Interaction);
        }
    }

    private void OnAvatarItemBtnClick(Node go)
    {
        if (CachecActor is { } avatar)
        {
            GameMgr.Instance.LookAt(avatar.Node, eCameraModeType.Interaction);
        }
    }
}
