/*
 * Draws one kind of collection as a card with a ring, a percentage, a name and a count. The icon
 * and color are fixed when it is built; SetData supplies the rest and can be called again to
 * update it.
 */
using System.Globalization;

namespace Velmo.Game.UI;

/// <summary>The ring is filled to <c>current</c> of <c>max</c>, and <c>text</c> stands under it.</summary>
public sealed record UI_CircleDiagramItemData(eCollectionType type, int current, int max, string text);

/// <summary>One kind of collection as a ring that fills.</summary>
public sealed class UI_CircleDiagramItem(Sprite icon, Color color) : UIComponent
{
    private Graphic m_fill = null!;
    private Label m_percentText = null!;
    private Label m_nameText = null!;
    private Label m_countText = null!;

    public void SetData(UI_CircleDiagramItemData data)
    {
        // Turns the count into a share from 0 to 1: 30 of 120 gives 0.25.
        m_fill.FillAmount = Interp.InverseLerp(0f, data.max, data.current);
        // Read back from the ring, so that figure and ring agree; the format multiplies by 100,
        // and 0.25 becomes 25%. The invariant culture keeps the sign and its place the same in
        // every language.
        m_percentText.Text = m_fill.FillAmount.ToString("0%", CultureInfo.InvariantCulture);
        m_nameText.Key = CollectionTally.TitleKeyOf(data.type);
        m_countText.Text = data.text;
    }

    protected override Element Layout() =>
        Kit.Card(
            Kit.Layers(
                Kit.ProgressRing(out m_fill).Tinted(color).Set(ring => ring.Thickness = Gap.LARGE),
                Kit.Lines(Kit.Icon(icon, Sizes.ICON_LARGE).At(Anchor.Center), Kit.Title().Centered().As(out m_percentText)))
                .Sized(Sizes.CELL_LARGE).At(Anchor.Center).Spaced(new Insets(0f, Gap.LARGE)),
            Kit.Heading().Centered().As(out m_nameText),
            Kit.Value().Tinted(color).Centered().As(out m_countText));
}
