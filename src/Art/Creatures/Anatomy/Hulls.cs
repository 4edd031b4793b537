/*
 * Holds hulls whose sections, listed from nose to tail, are shares that Hull multiplies by Height
 * and Width. Both stay 1 here, so a caller takes a resized copy through Sized, which leaves the
 * shared hull unchanged. A section reads along, back, belly, side, with along rising from 0 to 1.
 * Its top lies at back and its bottom at minus belly, so their sum must stay positive or the body
 * turns inside out.
 */
namespace Velmo.Art.Creatures;

/// <summary>The builds of body that recipes choose from and size.</summary>
internal static class Hulls
{
    public static readonly Hull Oval = new(
        0.38f, (0, 0.78f, 0.9f, 1.05f), (0.38f, 1, 0.98f, 1), (0.66f, 0.78f, 0.74f, 0.7f), (0.9f, 0.28f, 0.28f, 0.22f),
        (1, 0.27f, 0.27f, 0.04f));

    /// <summary>
    /// The front closes to a point midway between back and belly, here (0.02 - 0.3) / 2 = -0.14 of
    /// the height, so the nose sits below the axis.
    /// </summary>
    public static readonly Hull Disc = new(
        0.12f, (0, 0.02f, 0.3f, 0.5f), (0.09f, 0.26f, 0.42f, 0.75f), (0.2f, 0.7f, 0.7f, 1), (0.34f, 0.93f, 0.92f, 1.05f),
        (0.52f, 1, 1, 0.95f), (0.76f, 0.76f, 0.76f, 0.55f), (0.92f, 0.18f, 0.18f, 0.2f), (1, 0.17f, 0.17f, 0.1f));

    /// <summary>
    /// A negative back keeps the top of the snout under the axis up to 0.13; the climb to 0.44 at
    /// 0.24 forms the forehead.
    /// </summary>
    public static readonly Hull Beaked = new(
        0.04f, (0, -0.1f, 0.2f, 0.2f), (0.13f, -0.01f, 0.25f, 0.34f), (0.24f, 0.44f, 0.52f, 0.85f), (0.4f, 0.9f, 0.88f, 1),
        (0.62f, 1, 1, 0.85f), (0.82f, 0.64f, 0.64f, 0.5f), (0.94f, 0.17f, 0.17f, 0.2f), (1, 0.16f, 0.16f, 0.1f));

    public static readonly Hull Diamond = new(
        0.2f, (0, 0.16f, 0.42f, 0.8f), (0.25f, 0.76f, 0.78f, 1), (0.5f, 1, 1, 0.9f), (0.76f, 0.62f, 0.62f, 0.55f),
        (0.92f, 0.16f, 0.16f, 0.2f), (1, 0.17f, 0.17f, 0.1f));

    public static readonly Hull Spindle = new(
        0.28f, (0, 0.6f, 0.75f, 0.85f), (0.32f, 1, 1, 1), (0.62f, 0.8f, 0.8f, 0.76f), (0.92f, 0.24f, 0.24f, 0.24f),
        (1, 0.24f, 0.24f, 0.1f));

    /// <summary>
    /// From 0.9 on the depth holds at 0.44 + 0.44 = 0.88 while the side shrinks to 0.1, which
    /// leaves a tall, thin tail.
    /// </summary>
    public static readonly Hull Tadpole = new(
        0.2f, (0, 0.8f, 0.95f, 1), (0.24f, 1, 1, 1), (0.6f, 0.76f, 0.72f, 0.62f), (0.9f, 0.44f, 0.44f, 0.24f),
        (1, 0.44f, 0.44f, 0.1f));

    public static readonly Hull Ball = new(
        0.38f, (0, 0.9f, 1, 1), (0.42f, 1, 1.05f, 1), (0.68f, 0.74f, 0.76f, 0.72f), (0.88f, 0.22f, 0.2f, 0.2f),
        (1, 0.17f, 0.17f, 0.06f));

    public static readonly Hull Box = new(
        0.12f, (0, 0.2f, 0.7f, 0.55f), (0.18f, 0.95f, 0.95f, 0.95f), (0.6f, 1, 1, 1), (0.76f, 0.7f, 0.7f, 0.7f),
        (0.87f, 0.24f, 0.24f, 0.2f), (1, 0.22f, 0.22f, 0.08f))
    { Roundness = 0.52f };

    public static readonly Hull Browed = new(
        0.26f, (0, 0.7f, 1, 1.1f), (0.24f, 1.04f, 0.88f, 1), (0.42f, 0.98f, 0.86f, 0.96f), (0.68f, 0.66f, 0.62f, 0.66f),
        (0.92f, 0.24f, 0.24f, 0.22f), (1, 0.25f, 0.25f, 0.1f));

