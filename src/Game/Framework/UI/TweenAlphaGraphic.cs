namespace Quorbelin.Framework;

/// <summary>Fades one picture, text or panel, and leaves its children alone.</summary>
public sealed class TweenAlphaGraphic : TweenAlpha
{
    protected override float AlphaOf(Element element) => element is Graphic graphic ? graphic.Color.A : base.AlphaOf(element);

    protected override void SetAlpha(Element element, float alpha)
    {
        if (element is Graphic graphic)
        {
            graphic.Color = graphic.Color.WithAlpha(alpha);
        }
        else
        {
            base.SetAlpha(element, alpha);
        }
    }
}
