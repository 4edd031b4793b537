namespace Velmo.Game.UI;

/// <summary>
/// A grown coral's picture beside its name and harvest. In a card taller than wide, as in a window squarer than wide screen,
/// the words go under the picture instead, so that the picture fills the card rather than floating in an empty band.
/// </summary>
internal sealed class CoralFace : Element
{
    /// <summary>How tall, for its width, the face has to be before its words move under the picture.</summary>
    private const float TALL = 0.7f;

    private const float WORDS_SHARE = 1.2f;

    private readonly Element m_words;
    private readonly Label m_name;
    private readonly Element m_harvest;
    private readonly Element m_harvestText;

    public CoralFace(Element picture, Label name, Element harvestText)
        : base("Face")
    {
        m_name = name;
        m_harvestText = harvestText;
        m_harvest = Kit.Row(Kit.Icon(Icons.Moonpiece, 40f), harvestText);
        m_words = Kit.Column(name, m_harvest).InColumn(Gap.SMALL, justify: 0.5f).Grown(WORDS_SHARE);
        this.With(picture.Grown(), m_words).Grown();
        Lay(isTall: false);
    }

    protected override void ArrangeContent(Vector2 origin, Vector2 space)
    {
        Lay(space.Y > space.X * TALL);
        base.ArrangeContent(origin, space);
    }

    private void Lay(bool isTall)
    {
        Arrangement = isTall ? Arrangement.Column(Gap.MEDIUM) : Arrangement.Row(Gap.MEDIUM);
        m_words.Grow = isTall ? 0f : WORDS_SHARE;
        m_name.Align = isTall ? TextAlign.Center : TextAlign.Left;
        m_harvest.Arrangement = Arrangement.Row(Gap.SMALL, justify: isTall ? 0.5f : 0f);
        m_harvestText.Grow = isTall ? 0f : 1f;
    }
}
