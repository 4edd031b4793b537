/*
 * Shows a colour swatch that can be clicked, for skin and hair colours alike. SetData stores the
 * type and the data, and the type then decides where the colour comes from and which handler a
 * click calls. A skin colour reports its table index, while the other types call a handler without
 * an argument.
 */
global using OnColorItemSelectEventHandler = System.Action<int>;

namespace Velmo.Game.UI;

public sealed class UI_ColorItemData
{
    public Color color;
    public OnEventHandler? clickEventHandler;
    /// <summary>
    /// Read only for the SkinColor type, where it supplies both the colour and the index to report.
    /// </summary>
    public ActorSkinColorTableRowData? actorSkinColorTableRowData;
    public OnColorItemSelectEventHandler? selectEventHandler;
}

/// <summary>A colour to click on.</summary>
public sealed class UI_ColorItem : UIComponent
{
    private Panel m_colorImg = null!;
    private UIButton m_selectBtn = null!;
    private eType m_type;
    private UI_ColorItemData? m_itemData;

    public enum eType
    {
        /// <summary>
        /// Treated the same as HairColor in this class; only SkinColor takes a path of its own.
        /// </summary>
        Default = 0,
        SkinColor = 1,
        HairColor = 2,
    }

    /// <summary>The text key of a word beside the colour, for a swatch that stands alone.</summary>
    public string? CaptionKey { get; init; }

    public void SetData(eType type, UI_ColorItemData data)
    {
        m_type = type;
        m_itemData = data;
        // A skin swatch without a row falls back to the plain colour of the data.
        SetColor(type == eType.SkinColor && data.actorSkinColorTableRowData is { } skin ? Util.Color.Parse(skin.IconColor) : data.color);
    }

    /// <summary>
    /// Recolours the swatch alone and leaves the stored data as it was.
    /// </summary>
    public void SetColor(Color color) => m_colorImg.Color = color;

    protected override void OnInitialize() => m_selectBtn.SetClickEvent(OnSelectBtnClick);

    protected override Element Layout()
    {
        var swatch = Kit.Swatch(Sizes.BUTTON_SMALL).As(out m_colorImg);
        return Kit.Layers(CaptionKey is null
            ? Kit.Pressable("Select_Btn", surface: null, out m_selectBtn, swatch)
            : Kit.Pressable("Select_Btn", Panels.Pill, out m_selectBtn, swatch, Kit.Name(CaptionKey))
                .InRow().Padded(new Insets(Gap.SMALL, Gap.SMALL, Gap.WIDE, Gap.SMALL)));
    }

    private void OnSelectBtnClick(Node go)
    {
        // Before SetData there is no data, and a click does nothing.
        if (m_type != eType.SkinColor)
        {
            m_itemData?.clickEventHandler.SafeInvoke();
        }
        else if (m_itemData?.actorSkinColorTableRowData is { } skin)
        {
            m_itemData.selectEventHandler.SafeInvoke(skin.Index);
        }
    }
}
