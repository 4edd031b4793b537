namespace Velmo.Art.Creatures;

/// <summary>The colours that props and recipes share.</summary>
internal static class Paints
{
    public const uint White = 0xFFFFFF;
    public const uint Cream = 0xFFF4DC;
    public const uint Ink = 0x1D2140;
    public const uint Gold = 0xFFD166;
    public const uint Lamplight = 0xFFE9A8;
    public const uint Wood = 0xB9794A;
    public const uint PaleWood = 0xE8C08A;
    public const uint Bark = 0x7A5140;
    public const uint Red = 0xF0505E;
    public const uint Pink = 0xFF9FC0;
    public const uint Leaf = 0x5CC878;
    public const uint Stone = 0xB4B6D2;
}
