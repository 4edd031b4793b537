namespace Velmo.Game.World;

public partial class Friend
{
    private const float BREACH_SEC = 33.6f;
    private const float APPROACH_DAMPING = 1f;
    private const float LEVELLING_DAMPING = 0.5f;
    private const float LEVELLING_RUN = 0.4f;

    /// <summary>Where the breach is heading. A breach that finds it cleared has been called off.</summary>
    private Vector3? m_breachingPoint;

    private Routine? m_breachingRoutine;

    /// <summary>Swims to a point, leaps there, and swims on.</summary>
    /// <param name="checkBreachingCount">Whether it takes one of the tank's few places for breaching.</param>
    public void SetBreaching(Vector3 point, bool checkBreachingCount)
    {
        if (StateType == eSchoolChildStateType.Breaching)
        {
            return;
        }

        m_breachingPoint = point;
        m_breachingRoutine?.Stop();
        m_breachingRoutine = StartRoutine(CoBreaching(point, places: checkBreachingCount ? 1 : 0));
    }

    /// <summary>Calls a breach off. Its routine notices in the next frame, and gives its place back.</summary>
    public void ResetBreachingState()
    {
        if (StateType == eSchoolChildStateType.Breaching)
        {
            m_friendStateType = eFriendStateType.Swim;
            EndBreach();
        }
    }

    private IEnumerator<Wait> CoBreaching(Vector3 point, int places)
    {
        StateType = eSchoolChildStateType.Breaching;
        FriendAreaController.BreachingCount += places;
        yield return Wait.For(CoApproach(point, APPROACH_DAMPING));

        if (m_breachingPoint is not null)
        {
            var levelAhead = Node.Position + Node.Forward with { Y = 0f } * (LEVELLING_RUN * Node.LocalScale.X);
            yield return Wait.For(CoApproach(levelAhead, LEVELLING_DAMPING));
        }

        if (m_breachingPoint is not null)
        {
            Halt();
            PlayBreachingAnimation();
        }

        for (var timer = 0f; timer < BREACH_SEC && m_breachingPoint is not null; timer += Time.Delta)
        {
            yield return Wait.NextFrame;
        }

        FriendAreaController.BreachingCount -= places;
        if (m_breachingPoint is not null)
        {
            EndBreach();
        }
    }

    private IEnumerator<Wait> CoApproach(Vector3 point, float damping)
    {
        m_breachingPoint = point;
        Move(point, damping);
        do
        {
            yield return Wait.NextFrame;
        }
        while (m_breachingPoint is not null && Vector3.Distance(Node.Position, point) >= SchoolController?._waypointDistance);
    }

    private void EndBreach()
    {
        m_breachingPoint = null;
        StateType = eSchoolChildStateType.Swim;
        StartSchooling();
    }
}
