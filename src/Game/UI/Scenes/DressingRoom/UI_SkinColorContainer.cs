/*
 * Shows the current skin colour as one swatch and offers the rows of the skin colour table in a
 * palette. SetData fills both and leaves the palette closed; clicking the swatch opens it, and
 * picking a colour repaints the swatch, closes the palette and passes the index to the handler.
 * The avatar's own index is read only in SetData and is not changed here, so keeping the choice is
 * up to the handler.
 */
global using OnSkinColorChangedEventHandler = System.Action<int>;

namespace Velmo.Game.UI;

/// <summary>The avatar's skin colour, which opens a palette of the others.</summary>
public sealed class UI_SkinColorContainer : UIComponent
{
    private const int SWATCHES = 8;

    private readonly List<UI_ColorItem> m_colorPaletteItemList = [];
    private Panel m_colorPaletteObj = null!;
    private UI_ColorItem m_selectColorItem = null!;
    private OnSkinColorChangedEventHandler? m_skinColorChangedEventHandler;

    public bool IsOpenedColorPalette => m_colorPaletteObj.IsActiveSelf;

    public void SetData(OnSkinColorChangedEventHandler? handler)
    {
        m_skinColorChangedEventHandler = handler;
        m_colorPaletteItemList.ShowEach(Tables.ActorSkinColor.Default, (swatch, row) => swatch.SetData(
            UI_ColorItem.eType.SkinColor,
            new UI_ColorItemData { actorSkinColorTableRowData = row, selectEventHandler = OnSelectColorItem }));
        m_colorPaletteObj.SetActive(false);

        // An index without a row in the table gives null, and the swatch then falls back to white.
        var current = ColorOf(User.actor.Avatar.skinColorIdx) ?? Color.White;
        m_selectColorItem.SetData(
            UI_ColorItem.eType.Default, new UI_ColorItemData { color = current, clickEventHandler = OnSelectBtnClickEvent });
    }

    protected override Element Layout() =>
        Kit.Column(
            Kit.Pill(Kit.Widgets(SWATCHES, m_colorPaletteItemList)).InColumn(Gap.SMALL).Padded(Gap.SMALL)
                .Named("Palette").At(Anchor.Left).Appearing().As(out m_colorPaletteObj),
            Kit.Widget(new UI_ColorItem { CaptionKey = "avatar_skin" }, out m_selectColorItem).Named("Skin"));

    private static Color? ColorOf(int skinColorIdx) =>
        Tables.ActorSkinColor[skinColorIdx] is { } row ? Util.Color.Parse(row.IconColor) : null;

    private void OnSelectBtnClickEvent() => m_colorPaletteObj.SetActive(true);

    private void OnSelectColorItem(int skinColorIdx)
    {
        // If the index has no row, the swatch keeps its colour, but the palette still closes and
        // the handler still gets the index.
        if (ColorOf(skinColorIdx) is { } color)
        {
            m_selectColorItem.SetColor(color);
        }

        m_colorPaletteObj.SetActive(false);
        m_skinColorChangedEventHandler.SafeInvoke(skinColorIdx);
    }
}
