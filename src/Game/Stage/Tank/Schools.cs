using Velmo.Art.Scenery;

namespace Velmo.Game.Stage;

/// <summary>
/// The schools of the tank. A school's name is "school_", its habitat, and anything else: creatures whose rows give the same name swim
/// together, and "school_near_a" and "school_near_b" share the water but go their own ways.
/// </summary>
internal static class Schools
{
    public const string AVATAR = "school_avatar";

    private static readonly Dictionary<string, Habitat> HABITATS = new()
    {
        ["near"] = new(Tank.NearWater, Spread: new(1.1f, 0.45f, 0.8f), Speed: 0.62f, Turning: 1.1f, Seconds: 7f),
        ["reef"] = new(Tank.MiddleWater, Spread: new(1.4f, 0.6f, 1.1f), Speed: 0.72f, Turning: 1f, Seconds: 9f),
        ["low"] = new(Tank.LowWater, Spread: new(1.3f, 0.25f, 0.5f), Speed: 0.42f, Turning: 1f, Seconds: 10f),
        ["drift"] = new(Tank.NearWater.Including(Tank.MiddleWater.Center), Spread: new(1.6f, 0.6f, 1.2f), Speed: 0.2f, Turning: 0.35f, Seconds: 24f),
        ["middle"] = new(Tank.MiddleWater, Spread: new(2.2f, 0.7f, 1.6f), Speed: 0.7f, Turning: 0.55f, Seconds: 12f),
        ["wide"] = new(Tank.WideWater, Spread: new(3f, 0.9f, 2.4f), Speed: 1f, Turning: 0.36f, Seconds: 16f),
        ["high"] = new(Tank.HighWater, Spread: new(4f, 0.8f, 3f), Speed: 0.85f, Turning: 0.17f, Seconds: 26f),
        ["breach"] = new(Tank.HighWater, Spread: new(4f, 0.8f, 3f), Speed: 0.85f, Turning: 0.17f, Seconds: 26f),
        ["avatar"] = new(Tank.NearWater, Spread: new(1.6f, 0.5f, 1f), Speed: 0.42f, Turning: 0.8f, Seconds: 11f),
    };

    /// <summary>The school area, with a school for every name that the creature table uses.</summary>
    public static Node BuildArea()
    {
        var area = new Node(nameof(FriendAreaController)).With(new FriendAreaController { BreachingBox = Tank.HighWater });
        foreach (var name in Tables.Friend.TableRowDataList.Select(row => row.SchoolControllerName).Append(AVATAR).Distinct())
        {
            if (Build(name) is { } school)
            {
                area.AddChild(school.Node);
            }
        }

        return area;
    }

    /// <summary>A dormant school on a node of its own; null when the name gives no habitat.</summary>
    public static SchoolController? Build(string name) => HABITATS.GetValueOrDefault(name.Split('_').GetSafe(1) ?? "")?.BuildSchool(name);

    /// <param name="Water">Every waypoint lies in it.</param>
    /// <param name="Spread">How far the members stray from the school's centre.</param>
    /// <param name="Speed">The usual speed.</param>
    /// <param name="Turning">The usual rate of turning.</param>
    /// <param name="Seconds">The usual time between two moves of the centre: about as long as it takes to get there.</param>
    private sealed record Habitat(Bounds Water, Vector3 Spread, float Speed, float Turning, float Seconds)
    {
        public SchoolController BuildSchool(string name)
        {
            var roaming = Water.Extents - Spread;
            return new Node(name) { LocalPosition = Water.Center }.Add(new SchoolController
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
                _minSpeed = Speed * 0.8f,
                _maxSpeed = Speed * 1.1f,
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