    public static readonly Hull Ribbon = new(
        0.07f, (0, 0.7f, 0.9f, 0.9f), (0.1f, 1, 1, 1), (0.6f, 0.85f, 0.85f, 0.7f), (1, 0.2f, 0.2f, 0.15f));

    public static readonly Hull Shark = new(
        0.14f, (0, 0.36f, 0.2f, 0.55f), (0.15f, 0.76f, 0.72f, 0.9f), (0.38f, 1, 1, 1), (0.68f, 0.66f, 0.6f, 0.6f),
        (0.92f, 0.3f, 0.18f, 0.22f), (1, 0.36f, 0.1f, 0.12f));

    public static readonly Hull BroadShark = new(
        0.1f, (0, 0.36f, 0.5f, 0.95f), (0.2f, 0.86f, 0.85f, 1), (0.4f, 1, 0.95f, 0.92f), (0.7f, 0.62f, 0.56f, 0.5f),
        (0.92f, 0.3f, 0.18f, 0.18f), (1, 0.36f, 0.1f, 0.1f));

    /// <summary>
    /// Sections at 0.065 and 0.1 stand close together so that the back steps up sharply from beak
    /// to forehead; moved apart, they would make a slope.
    /// </summary>
    public static readonly Hull Dolphin = new(
        0.035f, (0, -0.14f, 0.5f, 0.22f), (0.065f, -0.04f, 0.56f, 0.32f), (0.1f, 0.42f, 0.64f, 0.56f),
        (0.19f, 0.82f, 0.8f, 0.85f), (0.4f, 1, 1, 1), (0.68f, 0.7f, 0.66f, 0.62f), (0.9f, 0.24f, 0.3f, 0.26f),
        (1, 0.1f, 0.14f, 0.24f));

    public static readonly Hull LongBeak = new(
        0.025f, (0, -0.2f, 0.44f, 0.15f), (0.12f, -0.1f, 0.52f, 0.24f), (0.16f, 0.44f, 0.6f, 0.55f),
        (0.25f, 0.82f, 0.8f, 0.85f), (0.45f, 1, 1, 1), (0.7f, 0.7f, 0.66f, 0.62f), (0.9f, 0.24f, 0.3f, 0.26f),
        (1, 0.1f, 0.14f, 0.24f));

    public static readonly Hull Porpoise = new(
        0.24f, (0, 0.66f, 0.85f, 0.9f), (0.34f, 1, 1, 1), (0.64f, 0.76f, 0.72f, 0.7f), (0.91f, 0.26f, 0.2f, 0.22f),
        (1, 0.18f, 0.02f, 0.2f));

    public static readonly Hull Melon = new(
        0.17f, (0, 0.9f, 0.8f, 0.86f), (0.2f, 0.92f, 0.86f, 0.88f), (0.42f, 1, 1, 1), (0.68f, 0.7f, 0.68f, 0.66f),
        (0.91f, 0.32f, 0.12f, 0.22f), (1, 0.32f, -0.12f, 0.2f));

    /// <summary>
    /// A negative belly lifts the underside above the axis: the last section spans 0.36 to 0.56, so
    /// the tail rises.
    /// </summary>
    public static readonly Hull Whale = new(
        0.24f, (0, 0.78f, 0.95f, 1), (0.28f, 0.92f, 1.1f, 1), (0.52f, 0.86f, 0.92f, 0.88f), (0.74f, 0.6f, 0.42f, 0.52f),
        (0.91f, 0.5f, -0.1f, 0.2f), (1, 0.56f, -0.36f, 0.2f));

    public static readonly Hull BigHead = new(
        0.15f, (0, 1.05f, 0.9f, 0.95f), (0.3f, 1, 1, 1), (0.55f, 0.86f, 0.86f, 0.86f), (0.78f, 0.5f, 0.4f, 0.44f),
        (0.92f, 0.38f, 0.02f, 0.22f), (1, 0.4f, -0.2f, 0.22f))
    { Roundness = 0.76f };

    /// <summary>
    /// The last section is still 1.6 deep, so a longer End rounds it off over a fifth of the
    /// length, and Half crowds more rows there.
    /// </summary>
    public static readonly Hull Sunfish = new(
        0.34f, (0, 0.62f, 0.72f, 0.9f), (0.5f, 1, 1, 1), (0.85f, 0.88f, 0.88f, 0.6f), (1, 0.8f, 0.8f, 0.3f))
    { End = 0.2f };
}
