using System.Runtime.InteropServices;

namespace Quorbelin.Engine.Scenes;

/// <summary>Holds the components' delayed calls and fires those that are due.</summary>
internal sealed class DelayedCallScheduler(Runtime runtime)
{
    private readonly List<Call> m_calls = [];

    public void Add(Component owner, Action action, float seconds, float? interval) =>
        m_calls.Add(new Call(owner, action, runtime.Time.Now + seconds, interval));

    /// <summary>Cancels the owner's calls of one action, or all of them when <paramref name="action"/> is null.</summary>
    public void Cancel(Component owner, Action? action)
    {
        foreach (ref var call in CollectionsMarshal.AsSpan(m_calls))
        {
            if (call.Owner == owner && (action is null || call.Action == action))
            {
                call.Action = null;
            }
        }
    }

    public void RunDue()
    {
        var now = runtime.Time.Now;

        // Calls that are added on the way wait for the next frame.
        for (int i = 0, count = m_calls.Count; i < count; i++)
        {
            ref var call = ref CollectionsMarshal.AsSpan(m_calls)[i];
            if (call.DueTime > now || call.Action is not { } action || call.Owner.IsDestroyed)
            {
                continue;
            }

            if (call.Interval is { } interval)
            {
                call.DueTime = Math.Max(call.DueTime + interval, now);
            }
            else
            {
                call.Action = null;
            }

            runtime.Guard(action);
        }

        m_calls.RemoveAll(static call => call.Action is null || call.Owner.IsDestroyed);
    }

    private record struct Call(Component Owner, Action? Action, double DueTime, float? Interval);
}
