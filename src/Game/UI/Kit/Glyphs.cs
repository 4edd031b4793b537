/*
 * Gives UI code a typed property for each glyph sprite, so that the atlas names are written in one
 * place. Each property passes its name to Icons.Common, which looks in the common atlas and throws
 * when the sprite is missing. Kit's buttons, dropdowns and other controls take their symbols from
 * here and tint them where needed.
 */
namespace Velmo.Game.UI;

/// <summary>The plain white symbols of the common atlas, which take any tint.</summary>
public static class Glyphs
{
    /// <summary>
    /// These are computed properties, not stored values: the lookup runs at each read, so a wrong
    /// name shows up only when that glyph is asked for.
    /// </summary>
    public static Sprite Arrow => Icons.Common("glyph_arrow");
    public static Sprite Camera => Icons.Common("glyph_camera");
    public static Sprite Check => Icons.Common("glyph_check");
    public static Sprite Clock => Icons.Common("glyph_clock");
    public static Sprite Close => Icons.Common("glyph_close");
    public static Sprite Down => Icons.Common("glyph_down");
    public static Sprite Download => Icons.Common("glyph_download");
    public static Sprite Eye => Icons.Common("glyph_eye");
    public static Sprite Help => Icons.Common("glyph_help");
    public static Sprite Left => Icons.Common("glyph_left");
    public static Sprite Lock => Icons.Common("glyph_lock");
    public static Sprite Minus => Icons.Common("glyph_minus");
    public static Sprite Music => Icons.Common("glyph_music");
    public static Sprite Plus => Icons.Common("glyph_plus");
    public static Sprite Reset => Icons.Common("glyph_reset");
    public static Sprite Right => Icons.Common("glyph_right");
    public static Sprite Save => Icons.Common("glyph_save");
    public static Sprite Share => Icons.Common("glyph_share");
    public static Sprite Sparkle => Icons.Common("glyph_sparkle");
    public static Sprite Spinner => Icons.Common("glyph_spinner");
    public static Sprite Stop => Icons.Common("glyph_stop");
    public static Sprite Target => Icons.Common("glyph_target");
    public static Sprite Up => Icons.Common("glyph_up");
    public static Sprite Upload => Icons.Common("glyph_upload");
    public static Sprite Video => Icons.Common("glyph_video");
}
