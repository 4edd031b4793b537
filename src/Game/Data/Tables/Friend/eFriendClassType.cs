/*
 * Numbers the species a creature can have from 1 to 12, with 0 for none.
 */
namespace Velmo.Game.Data;

/// <summary>A creature's species.</summary>
public enum eFriendClassType
{
    None = 0,
    Fish = 1,
    Jellyfish = 2,
    Octopus = 3,
    Cuttlefish = 4,
    Seahorse = 5,
    Seadragon = 6,
    Turtle = 7,
    Stingray = 8,
    Shark = 9,
    Sunfish = 10,
    Dolphin = 11,
    Whale = 12,
}
