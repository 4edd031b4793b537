/*
 * Runs routines from one wait to the next, off a single list kept in start order. Starting one
 * runs it at once to its first wait; the two resume passes then advance those whose wait has come.
 */
namespace Quorbelin.Engine.Scenes;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler(Runtime runtime)
{
    private readonly List<Routine> m_routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Node.IsActive)
        {
            Log.Warning($"{owner.GetType().Name} cannot start a routine: {owner.Node.Path} is not active.");
            routine.Stop();
            return routine;
        }

        m_routines.Add(routine);
        // The routine is listed before it runs, so any that it starts in turn come after it.
        Advance(routine);
        return routine;
    }

    public void ResumeAfterUpdate()
    {
        // The count is fixed beforehand, so routines started during the pass are appended but not
        // visited in it.
        for (int i = 0, count = m_routines.Count; i < count; i++)
        {
            if (m_routines[i].IsDue(runtime.Time))
            {
                Advance(m_routines[i]);
            }
        }
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = m_routines.Count; i < count; i++)
        {
            if (m_routines[i].WaitsForEndOfFrame)
            {
                Advance(m_routines[i]);
            }
        }

        // Ended routines leave the list only here, after the loop, so indexes hold while routines
        // run.
        m_routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Advance(Routine routine)
    {
        try
        {
            routine.Advance(runtime.Time);
        }
        catch (Exception exception) when (!runtime.RethrowsExceptions)
        {
            // Once stopped, the failed routine is swept out at the end of the frame, and the rest
            // carry on.
            routine.Stop();
            Log.Exception(exception);
        }
    }
}
