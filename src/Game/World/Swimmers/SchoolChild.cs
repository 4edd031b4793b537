namespace Velmo.Game.World;

public enum eSchoolChildStateType
{
    None = 0,
    Swim = 1,
    Feeding = 2,
    Breaching = 3,
}

// PENDING
public class SchoolChild : Component
{
    public eSchoolChildStateType StateType { get; set; }
}
