namespace Velmo.Game.Features;

/// <summary>The kind of a box or of a weather draw. A box draws as many times as its value.</summary>
public enum eGachaType
{
    None = 0,
    Free = 1,
    Ruby = 2,
    Shell = 3,
}
