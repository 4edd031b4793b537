namespace Velmo.Game.Data;

/// <summary>How a creature gets about.</summary>
public enum eFriendMovementType
{
    None = 0,
    Swim = 1,
}
