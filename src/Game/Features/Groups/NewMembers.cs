namespace Velmo.Game.Features;

/// <summary>A shoal's new members as the subject of a creation show: one grows in the bubble, and all burst out.</summary>
internal sealed class NewMembers : ICreationSubject
{
    /// <summary>They leave the bubble in a flat star, rather than a ball.</summary>
    private const float STEEPEST_START = 25f;

    private readonly GroupFriendTableRowData m_row;
    private readonly List<Intake> m_intakes;

    private NewMembers(GroupFriendTableRowData row, List<Intake> intakes)
    {
        m_row = row;
        m_intakes = intakes;
        Model = intakes[0].Members[0].Node;
        InGameScale = Model.LocalScale.X;
        foreach (var member in intakes.SelectMany(intake => intake.Members))
        {
            member.Node.SetActive(member.Node == Model);
        }
    }

    public Node Model { get; }

    public eFriendMenuType MenuType => eFriendMenuType.GroupFriend;

    public int Index => m_row.Index;

    public float InGameScale { get; }

    public float CreationDistance => m_row.CreationDistance;

    public Vector2 DistanceRange => new(m_row.MinDistance, m_row.MaxDistance);

    /// <summary>Sets aside the members that each school lacks at a level; null when none lacks any.</summary>
    public static NewMembers? Recruit(GroupFriendTableRowData row, GroupFriendContainer container, GroupFriendLevelingTableRowData leveling)
    {
        List<Intake> intakes = [];
        for (var groupNum = 1; groupNum <= GroupFriendContainer.SCHOOL_COUNT; groupNum++)
        {
            var lacking = leveling.GetVolume(groupNum) - (container.GetFish(groupNum)?.ControlLength ?? 0);
            if (lacking > 0)
            {
                var bundle = container.FindOrAddFish(groupNum);
                var members = Enumerable.Range(0, lacking).Select(_ => bundle.Add(withControl: false)).OfType<GroupFriend>();
                intakes.Add(new Intake(bundle, [.. members]));
            }
        }

        intakes.RemoveAll(intake => intake.Members.Count == 0);
        return intakes.Count > 0 ? new NewMembers(row, intakes) : null;
    }

    public void Join()
    {
        var (position, rng) = (Model.Position, Runtime.Current.Rng);
        foreach (var (bundle, members) in m_intakes)
        {
            bundle.AddControlLength(members.Count);
            foreach (var member in members.Where(member => member.Node != Model))
            {
                member.Node.SetPose(position, Quaternion.Euler(rng.Range(-STEEPEST_START, STEEPEST_START), rng.Range(0f, 360f), 0f));
            }
        }

        Model.LocalScale = new Vector3(InGameScale);
    }

    public void Release(Vector3 position)
    {
        foreach (var (bundle, members) in m_intakes)
        {
            // A new school forms where it was born.
            if (members.Count == bundle.ControlLength)
            {
                bundle.Node.Position = position;
            }

            members.ForEach(member => member.Node.Position = position);
            bundle.Run();
        }
    }

    /// <summary>The newcomers of one school.</summary>
    private sealed record Intake(GroupFriendBundle Bundle, List<GroupFriend> Members);
}
