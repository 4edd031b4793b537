namespace Velmo.Game.Core;

/// <summary>What a list of creatures can be narrowed to.</summary>
public enum eFilterType
{
    All = 0,
    CreationAvailable = 1,
    Fish = 2,
    Jellyfish = 3,
    Octopus = 4,
    Cuttlefish = 5,
    Seahorse = 6,
    Seadragon = 7,
    Turtle = 8,
    Stingray = 9,
    Shark = 10,
    Sunfish = 11,
    Dolphin = 12,
    Whale = 13,
}
