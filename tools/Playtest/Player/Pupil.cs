namespace Velmo.Playtest;

/// <summary>Plays the tutorial as a newcomer would: by clicking where the hand points, and otherwise anywhere or not at all.</summary>
public sealed class Pupil(Player player)
{
    private const float READING_SEC = 0.7f;
    private const float LONGEST_WAIT_SEC = 20f;

    /// <summary>Called when a step has been read, before anything is done about it.</summary>
    public Action<int>? OnStep { get; init; }

    private static GameMgr Hub => GameMgr.Instance;

    /// <summary>Plays to the end, where the closing gift is on screen.</summary>
    public void Finish()
    {
        PlayUntil(int.MaxValue);
        player.WaitFor<UI_PreorderRewardPopup>();
    }

    public void PlayUntil(int step)
    {
        while (!Hub.IsTutorialCompleted && Hub.CurrentStep < step)
        {
            Take(Hub.CurrentStep);
        }
    }

    private void Take(int step)
    {
        var deadline = player.Runtime.Time.Now + LONGEST_WAIT_SEC;
        if (IsStillOn(step, READING_SEC))
        {
            OnStep?.Invoke(step);
        }

        while (IsStillOn(step, 0f))
        {
            player.Expect(player.Runtime.Time.Now < deadline, $"tutorial step {step} ends");
            DoAsTold();
            IsStillOn(step, READING_SEC);
        }
    }

    /// <summary>Waits for a time, unless the step ends first.</summary>
    private bool IsStillOn(int step, float seconds) => !player.Await(() => Hub.IsTutorialCompleted || Hub.CurrentStep != step, seconds);

    /// <summary>Makes the one click that the tutorial is asking for, if it is asking for any.</summary>
    public void DoAsTold()
    {
        if (player.Sees(player.Runtime.Texts.Get("tutorial_continue")))
        {
            player.Click(player.Runtime.Display.Size / 2f);
        }
        else if (player.All<Helper>() is [{ Pointer: { } fingertip }])
        {
            player.Click(fingertip.ScreenCenter);
        }
    }
}
