global using OnCanvasHiderEventHandler = System.Action<bool>;

namespace Velmo.Game.UI;

/// <summary>Fades the display and the bubbles away while the player only watches, and back at the next touch.</summary>
public sealed class CanvasHider(Element canvas) : Component
{
    private const float IDLE_SECONDS = 10f;
    private const float HIDE_SECONDS = 1f;
    private const float SHOW_SECONDS = 0.3f;

    private eState m_state;
    private float m_timer;
    private bool m_isProcessing;
    private OnCanvasHiderEventHandler? m_eventHandler;

    private enum eState
    {
        Show = 0,
        Hide = 1,
    }

    /// <summary>The wheel stands for a pinch, and so counts as a touch.</summary>
    public static bool IsInput => Input.HasTouch || Input.Wheel != 0f;

    public void SetEvent(OnCanvasHiderEventHandler? handler) => m_eventHandler = handler;

    /// <summary>On shows the display at once and lets it fade when idle; off hides it until it is switched on again.</summary>
    public void SetState(bool isOn)
    {
        Enabled = isOn;
        Settle(isOn ? eState.Show : eState.Hide);
    }

    protected override void OnEnable() => Settle(eState.Show);

    /// <summary>The next screen must not inherit half-faded bubbles.</summary>
    protected override void OnDisable() => Bubble.NORMALIZED_SCALE = 1f;

    protected override void OnUpdate()
    {
        m_timer = IsInput ? 0f : m_timer + Time.Delta;
        if (m_isProcessing)
        {
            return;
        }

        if (m_state == eState.Hide && IsInput)
        {
            StartRoutine(CoShow());
        }
        else if (m_state == eState.Show && m_timer > IDLE_SECONDS)
        {
            StartRoutine(CoHide());
        }
    }

    private IEnumerator<Wait> CoHide()
    {
        yield return Wait.For(CoFade(eState.Hide, HIDE_SECONDS));
        m_eventHandler.SafeInvoke(false);
    }

    private IEnumerator<Wait> CoShow()
    {
        m_eventHandler.SafeInvoke(true);
        yield return Wait.For(CoFade(eState.Show, SHOW_SECONDS));
    }

    private IEnumerator<Wait> CoFade(eState target, float duration)
    {
        m_isProcessing = true;
        for (var t = Time.SmoothDelta; t <= duration; t += Time.SmoothDelta)
        {
            var done = Easing.InOut(t / duration);
            SetOpacity(target == eState.Show ? done : 1f - done);
            yield return Wait.NextFrame;
        }

        Rest(target);
    }

    private void Settle(eState state)
    {
        StopAllRoutines();
        m_timer = 0f;
        Rest(state);
    }

    private void Rest(eState state)
    {
        m_state = state;
        m_isProcessing = false;
        canvas.TakesInput = state == eState.Show;
        SetOpacity(state == eState.Show ? 1f : 0f);
    }

    private void SetOpacity(float opacity) => Bubble.NORMALIZED_SCALE = canvas.Opacity = opacity;
}
