/*
 * Looks up sprites by name in the common and main atlases. The properties and Glyphs go through
 * Common, and both Common and Menu end in Required, the one place that asks UIMgr. Menu counts its
 * sprites from zero with two digits, so an entry whose value is 1 gets "icon_main_menu00" and 12
 * gets "icon_main_menu11".
 */
namespace Velmo.Game.UI;

/// <summary>The coloured pictures of the atlases.</summary>
public static class Icons
{
    public static Sprite Advert => Common("icon_advert");
    public static Sprite Anglerfish => Common("icon_anglerfish");
    public static Sprite Coupon => Common("icon_coupon");
    public static Sprite CubeBlue => Common("icon_cube_blue");
    public static Sprite Oxygen => Common("icon_fishbowl_property_oxygen");
    public static Sprite Temperature => Common("icon_fishbowl_property_temperature");
    public static Sprite Friend => Common("icon_friend");
    public static Sprite Gift => Common("icon_gift");
    public static Sprite Heart => Common("icon_heart");
    public static Sprite Moonpiece => Common("icon_moonpiece");
    public static Sprite PetFood => Common("icon_pet_food");
    public static Sprite Ruby => Common("icon_ruby");
    public static Sprite Shell => Common("icon_shell");
    public static Sprite Star => Common("icon_star");
    public static Sprite WeatherPiece => Common("icon_weather_piece");
    public static Sprite PointingHand => Common("pointer_point");
    public static Sprite TappingHand => Common("pointer_tap");

    /// <summary>The picture of a main menu entry.</summary>
    public static Sprite Menu(eMenuType entry) => Required(eAtlasType.Main, $"icon_main_menu{(int)entry - 1:00}");

    public static Sprite Common(string name) => Required(eAtlasType.Common, name);

    /// <summary>
    /// Turns a null from UIMgr into an exception that names the atlas and the sprite, so callers
    /// can use the result without a null check.
    /// </summary>
    private static Sprite Required(eAtlasType atlas, string name) =>
        UIMgr.GetSprite(atlas, name) ?? throw new InvalidOperationException($"The {atlas} atlas has no sprite \"{name}\".");
}
