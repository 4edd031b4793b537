/*
 * Shows one menu entry with its icon, caption and new mark, and reports a click with the entry's
 * menu type.
 */
global using OnMenuItemClickEventHandler = System.Action<Velmo.Game.UI.eMenuType>;

namespace Velmo.Game.UI;

public sealed record UI_MenuItemData(eMenuType menuType, OnMenuItemClickEventHandler clickEventHandler);

/// <summary>One entry of the menu, with its new mark.</summary>
public sealed class UI_MenuItem : UIComponent
{
    private const float WIDTH = 116f;
    private const float ICON_SIZE = 72f;

    private UIButton m_menuBtn = null!;
    private Image m_icon = null!;
    private Label m_caption = null!;
    private Panel m_newNotiObj = null!;
    private UI_MenuItemData? m_data;

    public void SetData(UI_MenuItemData data)
    {
        m_data = data;
        m_icon.Sprite = Icons.Menu(data.menuType);
        // FishManagement gives the key menu_fishmanagement. Lowering the case invariantly keeps
        // the key the same whatever the system's culture.
        m_caption.Key = $"menu_{data.menuType.ToString().ToLowerInvariant()}";
    }

    /// <summary>
    /// The badge's own active flag is the only record of the mark.
    /// </summary>
    public bool GetNewNoti() => m_newNotiObj.IsActiveSelf;

    public void SetNewNoti(bool value) => m_newNotiObj.SetActive(value);

    protected override Element Layout() =>
        Kit.MenuButton("Menu", Kit.Icon(size: ICON_SIZE).As(out m_icon), Kit.Text(Fonts.Small).As(out m_caption), out m_menuBtn)
            .With(Kit.Badge().Spaced(new Insets(Gap.MEDIUM, 0f)).Hidden().As(out m_newNotiObj)).Wide(WIDTH);

    /// <summary>
    /// The data is read at the moment of the click, so one handler serves every later SetData, and
    /// a click before the first does nothing.
    /// </summary>
    protected override void OnInitialize() => m_menuBtn.SetClickEvent(_ => m_data?.clickEventHandler.SafeInvoke(m_data.menuType));
}
