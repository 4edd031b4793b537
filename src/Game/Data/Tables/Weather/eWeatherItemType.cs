namespace Velmo.Game.Data;

/// <summary>A category of weather items. One item of each is equipped.</summary>
public enum eWeatherItemType
{
    None = 0,
    COLOR = 1,
    HUMIDITY = 2,
    CLOUD = 3,
    SPECIAL = 4,
    BACKGROUND = 5,
    LANDSCAPE = 6,
}
