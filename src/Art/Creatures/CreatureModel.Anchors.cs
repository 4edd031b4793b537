namespace Velmo.Art.Creatures;

public sealed partial class CreatureModel
{
    private const float FACING_BACK = 180;

    /// <summary>The commune actions that it has a place for: the seven that all kinds have, and its themed rides.</summary>
    public IEnumerable<int> CommunePoints => FreePerches().Concat(CarriedPerches()).Select(entry => entry.Action);

    /// <summary>The avatar's height in the model's units.</summary>
    private float Avatar => SIZE / Kind.Length;

    private static Node PerchNode(int action, Vector3 position, float yaw) =>
        new(CreatureAnchors.Commune(action)) { LocalPosition = position, LocalEulerAngles = new Vector3(0, yaw, 0) };

    /// <param name="carrier">The node that riders move with, which rests at <paramref name="carrierRest"/>.</param>
    private void AddAnchors(Node root, Node carrier, Vector3 carrierRest)
    {
        Vector3 head = ToModel(m_figure.Head);
        root.With(
            new Node(CreatureAnchors.MOUTH) { LocalPosition = ToModel(m_figure.Mouth) },
            new Node(CreatureAnchors.HEAD_PIVOT) { LocalPosition = Vector3.Lerp(Vector3.Zero, head, 0.6f) },
            new Node(CreatureAnchors.CENTER_PIVOT),
            new Node(CreatureAnchors.HEART) { LocalPosition = new Vector3(0, Bounds.Max.Y + 0.3f * Avatar, head.Z / 2) });
        foreach ((int action, Perch perch) in FreePerches())
        {
            root.AddChild(PerchNode(action, perch.Position, perch.Yaw));
        }

        foreach ((int action, Perch perch) in CarriedPerches())
        {
            carrier.AddChild(PerchNode(action, ToModel(perch.Position) - carrierRest, perch.Yaw));
        }
    }

    /// <summary>Where the avatar's middle floats when she is not touching the creature, in the model's units.</summary>
    private IEnumerable<(int Action, Perch Perch)> FreePerches()
    {
        Vector3 front = ToModel(m_figure.Mouth) with { Z = Bounds.Max.Z };
        Vector3 brow = front with { Y = ToModel(m_figure.Head).Y };
        yield return (CommuneActions.FEED, new Perch(front + new Vector3(0, 0, 1.1f) * Avatar, FACING_BACK));
        yield return (CommuneActions.FEED_BY_HAND, new Perch(front + new Vector3(0, 0, 0.45f) * Avatar, FACING_BACK));
        yield return (CommuneActions.PAT_HEAD, new Perch(brow + new Vector3(0, 0.1f, 0.3f) * Avatar, FACING_BACK));
        yield return (CommuneActions.SWIM_TOGETHER, new Perch(new Vector3(Bounds.Max.X + 0.55f * Avatar, 0.1f * Avatar, 0.4f)));
    }

    /// <summary>Where she holds on, sits or stands, in the figure's units.</summary>
    private IEnumerable<(int Action, Perch Perch)> CarriedPerches() =>
    [
        (CommuneActions.GRAB_FIN, new Perch(m_figure.Handhold ?? m_figure.Saddle)),
        (CommuneActions.GRAB_BACK, new Perch(m_figure.Saddle)),
        (CommuneActions.SIT_ON_BACK, new Perch(m_figure.Saddle)),
        .. m_figure.Rides.Select(ride => (ride.Key, ride.Value)),
    ];
}
