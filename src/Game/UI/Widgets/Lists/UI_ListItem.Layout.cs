/*
 * Builds the cell's layers and holds the colours that each state gives them. Layout assigns the
 * element fields that the rest of the class writes to, so it must have run before SetData.
 * SetState uses the number of the state as an index into s_looks and tints the glow, rim and wash
 * with what it finds there.
 */
namespace Velmo.Game.UI;

public partial class UI_ListItem
{
    /// <summary>
    /// This style and the next are shared between cells, so a state's colour is set on the cell's
    /// own panels and not in the style.
    /// </summary>
    private static readonly PanelStyle s_wash = new(Theme.Water.WithAlpha(0.75f), Theme.Water.WithAlpha(0.05f), Panels.Cell.Radius);
    private static readonly PanelStyle s_rim = new(Color.Clear, Panels.Cell.Radius) { Edge = Color.White, EdgeWidth = 2f };

    /// <summary>In the order of <see cref="eStateType"/>.</summary>
    private static readonly Look[] s_looks =
    [
        new(Color.White, Down: 0.1f, Side: 0.3f, Background: 0.3f),
        new(Color.Black, Down: 0.05f, Side: 0.1f, Background: 0.1f),
        new(Color.White, Down: 0.1f, Side: 0.3f, Background: 0.3f),
        new(Color.Black, Down: 0.05f, Side: 0f, Background: 0.1f),
        new(Color.Hex(0xC7BFFF), Down: 0.1f, Side: 0.1f, Background: 0.8f),
    ];

    /// <summary>
    /// A plain cell has no extras. A subclass that needs some overrides this and hands them to
    /// CellLayout, which puts them after the slider and before the lock, badge and selection frame.
    /// </summary>
    protected override Element Layout() => CellLayout();

    /// <summary>The cell, with any further lines or corner marks of a subclass.</summary>
    protected Element CellLayout(params ReadOnlySpan<Node> extras) =>
        Kit.Root(Kit.Cell("Item_Btn", out m_ItemBtn,
        [
            Kit.Shape("Wash", s_wash).Pinned(Anchor.Fill).As(out m_bgImg),
            Kit.Shape("Rim", s_rim).Pinned(Anchor.Fill).As(out m_bgSideShadowImg),
            Kit.Layers(Kit.Glow(Color.White).Spaced(-Gap.SMALL).As(out m_bgDownShadowImg), Kit.Picture().As(out m_iconTex)).Grown(),
            Kit.Text(Fonts.Name with { Size = 24f }).As(out m_nameText).Hidden(),
            Kit.Caption().As(out m_noText),
            Kit.Widget(out m_sliderItem),
            .. extras,
            Kit.LockBadge().As<Element>(out m_lockObj),
            Kit.Badge().Spaced(Gap.MEDIUM).As(out m_newObj),
            Kit.SelectionFrame().As(out m_selectObj),
        ]));

    /// <summary>A state's colour, and its opacity on each of the three tinted layers.</summary>
    private readonly record struct Look(Color Tint, float Down, float Side, float Background);
}
