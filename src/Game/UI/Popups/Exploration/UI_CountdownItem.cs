namespace Velmo.Game.UI;

/// <summary>A few words and a time that is running out.</summary>
public sealed class UI_CountdownItem : UIComponent
{
    private CountdownText m_timeText = null!;

    public string CaptionKey { private get; init; } = "";

    /// <param name="remaining">Null hides the countdown.</param>
    public void SetData(TimeSpan? remaining)
    {
        Node.SetActive(remaining is not null);
        m_timeText.Show(remaining?.TotalSeconds ?? 0);
    }

    protected override Element Layout() =>
        Kit.Row(
            Kit.Caption(CaptionKey).Grown(),
            Kit.Name().Tinted(Theme.Moonpiece).With(new CountdownText { ShowsHours = true }, out m_timeText));
}
