/*
 * Gives running components their per-frame hooks. Add queues a component that has not started;
 * StartNewcomers, which Runtime calls before every phase but Input, lists it under each hook it
 * overrides and fires OnStart, and Run walks the list of the phase's hook. Hooks may stop
 * components mid-walk, so Remove only leaves null gaps, which Run closes afterwards. Separately, a
 * shared stack reconciles components whose nodes changed activity: BeginBatch, AddToBatch, then
 * ReconcileBatch with the mark.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorbelin.Engine.Scenes;

internal enum Hook
{
    // The per-frame hooks come first: they index the scheduler's lists.
    Update,
    Animate,
    Constrain,
    LateUpdate,
    Wake,
    Enable,
    Start,
    Disable,
    Destroy,
    AppPause,
    AppResume,
    AppQuit,
}

/// <summary>Keeps, for each per-frame hook, the running components that override it, in the order in which they started.</summary>
internal sealed class HookScheduler
{
    /// <summary>
    /// LateUpdate is 3, so this is 4, which must match the number of lists in m_lists.
    /// </summary>
    private const int FRAME_HOOKS = (int)Hook.LateUpdate + 1;

    private static readonly Dictionary<Type, Hook[]> s_overriddenHooks = [];

    private readonly List<Component?>[] m_lists = [[], [], [], []];
    private readonly Queue<Component> m_newcomers = new();
    private readonly List<Component> m_batch = [];

    public void Add(Component component)
    {
        if (component.Schedule.HasStarted)
        {
            List(component);
        }
        else
        {
            m_newcomers.Enqueue(component);
        }
    }

    public void Remove(Component component)
    {
        // A component stopped before its start is still queued, not listed; StartNewcomers drops
        // it on seeing IsRunning false.
        if (!component.Schedule.IsListed)
        {
            return;
        }

        // The list may be in the middle of a run, so the slot is only emptied here and closed up later.
        component.Schedule.IsListed = false;
        foreach (var hook in OverriddenHooks(component.GetType()))
        {
            m_lists[(int)hook][component.Schedule.Slots[(int)hook]] = null;
        }
    }

    public void StartNewcomers()
    {
        while (m_newcomers.TryDequeue(out var component))
        {
            if (component.IsRunning && !component.Schedule.HasStarted)
            {
                // Marked and listed before OnStart runs, so a hook that disables its own component
                // finds slots to empty, and enabling it again lists it directly.
                component.Schedule.HasStarted = true;
                List(component);
                component.Call(Hook.Start);
            }
        }
    }

    public void Run(FramePhase phase)
    {
        switch (phase)
        {
            case FramePhase.Update: Run(Hook.Update); break;
            case FramePhase.Animation: Run(Hook.Animate); break;
            case FramePhase.Constraints: Run(Hook.Constrain); break;
            case FramePhase.LateUpdate: Run(Hook.LateUpdate); break;
        }
    }

    /// <summary>Opens a batch of components whose nodes changed activity. Batches nest, because hooks switch other nodes.</summary>
    public int BeginBatch() => m_batch.Count;

    public void AddToBatch(List<Component> components) => m_batch.AddRange(components);

    public void ReconcileBatch(int mark)
    {
        // Hooks may open nested batches above this end, and those remove themselves. With three
        // components from mark 0, a nested batch gets mark 3 and cuts the list back to 3 when
        // done.
        var end = m_batch.Count;
        try
        {
            for (var i = mark; i < end; i++)
            {
                m_batch[i].Reconcile();
            }
        }
        finally
        {
            m_batch.RemoveRange(mark, m_batch.Count - mark);
        }
    }

    private static Hook[] OverriddenHooks(Type type)
    {
        if (!s_overriddenHooks.TryGetValue(type, out var hooks))
        {
            s_overriddenHooks[type] = hooks = FindOverriddenHooks(type);
        }

        return hooks;
    }

    /// <summary>
    /// Reflection finds the most derived version of each method; one still declared by Component is
    /// not overridden and gets no slot.
    /// </summary>
    private static Hook[] FindOverriddenHooks(Type type) =>
    [
        .. Enum.GetValues<Hook>().Take(FRAME_HOOKS).Where(hook =>
            type.GetMethod(Component.MethodOf(hook), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component)),
    ];

    private void List(Component component)
    {
        component.Schedule.IsListed = true;
        foreach (var hook in OverriddenHooks(component.GetType()))
        {
            var list = m_lists[(int)hook];
            component.Schedule.Slots[(int)hook] = list.Count;
            list.Add(component);
        }
    }

    private void Run(Hook hook)
    {
        var list = m_lists[(int)hook];
        var hasGaps = false;
        // The count is fixed up front, so a component listed during the walk waits for the next
        // frame.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { } component)
            {
                component.Call(hook);
            }
            else
            {
                hasGaps = true;
            }
        }

        if (hasGaps)
        {
            CloseGaps(list, hook);
        }
    }

    private static void CloseGaps(List<Component?> list, Hook hook)
    {
        // Keeps the order but shifts indices: in [A, null, C], C moves from slot 2 to 1, and
        // Remove would empty the wrong slot without the renumbering.
        list.RemoveAll(static component => component is null);
        for (var i = 0; i < list.Count; i++)
        {
            list[i]!.Schedule.Slots[(int)hook] = i;
        }
    }

    /// <summary>What the scheduler keeps on each component.</summary>
    internal struct Entry
    {
        public bool HasStarted;
        public bool IsListed;
        public SlotArray Slots;
    }

    /// <summary>
    /// The runtime repeats the single field once per frame hook, so slots need no array of their
    /// own.
    /// </summary>
    [InlineArray(FRAME_HOOKS)]
    internal struct SlotArray
    {
        private int m_first;
    }
}
