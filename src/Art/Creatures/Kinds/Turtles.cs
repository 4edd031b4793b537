/*
 * Builds the table of turtle kinds, each made from a body skin and a shell skin and then adjusted
 * through the Turtle's properties. Freckled makes the body skin for all but the clover turtle,
 * which uses plain shades. Sprouts and islands are attached through Extras, and their code lives
 * in Trimmings and Islands.
 */
using static Velmo.Art.Creatures.Paints;

namespace Velmo.Art.Creatures;

/// <summary>The turtles, and the islands that some of them carry.</summary>
internal static class Turtles
{
    /// <summary>
    /// Leaving a property out is not the same as setting it to null or 0: the leatherback sets
    /// SeamColor and Serration outright, while an omitted property keeps Turtle's own value.
    /// </summary>
    public static readonly CreatureKind[] Kinds =
    [
        new("clover_turtle", 1.1f, new Turtle(Skin.Of(0x7FD99A, 0xA8EBB0, 0xF5FAD0), Skin.Of(0x5FC470, 0x3FA86B, 0x3FA86B))
        {
            Dome = 0.68f,
            HeadSize = 0.8f,
            RimColor = 0xD9F0A0,
            Flipper = Foil.Paddle(0.9f, 0.46f),
            Extras = Trimmings.Sprout,
        }),
        new("green_turtle", 2.2f, new Turtle(
            Freckled(0x6FB88A, 0x9FD4A0, 0x3F8A6B),
            Skin.Of(0x8A9A45, 0x6B8040, 0x6B8040).Mottle(0xB8A84F, 0.3f).Soft(0.05f).Faint(0.6f))),
        new("hawksbill", 2.4f, new Turtle(
            Freckled(0xE0B878, 0xF5D9A0, 0x8A5535),
            Skin.Of(0xF0A03A, 0xD97A2E, 0xD97A2E).Mottle(0x8A4028, 0.2f).Soft(0.02f).Faint(0.8f))
        {
            Dome = 0.48f,
            Serration = 0.05f,
            RimColor = 0xD9822E,
            HeadSize = 0.52f,
            Flipper = Foil.Wing(1.25f, 0.4f, 0.75f),
        }),
        new("leatherback", 3.4f, new Turtle(
            Freckled(0x3A4A8A, 0x6678B0, 0xDFE8FF),
            Skin.Of(0x2F3F80, 0x26306B, 0x26306B).Spots(WHITE, 0.11f, 0.016f).Glowing(0.7f))
        {
            SeamColor = null,
            RimColor = 0x4A5A9F,
            Serration = 0,
            HeadSize = 0.52f,
            Flipper = Foil.Wing(1.4f, 0.52f),
        }),
        new("camp_turtle", 5, new Turtle(Freckled(0xA89A78, 0xCFC09A, 0x7A6B55), Skin.Of(0x8A6B50)) { Extras = Islands.Camp }),
        new("lotus_turtle", 4.2f, new Turtle(Freckled(0x6FD0C0, 0xB0F0DC, WHITE), Skin.Of(0x2F9A94))
        {
            Dome = 0.46f,
            SeamColor = GOLD,
            RimColor = GOLD,
            Extras = Islands.Lotus,
        }),
        new("blossom_turtle", 5.5f, new Turtle(Freckled(0xF0C8C8, 0xFFE6DC, 0xF598B0), Skin.Of(0xB87A94))
        {
            RimColor = 0xFFD0DC,
            Serration = 0.035f,
            Flipper = Foil.Paddle(1.1f, 0.5f),
            Extras = Islands.Blossom,
        }),
    ];

    /// <summary>
    /// Freckle centres stay at least 0.13 apart, and each radius is 0.042 times a random 0.68 to
    /// 1.1, so at most about 0.046. Two of the largest still leave a gap of about 0.038; raising
    /// the radius past 0.059 would let neighbours touch.
    /// </summary>
    private static Skin Freckled(uint back, uint flank, uint freckles) =>
        Skin.Of(back, flank, CREAM).Spots(freckles, 0.13f, 0.042f).Above(0.45f).Within(0.22f, 1).Faint(0.75f);
}
