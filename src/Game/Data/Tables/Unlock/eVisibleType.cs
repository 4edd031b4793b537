namespace Velmo.Game.Data;

/// <summary>Whether a condition can be read before it is met.</summary>
public enum eVisibleType
{
    None = 0,
    VISIBLE = 1,
    HIDDEN = 2,
}
