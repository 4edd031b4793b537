using Velmo.Art.Scenery;

namespace Velmo.Game.Stage;

/// <summary>
/// The schools of the tank. A school's name is "school_", its habitat, and anything else: creatures whose rows give the same name swim
/// together, so "school_near_clownfish" and "school_near_damsel" share the water but go their own ways.
/// </summary>
internal static class Schools
{
    public const string AVATAR = "school_avatar";

    /// <summary>Below 1 it moves homes towards the sides, to make up for all the schools that cross the middle.</summary>
    private const float OUTWARD_BIAS = 0.7f;

    private static readonly Vector3 Roving = new(0.6f, 0.3f, 0.5f);

    private static readonly Dictionary<string, Habitat> Habitats = new()
    {
        ["near"] = new(Tank.NearWater, Spread: new(1.5f, 0.6f, 0.6f), Speed: 0.55f, Turning: 1f, Seconds: 8f),
        ["drift"] = new(Tank.NearWater, Spread: new(2.4f, 0.85f, 0.9f), Speed: 0.2f, Turning: 0.3f, Seconds: 24f),
        ["low"] = new(Tank.LowWater, Spread: new(2.3f, 0.55f, 0.7f), Speed: 0.4f, Turning: 0.85f, Seconds: 12f),
        ["reef"] = new(Tank.MiddleWater, Spread: new(1.7f, 0.8f, 0.7f), Speed: 0.65f, Turning: 0.95f, Seconds: 9f),
        ["middle"] = new(Tank.MiddleWater, Spread: new(2.8f, 1.1f, 1f), Speed: 0.65f, Turning: 0.55f, Seconds: 12f),
        ["open"] = new(Tank.OpenWater, Spread: new(2.6f, 1.1f, 1f), Speed: 0.75f, Turning: 0.65f, Seconds: 14f),
        ["float"] = new(Tank.OpenWater, Spread: new(4f, 1.5f, 1.4f), Speed: 0.22f, Turning: 0.25f, Seconds: 45f),
        ["wide"] = new(Tank.WideWater, Spread: new(5.5f, 1.3f, 1.4f), Speed: 0.9f, Turning: 0.36f, Seconds: 20f),
        ["high"] = new(Tank.HighWater, Spread: new(9f, 1.3f, 1.2f), Speed: 0.85f, Turning: 0.2f, Seconds: 40f)
        { Territory = new(0.15f) },
        ["breach"] =
            new(Tank.BreachingWater, Spread: new(6f, 1f, 1f), Speed: 0.85f, Turning: 0.2f, Seconds: 40f) { Territory = Vector3.One },
        ["shoal"] = new(Tank.MiddleWater, Spread: new(4f, 0.8f, 1.8f), Speed: 1.3f, Turning: 0.95f, Seconds: 16f) { Calm = 2.2f },
        ["roaming"] = new(Tank.OpenWater, Spread: new(4.5f, 0.8f, 2f), Speed: 1.55f, Turning: 0.75f, Seconds: 20f)
        { Calm = 2.2f, Territory = Roving },
        ["avatar"] =
            new(Tank.FrontWater, Spread: new(1.6f, 0.4f, 0.5f), Speed: 0.42f, Turning: 0.8f, Seconds: 11f) { Territory = Vector3.One },
    };

    /// <summary>Irrational steps, which scatter any number of homes evenly over the view.</summary>
    private static readonly Vector3 Scatter = new(0.618f, 0.414f, 0.732f);

    /// <summary>The school area, with a school for every name that the creature table uses.</summary>
    public static Node BuildArea()
    {
        var controller = new FriendAreaController();
        var area = new Node(nameof(FriendAreaController))
            .With(controller, new ReefFollower(growth => controller.BreachingBox = Tank.BreachingWater.At(growth)));
        var names = Tables.Friend.TableRowDataList.Select(row => row.SchoolControllerName).Append(AVATAR).Distinct();
        foreach (var (layer, neighbours) in names.GroupBy(name => HabitatOf(name)?.Water).Index())
        {
            // Each water starts elsewhere in the series, or their first schools would all swim one behind another in the middle.
            foreach (var (order, name) in neighbours.Index())
            {
                if (Build(name, layer + order) is { } school)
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
        var home = (place - Vector3.Truncate(place)) * 2f - Vector3.One;
        return home with { X = MathF.CopySign(MathF.Pow(MathF.Abs(home.X), OUTWARD_BIAS), home.X) };
    }
}
