namespace Velmo.Game.UI;

/// <summary>
/// Keeps what it holds square and centred, as large as its place allows but never below its least size: a round picture in
/// a card that a squarer window makes taller swells with it instead of floating in an empty band.
/// </summary>
internal sealed class SquareFrame : Element
{
    public SquareFrame(Element content, float least)
        : base("Square")
    {
        MinSize = new Vector2(least);
        this.With(content).Grown();
    }

    protected override void ArrangeContent(Vector2 origin, Vector2 space)
    {
        var side = new Vector2(Math.Min(space.X, space.Y));
        base.ArrangeContent(origin + (space - side) / 2f, side);
    }
}
