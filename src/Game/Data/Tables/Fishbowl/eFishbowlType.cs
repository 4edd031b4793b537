namespace Velmo.Game.Data;

/// <summary>The size of a fishbowl, and of the fishbowl that a pet needs.</summary>
public enum eFishbowlType
{
    None = 0,
    Small = 1,
    Medium = 2,
}
