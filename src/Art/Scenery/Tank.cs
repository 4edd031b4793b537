namespace Velmo.Art.Scenery;

/// <summary>The lie of the tank: what the reef leaves free, and where the camera sees it at its best.</summary>
public static class Tank
{
    /// <summary>The sand lies just under the lowest point that the orbit camera reaches.</summary>
    public const float FloorHeight = -2.2f;

    public const float SurfaceHeight = 20;
    public const float FieldOfView = 45;

    /// <summary>The reef is laid out to be seen whole in a window of this shape; a narrower one sees more water instead.</summary>
    public const float NarrowestAspect = 4f / 3;

    /// <summary>
    /// What the default view circles. It rises with the schools, so that zooming in leads towards them and not under them.
    /// </summary>
    public static Zone ViewCentre { get; } = Zone.Spot(Vector3.Zero, new(0, 1.8f, 0), new(0, 3.2f, 0));

    // The waters rise one behind another like the tiers of a theatre: the larger the creature, the higher and farther it swims.

    /// <summary>For the avatar: in front of the small fish, so that no crowd hides her.</summary>
    public static Zone FrontWater { get; } = new(
        Box(new(0, 1.5f, -4.9f), new(2.5f, 0.5f, 0.7f)),
        Box(new(0, 2.9f, -7.8f), new(3.4f, 0.6f, 0.7f)),
        Box(new(0, 5.6f, -16.6f), new(3.4f, 0.6f, 0.6f)));

    /// <summary>Over the open sand in front of the reef.</summary>
    public static Zone LowWater { get; } = new(
        Box(new(0, -0.3f, -3.9f), new(5, 0.6f, 1.1f)),
        Box(new(0, 0.5f, -5.4f), new(7.5f, 0.8f, 1.2f)),
        Box(new(0, 1.3f, -7), new(13.5f, 1, 1.5f)));

    /// <summary>For the first small fish: always in the default view.</summary>
    public static Zone NearWater { get; } = new(
        Box(new(0, 2.35f, -1.6f), new(7, 1.55f, 1.6f)),
        Box(new(0, 3.9f, -3.6f), new(10.2f, 2.2f, 2)),
        Box(new(0, 4.4f, -7), new(15.5f, 2.3f, 2.2f)));

    public static Zone MiddleWater { get; } = new(
        Box(new(0, 3.5f, 1), new(8, 1.4f, 1.8f)),
        Box(new(0, 5.3f, 0), new(12.5f, 2, 2.2f)),
        Box(new(0, 6.2f, -3.5f), new(18.5f, 2.4f, 2.2f)));

    public static Zone OpenWater { get; } = new(
        Box(new(0, 4.2f, 4), new(10, 1.4f, 2)),
        Box(new(0, 6.2f, 2), new(13.5f, 1.8f, 2.2f)),
        Box(new(0, 8.3f, 0.8f), new(22, 3.3f, 2.4f)));

    /// <summary>For sharks, dolphins and great rays.</summary>
    public static Zone WideWater { get; } = new(
        Box(new(0, 5.2f, 10), new(14, 1.8f, 3.5f)),
        Box(new(0, 8.5f, 6.6f), new(17, 1.6f, 3)),
        Box(new(0, 12.1f, 7.5f), new(28.5f, 2.9f, 3.2f)));

    /// <summary>For whales: behind the whole reef, where there is room to see them from nose to tail.</summary>
    public static Zone HighWater { get; } = new(
        Box(new(0, 7, 22), new(25, 3, 3.5f)),
        Box(new(0, 9.8f, 25), new(30, 3.4f, 5)),
        Box(new(0, 16.1f, 25), new(39.5f, 2.7f, 6)));

    public static Zone BreachingWater { get; } = new(
        Box(new(0, 5.5f, 20), new(14, 1, 2)),
        Box(new(0, 9, 22), new(16, 1, 2)),
        Box(new(0, 14, 27), new(24, 1, 2)));

    /// <summary>As far as the avatar can be steered: a little beyond the grown reef, and short of the surface.</summary>
    public static Bounds RoamingWater { get; } = Box(new(0, 7, 0), new(24, 9, 24));

    /// <summary>The offers hang in front of the schools, clear of the buttons at the sides of even a narrow window.</summary>
    public static Zone LuckyBoxSpot { get; } = Zone.Spot(new(-3.7f, 1.9f, -2.8f), new(-4, 2.8f, -6.6f), new(-4.8f, 5.2f, -14.2f));

    public static Zone LoveBottleSpot { get; } = Zone.Spot(new(3.7f, 1.9f, -2.8f), new(4, 2.8f, -6.6f), new(4.8f, 5.2f, -14.2f));

    public static Zone HourglassSpot { get; } = Zone.Spot(new(2.3f, 2.4f, -2.8f), new(2.6f, 3.3f, -6.6f), new(3.2f, 5.7f, -14.2f));

    /// <summary>On the pale sand, between the reef and the menu.</summary>
    public static Zone GolemSpot { get; } =
        Zone.Spot(new(3.9f, FloorHeight, -1.4f), new(3.9f, FloorHeight, -1.9f), new(4, FloorHeight, -3.1f));

    /// <summary>In front of the schools and above them, so that a newcomer is seen against open water.</summary>
    public static Zone CreationSpot { get; } = Zone.Spot(new(0, 4.6f, -7), new(0, 8.4f, -10), new(0, 12, -14.5f));

    /// <summary>Where the four skills' markers hover round the shell, in the order of their types.</summary>
    public static IReadOnlyList<Vector3> SkillSpots { get; } =
        [new(0, 0.7f, 1.7f), new(0, 1.5f, 1.7f), new(-1.35f, 0.15f, 1.7f), new(1.35f, 0.15f, 1.7f)];

    /// <summary>A place by its bearing from the middle, in degrees from +Z towards +X.</summary>
    internal static Vector3 Around(float bearing, float radius, float height) =>
        new(Angles.Sin(bearing) * radius, height, Angles.Cos(bearing) * radius);

    private static Bounds Box(Vector3 centre, Vector3 halfSize) => Bounds.Around(centre, halfSize * 2);
}
