namespace Quorbelin.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>Goes up whenever all routines are stopped; a routine of an earlier generation is dead.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs a routine to its first wait, and on from there in later frames. It dies when the node is deactivated, and
    /// survives the component being disabled. On an inactive node it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls an action after some game time, never inline. The call survives deactivation but not destruction.</summary>
    public void Delay(float seconds, Action action) => Runtime.DelayedCalls.Add(this, action, seconds, interval: null);

    /// <summary>Like <see cref="Delay"/>, and then again every <paramref name="interval"/> seconds until cancelled.</summary>
    public void Repeat(float seconds, float interval, Action action) => Runtime.DelayedCalls.Add(this, action, seconds, interval);

    /// <summary>Cancels this component's pending calls of one method.</summary>
    public void CancelDelayed(Action action) => Runtime.DelayedCalls.Cancel(this, action);

    public void CancelAllDelayed() => Runtime.DelayedCalls.Cancel(this, null);
}
