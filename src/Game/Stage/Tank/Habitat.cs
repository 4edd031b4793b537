using Velmo.Art.Scenery;

namespace Velmo.Game.Stage;

/// <summary>Where and how the schools of one sort swim.</summary>
/// <param name="Water">Every waypoint lies in it.</param>
/// <param name="Spread">How far the members stray from the school's centre in a young reef.</param>
/// <param name="Speed">The usual speed.</param>
/// <param name="Turning">The usual rate of turning.</param>
/// <param name="Seconds">The usual time between two moves of the centre: about as long as it takes to get there.</param>
internal sealed record Habitat(Zone Water, Vector3 Spread, float Speed, float Turning, float Seconds)
{
    private const float SPREAD_PER_GROWTH = 0.18f;

    /// <summary>
    /// The share of the water that one school roams. Schools that roam all of it mostly meet in the middle; in long, thin lanes they
    /// stay apart, and show the viewer their flanks.
    /// </summary>
    public Vector3 Territory { get; init; } = new(0.3f, 0.15f, 0.15f);

    /// <summary>Divides the speed at which a shoal darts off, but not its cruising, so that the camera can keep up.</summary>
    public float Calm { get; init; } = 1f;

    /// <param name="home">Its place in the water, from -1 to 1 along each axis.</param>
    public SchoolController BuildSchool(string name, Vector3 home)
    {
        var school = new SchoolController
        {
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
        };

        // The follower wakes first, so that the school starts from its home.
        return new Node(name).With(new ReefFollower(growth => Settle(school, home, growth))).Add(school);
    }

    /// <summary>The members are the node's children, and are left where they are to swim to the new home by themselves.</summary>
    private static void MoveHome(Node school, Vector3 place)
    {
        var shift = place - school.LocalPosition;
        school.LocalPosition = place;
        for (var i = 0; i < school.Children.Count; i++)
        {
            school.Children[i].LocalPosition -= shift;
        }
    }

    private void Settle(SchoolController school, Vector3 home, float growth)
    {
        var water = Water.At(growth);
        var spread = Vector3.Min(Spread * (1f + SPREAD_PER_GROWTH * growth), water.Extents);
        var room = water.Extents - spread;
        var roaming = room * Territory;
        (school._spawnSphere, school._spawnSphereHeight, school._spawnSphereDepth) = (spread.X, spread.Y, spread.Z);
        (school._positionSphere, school._positionSphereHeight, school._positionSphereDepth) = (roaming.X, roaming.Y, roaming.Z);
        MoveHome(school.Node, water.Center + (room - roaming) * home);
    }
}
