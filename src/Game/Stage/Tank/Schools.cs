using Velmo.Art.Scenery;

namespace Velmo.Game.Stage;

/// <summary>
/// The schools of the tank. A school's name is "school_", its habitat, and anything else: creatures whose rows give the same name swim
/// together, so "school_near_clownfish" and "school_near_damsel" share the water but go their own ways.
/// </summary>
internal static class Schools
{
    public const string AVATAR = "school_avatar";

    private static readonly Bounds Shallows = Tank.NearWater.Including(Tank.MiddleWater.Center);
    private static readonly Bounds BreachingWater = Bounds.Around(Tank.HighWater.Center, Tank.HighWater.Extents);
    private static readonly Habitat Heights = new(Tank.HighWater, Spread: new(5f, 1f, 3f), Speed: 0.85f, Turning: 0.17f, Seconds: 26f);

    private static readonly Dictionary<string, Habitat> Habitats = new()
    {
        ["near"] = new(Tank.NearWater, Spread: new(1.3f, 0.6f, 0.9f), Speed: 0.62f, Turning: 1f, Seconds: 7f) { Territory = 0.75f },
        ["reef"] = new(Tank.MiddleWater, Spread: new(1.5f, 0.7f, 1.1f), Speed: 0.72f, Turning: 0.95f, Seconds: 9f) { Territory = 0.5f },
        ["low"] = new(Tank.LowWater, Spread: new(1.6f, 0.35f, 0.6f), Speed: 0.42f, Turning: 1f, Seconds: 10f) { Territory = 0.6f },
        ["sand"] = new(Tank.SandWater, Spread: new(2.2f, 0.5f, 1.2f), Speed: 0.42f, Turning: 0.7f, Seconds: 13f),
        ["drift"] = new(Shallows, Spread: new(2.2f, 0.9f, 1.3f), Speed: 0.2f, Turning: 0.3f, Seconds: 24f),
        ["float"] = new(Tank.OpenWater, Spread: new(3f, 1.3f, 1.8f), Speed: 0.22f, Turning: 0.25f, Seconds: 45f),
        ["middle"] = new(Tank.MiddleWater, Spread: new(2.4f, 0.9f, 1.6f), Speed: 0.7f, Turning: 0.55f, Seconds: 11f),
        ["open"] = new(Tank.OpenWater, Spread: new(2.2f, 1f, 1.5f), Speed: 0.85f, Turning: 0.65f, Seconds: 14f),
        ["wide"] = new(Tank.WideWater, Spread: new(3.5f, 1.3f, 2.6f), Speed: 1f, Turning: 0.36f, Seconds: 16f),
        ["high"] = Heights,
        ["breach"] = Heights with { Territory = 1f },
        ["shoal"] = new(Tank.MiddleWater, Spread: new(4f, 0.9f, 3f), Speed: 1.3f, Turning: 0.95f, Seconds: 16f) { Calm = 2.2f },
        ["roaming"] = new(Tank.ShoalWater, Spread: new(4.5f, 0.8f, 3.5f), Speed: 1.55f, Turning: 0.75f, Seconds: 20f) { Calm = 2.2f },
        ["avatar"] = new(Tank.FrontWater, Spread: new(1.6f, 0.4f, 0.5f), Speed: 0.42f, Turning: 0.8f, Seconds: 11f) { Territory = 1f },
    };

    /// <summary>Irrational steps, which scatter any number of home waters evenly along each axis.</summary>
    private static readonly Vector3 Scatter = new(0.618f, 0.414f, 0.732f);

    /// <summary>The school area, with a school for every name that the creature table uses.</summary>
    public static Node BuildArea()
    {
        var area = new Node(nameof(FriendAreaController)).With(new FriendAreaController { BreachingBox = BreachingWater });
        var names = Tables.Friend.TableRowDataList.Select(row => row.SchoolControllerName).Append(AVATAR).Distinct();
        foreach (var neighbours in names.GroupBy(HabitatOf))
        {
            foreach (var (order, name) in neighbours.Index())
            {
                if (Build(name, order) is { } school)
                {
                    area.AddChild(school.Node);
                }
            }
        }

        return area;
    }

    /// <summary>A dormant school on a node of its own; null when the name gives no habitat.</summary>
    /// <param name="order">Picks its home within the habitat. The first lives in the middle.</param>
    public static SchoolController? Build(string name, int order = 0) => HabitatOf(name)?.BuildSchool(name, Home(order));

    private static Habitat? HabitatOf(string name) => Habitats.GetValueOrDefault(name.Split('_').GetSafe(1) ?? "");

    /// <summary>From -1 to 1 along each axis.</summary>
    private static Vector3 Home(int order)
    {
        var place = Scatter * order + new Vector3(0.5f);
        return (place - Vector3.Truncate(place)) * 2f - Vector3.One;
    }

    /// <param name="Water">Every waypoint lies in it.</param>
    /// <param name="Spread">How far the members stray from the school's centre.</param>
    /// <param name="Speed">The usual speed.</param>
    /// <param name="Turning">The usual rate of turning.</param>
    /// <param name="Seconds">The usual time between two moves of the centre: about as long as it takes to get there.</param>
    private sealed record Habitat(Bounds Water, Vector3 Spread, float Speed, float Turning, float Seconds)
    {
        /// <summary>The share of the water that one school roams. Schools that roam all of it mostly meet in the middle.</summary>
        public float Territory { get; init; } = 0.36f;

        /// <summary>Divides the speed at which a shoal darts off, but not its cruising, so that the camera can keep up.</summary>
        public float Calm { get; init; } = 1f;

        public SchoolController BuildSchool(string name, Vector3 home)
        {
            var room = Water.Extents - Spread;
            var roaming = room * Territory;
            return new Node(name) { LocalPosition = Water.Center + (room - roaming) * home }.Add(new SchoolController
            {
                _positionSphere = roaming.X,
                _positionSphereHeight = roaming.Y,
                _positionSphereDepth = roaming.Z,
                _spawnSphere = Spread.X,
                _spawnSphereHeight = Spread.Y,
                _spawnSphereDepth = Spread.Z,

                // No smaller than the tightest turn, or a swimmer would circle its waypoint.
                _waypointDistance = Speed / Turning,
                _randomPositionTimerMin = Seconds * 0.6f,
                _randomPositionTimerMax = Seconds * 1.2f,
                _forcedRandomDelay = 0.9f,
                _minSpeed = Speed * 0.8f / Calm,
                _maxSpeed = Speed * 1.1f / Calm,
                _speedCurveMultiplier = Curve.Constant(Calm),
                _childSpeedMultipler = 1.3f,
                _brake = 0.03f,
                _minDamping = Turning * 0.8f,
                _maxDamping = Turning * 1.2f,
                _avoidDistance = 0.7f,
                _stopDistance = 0.4f,
                _avoidSpeed = 1500f,
                _avoidanceMask = LayerMask.Of(Layers.GROUND),
            });
        }
    }
}
