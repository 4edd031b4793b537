namespace Velmo.Game.UI;

/// <summary>A few words and a time that is running out. It can be set every frame: the text is made only when the second changes.</summary>
public sealed class UI_CountdownItem : UIComponent
{
    private Label m_timeText = null!;
    private int? m_shownSeconds;

    public string CaptionKey { private get; init; } = "";

    /// <param name="remaining">Null hides the countdown.</param>
    public void SetData(TimeSpan? remaining)
    {
        Node.SetActive(remaining is not null);
        if (remaining is { } span && (int)span.TotalSeconds != m_shownSeconds)
        {
            m_shownSeconds = (int)span.TotalSeconds;
            m_timeText.Text = $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";
        }
    }

    protected override Element Layout() => Kit.Row(Kit.Caption(CaptionKey).Grown(), Kit.Name().Tinted(Theme.Moonpiece).As(out m_timeText));
}
