namespace Velmo.Game.World;

/// <summary>Hears that the bubble over its node was tapped.</summary>
public interface IBubbleOwner
{
    void PopBubble();
}
