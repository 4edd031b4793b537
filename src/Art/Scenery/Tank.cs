namespace Velmo.Art.Scenery;

/// <summary>The lie of the tank: what the reef leaves free, and where the camera sees it at its best.</summary>
public static class Tank
{
    /// <summary>The sand lies just under the lowest point that the orbit camera reaches.</summary>
    public const float FloorHeight = -2.2f;

    public const float SurfaceHeight = 20;
    public const float FieldOfView = 45;

    /// <summary>For the first small fish: always in a new player's view.</summary>
    public static Bounds NearWater { get; } = Box(new(0, 2, -2.2f), new(5.2f, 1.5f, 2));

    /// <summary>For the avatar: in front of the small fish, so that no crowd hides her.</summary>
    public static Bounds FrontWater { get; } = Box(new(0, 2.2f, -4.9f), new(3.9f, 0.6f, 0.7f));

    /// <summary>Over the open sand in front of the reef.</summary>
    public static Bounds LowWater { get; } = Box(new(0, -0.6f, -4.2f), new(5, 0.6f, 1.2f));

    /// <summary>Over the sand farther forward, which comes into view as the reef grows.</summary>
    public static Bounds SandWater { get; } = Box(new(0, -0.3f, -8), new(6.5f, 0.8f, 2.2f));

    public static Bounds MiddleWater { get; } = Box(new(0, 3.9f, -2.8f), new(9.5f, 1.6f, 2.6f));

    /// <summary>The whole breadth of the grown reef, above its corals.</summary>
    public static Bounds OpenWater { get; } = Box(new(0, 6.6f, -3), new(16.5f, 2.4f, 3.4f));

    public static Bounds WideWater { get; } = Box(new(0, 8, -1.5f), new(17, 2, 4.5f));

    /// <summary>The lower part of the wide water, which a middling reef's view still holds.</summary>
    public static Bounds ShoalWater { get; } = Box(new(0, 5.7f, 0), new(12, 1.7f, 7));

    /// <summary>For whales, and for breaching.</summary>
    public static Bounds HighWater { get; } = Box(new(0, 10.8f, 1.5f), new(18, 1.7f, 4.5f));

    /// <summary>As far as the avatar can be steered: a little beyond the grown reef, and short of the surface.</summary>
    public static Bounds RoamingWater { get; } = Box(new(0, 7, 0), new(24, 9, 24));

    public static Vector3 LuckyBoxSpot { get; } = new(-4.6f, 0.9f, -2.4f);

    public static Vector3 LoveBottleSpot { get; } = new(4.6f, 1.2f, -2.4f);

    public static Vector3 HourglassSpot { get; } = new(3.4f, 3.2f, 1);

    public static Vector3 GolemSpot { get; } = new(3.9f, FloorHeight, -1.4f);

    /// <summary>In front of the schools, so that a newcomer is seen against open water.</summary>
    public static Vector3 CreationSpot { get; } = new(0, 4.2f, -8);

    /// <summary>Where the four skills' markers hover round the shell, in the order of their types.</summary>
    public static IReadOnlyList<Vector3> SkillSpots { get; } =
        [new(0, 0.7f, 1.7f), new(0, 1.5f, 1.7f), new(-1.35f, 0.15f, 1.7f), new(1.35f, 0.15f, 1.7f)];

    /// <summary>A place by its bearing from the middle, in degrees from +Z towards +X.</summary>
    internal static Vector3 Around(float bearing, float radius, float height) =>
        new(Angles.Sin(bearing) * radius, height, Angles.Cos(bearing) * radius);

    private static Bounds Box(Vector3 centre, Vector3 halfSize) => Bounds.Around(centre, halfSize * 2);
}
