namespace Velmo.Game.World;

/// <summary>The water of the tank: its schools by name, and the box in which creatures breach.</summary>
public sealed class FriendAreaController : Component
{
    /// <summary>How many creatures are breaching now.</summary>
    public static int BreachingCount { get; set; }

    public Bounds BreachingBox { private get; set; } = Bounds.Around(Vector3.Zero, new Vector3(10f));

    public int BreachingLimitCount { private get; init; } = 3;

    public Dictionary<string, SchoolController> SchoolControllerDict { get; } = [];

    public bool IsCanBreaching => BreachingCount < BreachingLimitCount;

    public void Initialize()
    {
        foreach (var child in Node.Children)
        {
            if (child.Name.Length > 0 && child.Get<SchoolController>() is { } school)
            {
                SchoolControllerDict.TryAdd(child.Name, school);
            }
        }

        BreachingCount = 0;
    }

    public Vector3 GetBreachingPoint() => Rng.Inside(BreachingBox);
}
