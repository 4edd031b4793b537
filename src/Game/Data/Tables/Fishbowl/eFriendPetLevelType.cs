namespace Velmo.Game.Data;

/// <summary>A pet's stage of growth.</summary>
public enum eFriendPetLevelType
{
    None = 0,
    Egg = 1,
    Juvenile_1 = 11,
    Juvenile_2 = 12,
    Adult_1 = 21,
    Adult_2 = 22,
}
