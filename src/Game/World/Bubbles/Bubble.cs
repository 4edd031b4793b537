namespace Velmo.Game.World;

public enum eBubbleType
{
    Bubble = 1,
    GoldBubble = 2,
}

// PENDING
public sealed class Bubble : Component
{
    public static float NORMALIZED_SCALE { get; set; } = 1f;

    public eBubbleType BubbleType { get; init; }

    public SchoolChild? Target { get; set; }
}
