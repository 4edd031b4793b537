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

    internal override void PrepareToDraw(List<RenderedSprite> untaken)
    {
        if (Sprite is RenderedSprite { Texture: null } rendered)
        {
            untaken.Add(rendered);
        }

        base.PrepareToDraw(untaken);
    }

    protected override void Paint(in PaintContext context)
    {
        if (Sprite is null || FillAmount <= 0f)
        {
            return;
        }

        var isSliced = SliceBorder > 0f;
        var size = Stretches || isSliced ? Size : new Vector2(Sprite.Aspect, 1f) * Math.Min(Size.X / Sprite.Aspect, Size.Y);
        var box = new RoundedBox((Size - size) / 2f, size, CornerRadius);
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

    private void ClipToFill(IPainter painter, RoundedBox box)
    {
        if (FillDirection == FillDirection.Clockwise)
        {
            painter.PushSectorClip(Size / 2f, Size.Length(), FillAmount);
            return;
        }

        var share = FillDirection == FillDirection.Upwards ? new Vector2(1f, FillAmount) : new Vector2(FillAmount, 1f);
        painter.PushClip(new RoundedBox(box.Corner, box.Size * share));
    }
}
