/*
 * Turns pointer events into clicks, and repeats them from the update loop while a press is held.
 * Pressing schedules the switch to repeating after half a second; from then on an update clicks
 * and raises PressedDown again whenever more than a tenth of a second has built up. Release,
 * slide-off and disabling all cancel the schedule and stop the repeats.
 */
global using OnButtonClickEventHandler = System.Action<Quorbelin.Engine.Scenes.Node>;

namespace Quorbelin.Framework;

/// <summary>The behaviour of every button: one click handler, a click sound, and repeated clicks while it is held.</summary>
public class UIButton : UIComponent, IPressHandler
{
    private const string CLICK_SOUND = "btn_click";
    private const float LONG_PRESS_SEC = 0.5f;
    private const float REPEAT_SEC = 0.1f;

    private OnButtonClickEventHandler? m_clickEventHandler;
    private bool m_isDown;
    private bool m_isPress;
    private float m_pressTimer;

    /// <summary>Fires on the press, and again with each repeat.</summary>
    public event Action? PressedDown;

    /// <summary>Fires once when the press is released or slides off.</summary>
    public event Action? PressedUp;

    /// <summary>Played in place of the usual click.</summary>
    public AudioClip? ClickSound { get; set; }

    public Graphic CachedImage => CachedButton;

    /// <summary>
    /// The cast relies on Layout making the node a Button; on another kind of node it would throw.
    /// </summary>
    public Button CachedButton => (Button)Node;

    public static void PlayClickSound() => SoundMgr.Instance.Play(SoundMgr.eSoundType.Effect, CLICK_SOUND);

    public void SetClickEvent(OnButtonClickEventHandler? handler) => m_clickEventHandler = handler;

    public void SetInteractable(bool isInteractable) => CachedButton.Interactable = isInteractable;

    public virtual void OnPointerClick(PointerEvent eventData) => Click();

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        m_isDown = true;
        Delay(LONG_PRESS_SEC, OnLongPress);
        PressedDown.SafeInvoke();
    }

    public virtual void OnPointerUp(PointerEvent eventData) => EndPress();

    public virtual void OnPointerExit(PointerEvent eventData) => EndPress();

    protected override Element Layout() => new Button();

    protected override void OnDisable()
    {
        CancelDelayed(OnLongPress);
        m_isPress = false;
    }

    protected override void OnUpdate()
    {
        // Losing interactability pauses the repeats without ending the press, so they can resume
        // while it is still held.
        if (!m_isPress || !CachedButton.Interactable)
        {
            return;
        }

        m_pressTimer += Time.Delta;
        if (m_pressTimer > REPEAT_SEC)
        {
            m_pressTimer = 0f;
            // Without a handler the repeats make no click sound, yet listeners of PressedDown
            // still get them.
            if (m_clickEventHandler is not null)
            {
                Click();
            }

            PressedDown.SafeInvoke();
        }
    }

    private void OnLongPress() => m_isPress = true;

    private void EndPress()
    {
        CancelDelayed(OnLongPress);
        m_isPress = false;
        // When a slide-off is followed by a release, this runs twice; the flag lets only the first
        // raise PressedUp.
        if (m_isDown)
        {
            m_isDown = false;
            PressedUp.SafeInvoke();
        }
    }

    private void Click()
    {
        m_clickEventHandler.SafeInvoke(Node);
        if (ClickSound is null)
        {
            PlayClickSound();
        }
        else
        {
            SoundMgr.Instance.PlayEffect(ClickSound);
        }
    }
}
