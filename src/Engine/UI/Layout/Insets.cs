namespace Quorbelin.Engine.UI;

/// <summary>Space kept free along the four edges of a box.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>What the insets take of the width and of the height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Vector2 BottomLeft => new(Left, Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}
