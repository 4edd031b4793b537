namespace Quorbelin.Engine.Animation;

/// <summary>Runs an eased factor from 0 to 1, or back. Turning round in mid-run carries on from where it is.</summary>
public abstract class Tween : Component
{
    private float m_progress;
    private float m_delayLeft;
    private bool m_hasBeenPlayed;

    /// <summary>Raised when a run that does not repeat reaches its end, in either direction; never inside the call that began it.</summary>
    public event Action? Finished;

    public float Duration { get; set; } = 1;

    /// <summary>Seconds before a forward run leaves the beginning.</summary>
    public float StartDelay { get; set; }

    public Func<float, float> Ease { get; set; } = Easing.InOut;

    public TweenStyle Style { get; set; }

    public bool UsesUnscaledTime { get; set; }

    public bool PlaysOnStart { get; set; }

    public bool IsForward { get; private set; } = true;

    public bool IsPlaying { get; private set; }

    public void PlayForward() => Play(forward: true);

    public void PlayReverse() => Play(forward: false);

    /// <summary>Jumps to where a run in the present direction begins.</summary>
    public void ResetToBeginning()
    {
        m_progress = IsForward ? 0 : 1;
        m_delayLeft = IsForward ? StartDelay : 0;
        OnUpdate(Ease(m_progress), isFinished: false);
    }

    /// <summary>Applies the eased factor, which may overshoot 0 and 1.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    protected override void OnStart()
    {
        if (PlaysOnStart && !m_hasBeenPlayed)
        {
            PlayForward();
        }
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying)
        {
            return;
        }

        float seconds = UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta;
        float waited = Math.Min(seconds, m_delayLeft);
        m_delayLeft -= waited;
        if (m_delayLeft <= 0)
        {
            Advance(Duration > 0 ? (seconds - waited) / Duration : 1);
        }
    }

    private void Play(bool forward)
    {
        IsForward = forward;
        IsPlaying = true;
        m_hasBeenPlayed = true;
        m_delayLeft = forward && m_progress == 0 ? StartDelay : 0;
        OnUpdate(Ease(m_progress), isFinished: false);
    }

    private void Advance(float step)
    {
        float travelled = (IsForward ? m_progress : 1 - m_progress) + step;
        if (travelled >= 1)
        {
            IsPlaying = Style != TweenStyle.Once;
            IsForward ^= Style == TweenStyle.PingPong;
            travelled = IsPlaying ? travelled % 1 : 1;
        }

        m_progress = IsForward ? travelled : 1 - travelled;
        OnUpdate(Ease(m_progress), isFinished: !IsPlaying);
        if (!IsPlaying)
        {
            Finished?.Invoke();
        }
    }
}

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}
