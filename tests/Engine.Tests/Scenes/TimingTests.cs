/*
 * Checks routines, delayed calls and repeats against game time, and what ends them: stopping,
 * deactivation or the death of their owner. Each test starts work on m_owner, steps by hand, and
 * reads m_count, to which different callbacks add 1 or 10 so that the total tells which of them
 * ran.
 */
namespace Quorbelin.Engine.Tests.Scenes;

public sealed class TimingTests : EngineTest
{
    private readonly Owner m_owner;
    private int m_count;

    public TimingTests() => m_owner = new Node().Spawn().Add<Owner>();

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_waits_in_game_time()
    {
        m_owner.StartRoutine(Outer());
        // Starting ran Outer into Inner and up to its first wait, with no step in between.
        Assert.Equal(1, m_count);

        Runtime.Time.Scale = 0f;
        // At scale 0 five real seconds add no game time, so the one-second wait does not move.
        Runtime.Step(5f);
        Assert.Equal((1, 0f, 0f), (m_count, Runtime.Time.Delta, Runtime.Time.SmoothDelta));

        Runtime.Time.Scale = 1f;
        Runtime.Step(1f);
        // Inner's wait ends and Outer goes on within the same step: 1 + 10.
        Assert.Equal(11, m_count);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            m_count += 10;
        }

        IEnumerator<Wait> Inner()
        {
            m_count++;
            yield return Wait.Seconds(1f);
        }
    }

    [Fact]
    public void A_routine_survives_disabling_and_its_neighbours_but_not_deactivation()
    {
        var stopped = m_owner.StartRoutine(Count());
        var routine = m_owner.StartRoutine(Count());
        stopped.Stop();
        m_owner.Enabled = false;
        // Called on a second component of the same node, so it must not touch the first one's
        // routine.
        m_owner.Node.Add<Owner>().StopAllRoutines();
        Step(3);
        Assert.Equal(3, m_count);

        // Deactivation ends the routine for good; switching on again does not resume it.
        m_owner.Node.SetActive(false);
        m_owner.Node.SetActive(true);
        Step();
        Assert.Equal((3, false), (m_count, routine.IsRunning));
    }

    [Fact]
    public void Delayed_calls_never_run_inline_outlive_deactivation_and_die_with_their_owner()
    {
        m_owner.Delay(0f, AddOne);
        m_owner.Delay(0f, AddTen);
        // Delegates for the same method on the same object are equal, so this finds the call
        // queued above and leaves AddOne alone.
        m_owner.CancelDelayed(AddTen);
        m_owner.Node.SetActive(false);
        Assert.Equal(0, m_count);
        Step();
        Assert.Equal(1, m_count);

        m_owner.Repeat(1f, 1f, AddTen);
        Runtime.Step(1f);
        m_owner.Node.Destroy();
        // The owner dies at the end of this frame, so the repeat still runs once: 1 + 10 + 10 =
        // 21. The step after it adds nothing.
        Runtime.Step(1f);
        Runtime.Step(1f);
        Assert.Equal(21, m_count);
    }

    private void AddOne() => m_count++;

    private void AddTen() => m_count += 10;

    private IEnumerator<Wait> Count()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            m_count++;
        }
    }

    private sealed class Owner : Component;
}
