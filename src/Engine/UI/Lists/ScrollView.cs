namespace Quorbelin.Engine.UI;

/// <summary>Scrolls its children, which are arranged at their natural length. It asks for that length, and makes do with less.</summary>
public sealed class ScrollView(string name, ScrollAxis axis) : Scroller(name, axis)
{
    private float m_contentLength;

    protected override float ContentLength => m_contentLength;

    protected override void ArrangeContent(Vector2 origin, Vector2 space)
    {
        var isVertical = Axis == ScrollAxis.Vertical;
        var content = Vector2.Max(space, isVertical ? new Vector2(0f, ContentHeight(space.X)) : new Vector2(ContentWidth(), 0f));
        m_contentLength = (content + Padding.Total)[(int)Axis];
        KeepInRange();
        var shift = isVertical ? new Vector2(0f, space.Y - content.Y + ScrollPosition) : new Vector2(-ScrollPosition, 0f);
        base.ArrangeContent(origin + shift, content);
    }
}
