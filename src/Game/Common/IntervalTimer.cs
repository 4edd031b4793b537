namespace Quorbelin.Common;

/// <summary>Gathers frame time and says when a period is full. What exceeds the period is dropped.</summary>
public sealed class IntervalTimer(float periodSeconds)
{
    private float m_elapsed;

    public bool Tick(float seconds)
    {
        m_elapsed += seconds;
        if (m_elapsed < periodSeconds)
        {
            return false;
        }

        Reset();
        return true;
    }

    public void Reset() => m_elapsed = 0f;
}
