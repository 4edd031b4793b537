namespace Quorbelin.Engine.UI;

/// <summary>
/// Where an element sits in the space its parent gives it, in fractions from the bottom left. On an axis where
/// <see cref="Min"/> and <see cref="Max"/> differ it stretches between them; elsewhere it keeps its size and is aligned there.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor Fill { get; } = new(Vector2.Zero, Vector2.One);
    public static Anchor Center { get; } = At(0.5f, 0.5f);
    public static Anchor Left { get; } = At(0, 0.5f);
    public static Anchor Right { get; } = At(1, 0.5f);
    public static Anchor Top { get; } = At(0.5f, 1);
    public static Anchor Bottom { get; } = At(0.5f, 0);
    public static Anchor TopLeft { get; } = At(0, 1);
    public static Anchor TopRight { get; } = At(1, 1);
    public static Anchor BottomLeft { get; } = At(0, 0);
    public static Anchor BottomRight { get; } = At(1, 0);
    public static Anchor TopEdge { get; } = new(new Vector2(0, 1), Vector2.One);
    public static Anchor LeftEdge { get; } = new(Vector2.Zero, new Vector2(0, 1));
    public static Anchor RightEdge { get; } = new(new Vector2(1, 0), Vector2.One);

    /// <summary>Stretched from side to side at half height.</summary>
    public static Anchor Across { get; } = new(new Vector2(0, 0.5f), new Vector2(1, 0.5f));

    public static Anchor At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
