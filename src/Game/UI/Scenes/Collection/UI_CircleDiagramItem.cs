using System.Globalization;

namespace Velmo.Game.UI;

/// <summary>One kind of collection as a ring that fills.</summary>
public sealed class UI_CircleDiagramItem(eCollectionType kind, Sprite icon, Color color) : UIComponent
{
    private Graphic m_fill = null!;
    private Label m_percentText = null!;
    private Label m_countText = null!;

    public void Refresh()
    {
        var tally = CollectionTally.Of(kind);
        m_fill.Color = color;
        m_fill.FillAmount = Interp.InverseLerp(0f, tally.Capacity, tally.Filled);
        m_percentText.Text = m_fill.FillAmount.ToString("0%", CultureInfo.InvariantCulture);
        m_countText.Text = $"{tally}";
    }

    protected override Element Layout() =>
        Kit.Card(
            Kit.Layers(
                Kit.ProgressRing(out m_fill).Set(ring => ring.Thickness = Gap.LARGE),
                Kit.Lines(Kit.Icon(icon, Sizes.ICON_LARGE).At(Anchor.Center), Kit.Title().Centered().As(out m_percentText)))
                .Sized(Sizes.CELL_LARGE).At(Anchor.Center).Spaced(new Insets(0f, Gap.LARGE)),
            Kit.Heading(CollectionTally.TitleKeyOf(kind)).Centered(),
            Kit.Value().Tinted(color).Centered().As(out m_countText));
}
