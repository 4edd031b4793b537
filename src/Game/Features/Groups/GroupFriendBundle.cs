namespace Velmo.Game.Features;

/// <summary>
/// The unseen leader of one school of a shoal. Only the leader plans and avoids; each member chases a place of its own near it, which
/// keeps large schools cheap.
/// </summary>
/// <param name="groupFriendList">Every member that the school can ever have, inactive.</param>
public sealed class GroupFriendBundle(IReadOnlyList<GroupFriend> groupFriendList) : SchoolChild
{
    /// <summary>How far a member leans into a turn.</summary>
    private const float BANK = 0.7f;

    private readonly Offset[] m_offsets = new Offset[groupFriendList.Count];
    private GroupFriendTableRowData? m_groupFriendTableRowData;

    /// <summary>The members' factors on the leader's rate of turning.</summary>
    public Vector2 DampingRange { get; init; } = new(0.8f, 1.2f);

    /// <summary>The members' factors on the leader's speed.</summary>
    public Vector2 SpeedRange { get; init; } = new(0.5f, 1.5f);

    /// <summary>Narrows <see cref="SpeedRange"/> from both ends, by how full the school is.</summary>
    public Curve SpeedCurve { get; init; } = Curve.Constant(0f);

    public Vector2 RadiusRange { get; init; } = Vector2.One;

    /// <summary>Scales <see cref="RadiusRange"/> by how full the school is.</summary>
    public Curve RadiusCurve { get; init; } = Curve.Constant(1f);

    /// <summary>Stretches the ball of the members' places along the world's axes.</summary>
    public Vector3 Shape { get; set; } = Vector3.One;

    public IReadOnlyList<GroupFriend> GroupFriendList => groupFriendList;

    /// <summary>How many members, from the first, follow the leader.</summary>
    public int ControlLength { get; private set; }

    public GroupFriend? FirstFriend => groupFriendList.GetSafe(0);

    /// <summary>The last of those that follow.</summary>
    public GroupFriend? LastFriend => groupFriendList.GetSafe(ControlLength - 1);

    public void SetData(GroupFriendTableRowData? row, int volume)
    {
        m_groupFriendTableRowData = row;
        SetVolume(volume);
    }

    /// <summary>Leaves just so many members in the water.</summary>
    public void SetVolume(int volume)
    {
        SetControlLength(volume);
        foreach (var (i, member) in groupFriendList.Index())
        {
            member.Node.SetActive(i < ControlLength);
            member.SetData(m_groupFriendTableRowData);
        }
    }

    public void SetControlLength(int length)
    {
        ControlLength = Math.Clamp(length, 0, groupFriendList.Count);
        RefreshOffset();
        if (SchoolController is { } school)
        {
            foreach (var member in groupFriendList.Take(ControlLength))
            {
                member.JoinSchool(school);
            }
        }
    }

    public void AddControlLength(int length) => SetControlLength(ControlLength + length);

    /// <summary>Activates one more member; null when none is left.</summary>
    /// <param name="withControl">Whether it follows the leader at once.</param>
    public GroupFriend? Add(bool withControl)
    {
        if (groupFriendList.FirstOrDefault(candidate => !candidate.Node.IsActiveSelf) is not { } member)
        {
            return null;
        }

        member.Node.SetActive(true);
        member.SetData(m_groupFriendTableRowData);
        if (withControl)
        {
            AddControlLength(1);
        }

        return member;
    }

    /// <summary>Places the members as if they had long been following: a second behind their places, all heading one way.</summary>
    public void Gather()
    {
        SetRandomWaypoint();
        Node.Rotation = Quaternion.Look((m_wayPoint - Node.Position) with { Y = 0f });
        var wake = Node.Position - Node.Forward * m_speed;
        for (var i = 0; i < ControlLength; i++)
        {
            groupFriendList[i].Node.SetPose(wake + m_offsets[i].Position, Node.Rotation);
        }
    }

    /// <summary>The members take new places at every waypoint, which makes the school ripple as it turns.</summary>
    public override void SetWaypoint(Vector3 point)
    {
        base.SetWaypoint(point);
        RefreshOffset();
    }

    public override void SpeedUp(float ratio)
    {
        if (SchoolController is { } school)
        {
            m_speed = m_targetSpeed = school._maxSpeed * ratio;
            m_damping = school._maxDamping * ratio;
        }
    }

    protected override void Step()
    {
        if (!_instantiated || SchoolController is not { } school || GameMgr.Instance.Pause)
        {
            return;
        }

        base.Step();
        var (leader, delta) = (Node.Position, school._newDelta);
        for (var i = 0; i < ControlLength; i++)
        {
            var (member, offset) = (groupFriendList[i], m_offsets[i]);
            var position = member.Node.Position;
            var toPlace = (leader + offset.Position - position).Normalized;
            var heading = Quaternion.Look(toPlace, Vector3.Up + (toPlace - member.Node.Forward) with { Y = 0f } * BANK);
            var rotation = Interp.Slerp(member.Node.Rotation, heading, offset.Damping * m_damping * delta);
            member.Node.SetPose(position + rotation * Vector3.Forward * (offset.Speed * m_speed * delta), rotation);
            member.SetAnimationSpeed(offset.Speed * m_targetSpeed);
        }
    }

    private void RefreshOffset()
    {
        var fullness = (float)ControlLength / groupFriendList.Count;
        var (narrowing, radius) = (SpeedCurve.Evaluate(fullness), RadiusCurve.Evaluate(fullness));
        for (var i = 0; i < ControlLength; i++)
        {
            // A member keeps to its own side of the school. Sent right across at every turn, all would crowd in the middle.
            var place = Rng.InsideUnitSphere() * Rng.Range(RadiusRange.X, RadiusRange.Y) * radius * Shape;
            var before = m_offsets[i].Position;
            m_offsets[i] = new Offset(
                before == Vector3.Zero ? place : Vector3.CopySign(place, before),
                Rng.Range(DampingRange.X, DampingRange.Y),
                Rng.Range(SpeedRange.X + narrowing, SpeedRange.Y - narrowing));
        }
    }

    /// <summary>A member's place from the leader, and its factors on the leader's turning and speed.</summary>
    private readonly record struct Offset(Vector3 Position, float Damping, float Speed);
}
