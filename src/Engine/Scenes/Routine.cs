namespace Quorbelin.Engine.Scenes;

/// <summary>A long action that resumes frame by frame. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component m_owner;
    private readonly int m_generation;
    private IEnumerator<Wait>? m_steps;
    private Stack<IEnumerator<Wait>>? m_callers;
    private WaitKind m_waitKind;
    private long m_waitFrame;
    private double m_dueTime;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        m_owner = owner;
        m_generation = owner.RoutineGeneration;
        m_steps = steps;
    }

    public bool IsRunning => m_steps is not null && m_generation == m_owner.RoutineGeneration;

    /// <summary>Ends the routine where it stands. Harmless when it has ended already.</summary>
    public void Stop() => m_steps = null;

    internal bool WaitsForEndOfFrame => m_waitKind == WaitKind.EndOfFrame;

    internal bool IsDue(FrameTime time) => m_waitKind == WaitKind.Time && time.FrameCount > m_waitFrame && time.Now >= m_dueTime;

    /// <summary>Runs on to the next wait, stepping into and out of inner steps on the way.</summary>
    internal void Advance(FrameTime time)
    {
        while (IsRunning && m_steps is { } steps)
        {
            var hasMore = steps.MoveNext();
            if (!IsRunning)
            {
                return;
            }

            if (!hasMore)
            {
                m_steps = m_callers is { Count: > 0 } ? m_callers.Pop() : null;
            }
            else if (steps.Current.Inner is { } inner)
            {
                (m_callers ??= new()).Push(steps);
                m_steps = inner;
            }
            else
            {
                m_waitKind = steps.Current.Kind;
                m_waitFrame = time.FrameCount;
                m_dueTime = time.Now + steps.Current.Duration;
                return;
            }
        }
    }
}
