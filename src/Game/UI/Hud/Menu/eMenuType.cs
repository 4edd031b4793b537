namespace Velmo.Game.UI;

/// <summary>The entries of the main menu, in its order.</summary>
public enum eMenuType
{
    None = 0,
    Actor = 1,
    Fish = 2,
    Coral = 3,
    Environment = 4,
    Achievement = 5,
    Camera = 6,
    Shop = 7,
    Setting = 8,
    Attendance = 9,
    Event = 10,
    FishManagement = 11,
    Fishbowl = 12,
}
