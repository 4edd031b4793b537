/*
 * Turns taps into the look and pace of the machine. Tap stamps the current time into a short list,
 * and each update counts the stamps younger than a second. That count goes to the animator as it
 * is, and picks one of three settings for the twinkle and the stream. Nothing slows the machine
 * down explicitly: its pace falls as stamps age out of the window.
 */
using Velmo.Art.Fishbowls;

namespace Velmo.Game.World;

/// <summary>A pedal machine that keeps a fishbowl's water good. It runs and shines as fast as the player taps it.</summary>
public sealed class FishbowlPropertyController : Component
{
    private const int TAPS_KEPT = 15;
    private const int FAST_ABOVE = 5;
    private const int PUFFS_PER_TAP = 3;

    private static readonly TimeSpan s_tapWindow = TimeSpan.FromSeconds(1);

    private readonly List<DateTimeOffset> m_tapTimeList = new(TAPS_KEPT + 1);

    public required PedalMachine Machine { private get; init; }

    /// <summary>The taps of the last second.</summary>
    public int Speed
    {
        get
        {
            var now = Runtime.Clock.GetLocalNow();
            var count = 0;
            foreach (var time in m_tapTimeList)
            {
                count += now - time < s_tapWindow ? 1 : 0;
            }

            return count;
        }
    }

    public void Tap()
    {
        m_tapTimeList.Add(Runtime.Clock.GetLocalNow());
        // The oldest stamp goes first, so Speed never exceeds 15.
        if (m_tapTimeList.Count > TAPS_KEPT)
        {
            m_tapTimeList.RemoveAt(0);
        }

        Machine.Puffs.Emit(PUFFS_PER_TAP);
    }

    protected override void OnUpdate()
    {
        var speed = Speed;
        if (speed == 0)
        {
            m_tapTimeList.Clear();
        }

        // Five taps within the second still give the middle setting; the sixth gives the fast one.
        var (twinkle, stream) = speed switch
        {
            > FAST_ABOVE => (20f, -2f),
            > 0 => (10f, -1f),
            _ => (0.5f, -0.05f),
        };
        Machine.Animator.SetFloat(PedalMachine.SPEED, speed);
        Machine.Bike.Overrides.Set(PedalMachine.TWINKLE_SPEED, twinkle);
        Machine.Prop.Overrides.Set(PedalMachine.TWINKLE_SPEED, twinkle);
        Machine.Cable.Overrides.Set(PedalMachine.STREAM, new Vector4(stream, 0f, 0f, 0f));
    }
}
