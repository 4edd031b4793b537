namespace Velmo.Game.Data;

/// <summary>How a creature is obtained. <c>None</c> is an ordinary creature, created with currency.</summary>
public enum eFriendEventType
{
    None = 0,
    SURPRISE_EVENT = 1,
    CUBE_EVENT = 2,
    FISH_BOWL = 3,
}
