/*
 * Draws a sprite inside an element, fitted, stretched or sliced, and wholly or in part. Before
 * painting, PrepareToDraw notes the sprite with its box; Paint then draws it, clipped when partly
 * filled. Both take the box from PictureBox, so the size that is readied is the size painted.
 */
namespace Quorbelin.Engine.UI;

/// <summary>The way in which a partly filled picture appears.</summary>
public enum FillDirection
{
    Rightwards,
    Upwards,
    Clockwise,
}

/// <summary>A picture, as large as fits the element without changing its proportions.</summary>
public class Image(string name = "") : Graphic(name)
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fills the whole element, whatever the picture's proportions.</summary>
    public bool Stretches { get; set; }

    /// <summary>Above 0 the picture is a frame that fills the element: its outer thirds keep this width and its middle stretches.</summary>
    public float SliceBorder { get; set; }

    public float CornerRadius { get; set; }

    public FillDirection FillDirection { get; set; }

    internal override void PrepareToDraw(DrawPreparation preparation)
    {
        // Noted even at a fill of 0, unlike the entry in Pictures below.
        if (Sprite is RenderedSprite { Texture: null } rendered)
        {
            preparation.Untaken.Add(rendered);
        }

        if (Sprite is not null && FillAmount > 0f)
        {
            preparation.Pictures.Add(new SpriteUse(Sprite, PictureBox(Sprite), SliceBorder));
        }

        base.PrepareToDraw(preparation);
    }

    protected override void Paint(in PaintContext context)
    {
        if (Sprite is null || FillAmount <= 0f)
        {
            return;
        }

        var isSliced = SliceBorder > 0f;
        var box = PictureBox(Sprite);
        // The same test guards PopClip below, which keeps the painter's clips paired.
        if (FillAmount < 1f)
        {
            ClipToFill(context.Painter, box);
        }

        var tint = context.Fade(context.IsDisabled ? Color.WithAlpha(Color.A * DISABLED_OPACITY) : Color);
        var saturation = context.IsDisabled ? DISABLED_SATURATION : 1f;
        if (isSliced)
        {
            context.Painter.SlicedSprite(Sprite, box, SliceBorder, tint, saturation);
        }
        else
        {
            context.Painter.Sprite(Sprite, box, tint, saturation);
        }

        if (FillAmount < 1f)
        {
            context.Painter.PopClip();
        }
    }

    private RoundedBox PictureBox(Sprite sprite)
    {
        // Aspect is width over height: at 2, a 100 by 100 element gives min(50, 100) = 50, so the
        // box is 100 by 50 with its corner at (0, 25).
        var size = Stretches || SliceBorder > 0f ? Size : new Vector2(sprite.Aspect, 1f) * Math.Min(Size.X / sprite.Aspect, Size.Y);
        return new RoundedBox((Size - size) / 2f, size, CornerRadius);
    }

    private void ClipToFill(IPainter painter, RoundedBox box)
    {
        if (FillDirection == FillDirection.Clockwise)
        {
            // The radius is the element's whole diagonal, twice the distance from centre to
            // corner, so the arc cannot trim the picture.
            painter.PushSectorClip(Size / 2f, Size.Length(), FillAmount);
            return;
        }

        // The share is of the fitted box, not the element: 0.25 upwards on a 100 by 50 picture
        // keeps its lowest 12.5 units.
        var share = FillDirection == FillDirection.Upwards ? new Vector2(1f, FillAmount) : new Vector2(FillAmount, 1f);
        painter.PushClip(new RoundedBox(box.Corner, box.Size * share));
    }
}
