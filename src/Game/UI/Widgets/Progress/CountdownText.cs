namespace Velmo.Game.UI;

/// <summary>Writes a remaining time on its label. It may be told every frame: a new text is made only when the second changes.</summary>
public sealed class CountdownText : Component
{
    private int m_shownSeconds = -1;

    /// <summary>Without this, only the minutes and seconds show.</summary>
    public bool ShowsHours { get; init; }

    public void ShowUntil(DateTime timeUtc) => Show((timeUtc - TimeMgr.Instance.CurrentTimeUtc).TotalSeconds);

    /// <summary>A time that is over shows as zero.</summary>
    public void Show(double seconds)
    {
        var whole = (int)Math.Clamp(seconds, 0, int.MaxValue);
        if (whole != m_shownSeconds)
        {
            m_shownSeconds = whole;
            var left = TimeSpan.FromSeconds(whole);
            ((Label)Node).Text = ShowsHours ? $@"{(int)left.TotalHours:D2}:{left:mm\:ss}" : $@"{left:mm\:ss}";
        }
    }
}
