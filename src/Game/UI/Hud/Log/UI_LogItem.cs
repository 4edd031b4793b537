/*
 * Draws one log line and runs its life from the data it is given. SetData restarts the clock and
 * the opacity, and OnUpdate waits until the line is over, fades it and then calls the completion
 * handler. The item doesn't hide itself: it calls the handler at every update with zero opacity,
 * until its owner deactivates it or sets new data.
 */
global using OnLogOutputCompletedEventHandler = System.Action<Velmo.Game.UI.UI_LogItem>;

using System.Globalization;

namespace Velmo.Game.UI;

public enum eLogType
{
    None = 0,

    /// <summary>Fades after a few seconds.</summary>
    Default = 1,

    /// <summary>Counts down, and fades at zero.</summary>
    Timer = 2,

    /// <summary>Stays.</summary>
    Fixed = 3,
}

public sealed class UI_LogItemData
{
    public eLogType type;
    public Sprite? icon;
    public string messageLocalKey = "";
    public DateTime expireTime;

    /// <summary>Is told when the line has faded out.</summary>
    public OnLogOutputCompletedEventHandler? logOutputCompletedEventHandler;

    /// <summary>The name by which the line can be deleted.</summary>
    public string key = "";
}

/// <summary>One line of the message log.</summary>
public sealed class UI_LogItem : UIComponent
{
    private const string TIMER_FORMAT = "{0:0}:{1:00}:{2:00}";
    private const float DISPLAY_SECONDS = 5f;
    private const float FADE_SECONDS = 0.5f;

    private Image m_iconTex = null!;
    private Label m_messageText = null!;
    /// <summary>
    /// The empty data has type None, so a refresh before the first SetData writes no text.
    /// </summary>
    private UI_LogItemData m_logItemData = new();
    private float m_durationTimer;
    private bool m_isFading;
    /// <summary>
    /// The seconds last written, kept so that a countdown's text is rebuilt only when the number
    /// changes.
    /// </summary>
    private long m_shownSeconds;

    public eLogType LogType => m_logItemData.type;

    public string Key => m_logItemData.key;

    private TimeSpan TimeLeft => m_logItemData.expireTime - TimeMgr.Instance.CurrentTimeUtc;

    /// <summary>
    /// Fractions are cut off and the past counts as zero: 4.9 seconds left shows 4.
    /// </summary>
    private long SecondsLeft => Math.Max((long)TimeLeft.TotalSeconds, 0);

    private bool IsOver => LogType switch
    {
        eLogType.Timer => TimeLeft <= TimeSpan.Zero,
        eLogType.Default => m_durationTimer >= DISPLAY_SECONDS,
        _ => false,
    };

    public void SetData(UI_LogItemData data)
    {
        m_logItemData = data;
        m_iconTex.Sprite = data.icon;
        // Items are reused, so the age, fade and opacity of the previous line must be cleared
        // here.
        m_durationTimer = 0f;
        m_isFading = false;
        CachedRect.Opacity = 1f;
        RefreshText();
    }

    public override void OnLocalize() => RefreshText();

    protected override Element Layout() =>
        Kit.Layers(
            Kit.Pill(Kit.Icon(size: 36f).As(out m_iconTex), Kit.Caption().Tinted(Theme.Text).As(out m_messageText))
                .Set(pill => pill.MinSize = Vector2.Zero).Tall(Sizes.ICON_SMALL).Appearing()).At(Anchor.Left);

    /// <summary>The language may have changed while the main screen was parked.</summary>
    protected override void OnEnable() => RefreshText();

    protected override void OnUpdate()
    {
        m_durationTimer += Time.Delta;
        if (LogType == eLogType.Timer && SecondsLeft != m_shownSeconds)
        {
            RefreshText();
        }

        // Once set, the flag holds until the next SetData, so a fade runs to its end even if the
        // clock is set back.
        m_isFading |= IsOver;
        if (!m_isFading)
        {
            return;
        }

        // A frame of 0.1 seconds takes off 0.2, so a full fade needs five of them. The clamp lands
        // on exactly 0, which the equality test below relies on.
        CachedRect.Opacity = Math.Max(CachedRect.Opacity - Time.Delta / FADE_SECONDS, 0f);
        if (CachedRect.Opacity == 0f)
        {
            m_logItemData.logOutputCompletedEventHandler.SafeInvoke(this);
        }
    }

    private void RefreshText()
    {
        if (LogType == eLogType.Timer)
        {
            m_shownSeconds = SecondsLeft;
            var left = TimeSpan.FromSeconds(m_shownSeconds);
            // 3725 seconds gives 1:02:05.
            var time = string.Format(CultureInfo.InvariantCulture, TIMER_FORMAT, left.Hours, left.Minutes, left.Seconds);
            // The time is joined to the translated message here, so a change of language needs
            // this line to run again.
            m_messageText.Text = $"{Texts.Get(m_logItemData.messageLocalKey)} - {time}";
        }
        else if (LogType != eLogType.None)
        {
            m_messageText.Key = m_logItemData.messageLocalKey;
        }
    }
}
