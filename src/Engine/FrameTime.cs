namespace Quorbelin.Engine;

/// <summary>Time as the frames see it, in seconds. Game time follows <see cref="Scale"/>; unscaled time does not.</summary>
public sealed class FrameTime
{
    private const float SMOOTHING = 0.2f;

    private float m_smoothedUnscaledDelta;

    /// <summary>How fast game time runs: 1 normally, 0 to freeze the world. It applies from the next frame.</summary>
    public float Scale { get; set; } = 1f;

    public float Delta { get; private set; }

    /// <summary><see cref="Delta"/> averaged over the last few frames.</summary>
    public float SmoothDelta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>Game time since the start. A double, because the game is left open for days.</summary>
    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public long FrameCount { get; private set; }

    internal void Advance(float seconds)
    {
        m_smoothedUnscaledDelta = FrameCount == 0 ? seconds : Interp.Lerp(m_smoothedUnscaledDelta, seconds, SMOOTHING);
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        SmoothDelta = m_smoothedUnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        FrameCount++;
    }
}
