namespace Velmo.Game.World;

/// <summary>The avatar's place at a creature during one commune action.</summary>
public sealed record CommunePoint(eCommuneActionType type, Node point);

public partial class Friend
{
    private Routine? m_rotateRoutine;
    private Routine? m_feedRoutine;

    public IReadOnlyList<CommunePoint> CommunePointList { get; init; } = [];

    /// <summary>The top of what trails from the creature, if anything does.</summary>
    public Node? SpringBoneRoot { private get; init; }

    /// <summary>A commune show is running with this creature.</summary>
    public bool IsCommuning => GameMgr.Existing?.CommuneFriend == this;

    /// <summary>The others of its kind in its school that are nearer than <paramref name="distance"/>.</summary>
    public List<Friend> GetOthersSameIndex(float distance) =>
    [
        .. (SchoolController?.SchoolChildList ?? []).OfType<Friend>()
            .Where(other => other != this && other.Index == Index && Vector3.Distance(other.Node.Position, Node.Position) < distance),
    ];

    /// <summary>The avatar's place for an action, or else the creature itself. A place on the body starts following the skin.</summary>
    public Node GetCommunePointTransform(eCommuneActionType type)
    {
        if (CommunePointList.FirstOrDefault(candidate => candidate.type == type)?.point is not { } point)
        {
            return Node;
        }

        if (IsOnBody(type) && (GameMgr.Instance.currentVertexLinker = point.Get<VertexLinker>()) is { } linker)
        {
            linker.Enabled = true;
            SpringBoneRoot?.SetActive(false);
            SpringBoneRoot?.SetActive(true);
        }

        return point;
    }

    public float GetCommunePointLength(eCommuneActionType type) => Vector3.Distance(Node.Position, GetCommunePointTransform(type).Position);

    /// <summary>The point over (x, z) that is level with the top of the creature.</summary>
    public Vector3 GetBoundTopPosition_v2(float x, float z) =>
        Node.Get<Collider>() is { } collider ? new Vector3(x, collider.Bounds.Max.Y, z) : Node.Position;

    /// <summary>Turns to face something over some seconds.</summary>
    public void Rotate(Node? target, float duration, OnEventHandler? handler = null)
    {
        if (!target.IsAlive())
        {
            handler.SafeInvoke();
            return;
        }

        m_rotateRoutine?.Stop();
        m_rotateRoutine = StartRoutine(CoRotate(target, duration, handler));
    }

    /// <summary>Goes after the pellets of a box until none is left.</summary>
    public void SetFeed(FeedItem feedItem)
    {
        m_feedRoutine?.Stop();
        m_feedRoutine = StartRoutine(CoFeed(feedItem));
    }

    private static bool IsOnBody(eCommuneActionType type) =>
        type is eCommuneActionType.SWIM_GRAB_FIN or eCommuneActionType.SWIM_GRAB_BACK or eCommuneActionType.SWIM_SIT_ON_BACK
            or (>= eCommuneActionType.SWIM_GRAB_SHIP_RUDDER and <= eCommuneActionType.SWIM_SIT_ON_RAILLING);

    private IEnumerator<Wait> CoRotate(Node target, float duration, OnEventHandler? handler)
    {
        var start = Node.Rotation;
        for (var timer = 0f; timer <= duration;)
        {
            timer += Time.SmoothDelta;
            Node.Rotation = Interp.Lerp(start, Quaternion.Look(target.Position - Node.Position), Interp.InverseLerp(0f, duration, timer));
            yield return Wait.NextFrame;
        }

        handler.SafeInvoke();
    }

    private IEnumerator<Wait> CoFeed(FeedItem feedItem)
    {
        StateType = eSchoolChildStateType.Feeding;
        while (feedItem.IsAlive() && feedItem.IsLiveFeed)
        {
            if (feedItem.LiveFeedList.GetSafeRandom() is { } pellet)
            {
                Feed(pellet);
            }

            yield return Wait.Seconds(Rng.Range(0.75f, 1.5f));
        }

        StateType = eSchoolChildStateType.Swim;
    }
}
