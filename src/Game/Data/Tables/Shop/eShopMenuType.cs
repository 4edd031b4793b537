namespace Velmo.Game.Data;

/// <summary>A tab of the shop.</summary>
public enum eShopMenuType
{
    None = 0,
    Special = 1,
    Velmo = 2,
    Goods = 3,
    Item = 4,
    Ruby = 5,
    Shell = 6,
}
