namespace Velmo.Game.Data;

/// <summary>A tab of the dressing room.</summary>
public enum ePartsCategory
{
    None = 0,
    Hair = 1,
    Cape = 2,
    Clothes = 3,
    Accessory = 4,
}
