/*
 * Keeps shared colours as 0xRRGGBB numbers with no alpha, for calls that take a plain number, such
 * as Outfitter.Add and Skin.Of; Trimmings names them directly through a static using.
 */
namespace Velmo.Art.Creatures;

/// <summary>The colours that props and recipes share.</summary>
internal static class Paints
{
    public const uint WHITE = 0xFFFFFF;
    public const uint CREAM = 0xFFF4DC;
    public const uint INK = 0x1D2140;
    public const uint GOLD = 0xFFD166;
    public const uint LAMPLIGHT = 0xFFE9A8;
    public const uint WOOD = 0xB9794A;
    public const uint PALE_WOOD = 0xE8C08A;
    public const uint BARK = 0x7A5140;
    public const uint RED = 0xF0505E;
    public const uint PINK = 0xFF9FC0;
    public const uint LEAF = 0x5CC878;
    public const uint STONE = 0xB4B6D2;
}
