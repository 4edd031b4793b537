namespace Velmo.Game.Core;

/// <summary>The layers by which the cameras choose what to draw and the rays what to hit.</summary>
public static class Layers
{
    /// <summary>Where the avatar's double waits between shows.</summary>
    public const int PARKED = 6;

    /// <summary>Things that a tap can focus: creatures, the avatar, offers.</summary>
    public const int OBJECT = 8;

    public const int WHALE = 9;
    public const int GROUND = 10;
    public const int BUBBLE = 11;
    public const int BUBBLE_SKILL = 12;
    public const int BUBBLE_FRIEND_VISIT = 13;
    public const int BUBBLE_EXPLORATION_GOLEM = 14;

    /// <summary>Volumes that push the steered avatar back into the tank.</summary>
    public const int BOUNDARY = 21;

    public const int PICKUP = 28;

    public static LayerMask Bubbles { get; } = LayerMask.Of(BUBBLE, BUBBLE_SKILL, BUBBLE_FRIEND_VISIT, BUBBLE_EXPLORATION_GOLEM);

    public static LayerMask Tappable { get; } = LayerMask.Of(OBJECT, WHALE) | Bubbles;
}
