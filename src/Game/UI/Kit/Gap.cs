namespace Velmo.Game.UI;

/// <summary>The distances between things, on the 8-unit grid.</summary>
public static class Gap
{
    public const float NONE = 0f;
    public const float SMALL = 8f;
    public const float MEDIUM = 16f;
    public const float LARGE = 24f;
    public const float WIDE = 32f;
    public const float HUGE = 48f;
}
