namespace Velmo.Game.UI;

/// <summary>
/// One icon of a reward effect: it springs out, hangs a moment, flies into its counter and is gone. It is drawn over every
/// screen, so when another full screen opens in the meantime it lands at once instead.
/// </summary>
public sealed class UI_BudgetExplosionItem : UIComponent
{
    private const float EXPLOSION_SECONDS = 0.5f;
    private const float MOVE_DELAY = 0.8f;
    private const float MOVE_SECONDS = 0.65f;

    private static readonly Curve s_explosionScaleCurve = Curve.Eased((0f, 0.2f), (0.6f, 1.2f), (1f, 1f));
    private static readonly Curve s_moveScaleCurve = Curve.Eased((0f, 1f), (0.4f, 1.1f), (1f, 0.65f));

    private Image m_icon = null!;
    private Image m_glow = null!;
    private UIScene? m_setOutOver;
    private Action<bool>? m_landed;

    public eBudgetType BudgetType { get; private set; }

    /// <summary>Whether the icon still advances the counter when it lands.</summary>
    public bool UseTextUpdate { get; set; }

    private static float ExploisionDuration => EXPLOSION_SECONDS * Rng.Range(0.4f, 0.8f);

    private static float MoveDelay => MOVE_DELAY * Rng.Range(0.5f, 1.4f);

    private static float MoveDuration => MOVE_SECONDS * Rng.Range(0.7f, 1.1f);

    public void SetData(eBudgetType budgetType)
    {
        BudgetType = budgetType;
        UseTextUpdate = true;
        m_icon.Sprite = UI_BudgetItem.IconOf(budgetType);
        m_glow.Color = budgetType switch
        {
            eBudgetType.Moonpiece => Theme.Moonpiece,
            eBudgetType.Shell => Theme.Shell,
            _ => Theme.Heart,
        };
    }

    /// <param name="finishEventHandler">Is given <see cref="UseTextUpdate"/> when the icon lands.</param>
    public void Explosion(Vector2 from, Vector2 to, float radius, Action<bool> finishEventHandler)
    {
        m_setOutOver = UIMgr.Instance.CurrentScene;
        m_landed = finishEventHandler;

        // The display root fills the canvas, so an offset from its centre is a canvas position.
        Node.LocalPosition = new Vector3(from, 0f);
        Node.LocalScale = new Vector3(s_explosionScaleCurve.Evaluate(0f));
        var (sin, cos) = MathF.SinCos(Rng.Range(0f, MathF.Tau));
        Move(from + new Vector2(cos, sin) * radius, delay: 0f, ExploisionDuration, Easing.Out, s_explosionScaleCurve, null);
        Move(to, MoveDelay, MoveDuration, Easing.In, s_moveScaleCurve, Land);
    }

    /// <summary>Travels from wherever the icon is once the delay has passed.</summary>
    public void Move(Vector2 to, float delay, float duration, Func<float, float> curve, Curve scaleCurve, Action? finished) =>
        StartRoutine(CoMove(to, delay, duration, curve, scaleCurve, finished));

    /// <summary>
    /// A full screen that has opened since the icon set out hides its counter, so the icon lands rather than cross that screen.
    /// The main screen is the exception: it comes back as the popup that paid closes, and its counters are the ones to fill.
    /// </summary>
    protected override void OnUpdate()
    {
        if (UIMgr.Instance.CurrentScene is { } scene && scene != m_setOutOver && scene is not UI_MainScene)
        {
            Land();
        }
    }

    protected override Element Layout() =>
        Kit.Layers(Kit.Glow(Theme.Text).Spaced(-Gap.LARGE).As(out m_glow), Kit.Icon().As(out m_icon)).At(Anchor.Center).Untouchable();

    private IEnumerator<Wait> CoMove(Vector2 to, float delay, float duration, Func<float, float> curve, Curve scaleCurve, Action? finished)
    {
        yield return Wait.Seconds(delay);
        var start = Node.LocalPosition;
        for (var t = 0f; t <= duration;)
        {
            t += Time.SmoothDelta;
            Node.LocalPosition = Vector3.Lerp(start, new Vector3(to, 0f), curve(t / duration));
            Node.LocalScale = new Vector3(scaleCurve.Evaluate(t / duration));
            yield return Wait.NextFrame;
        }

        finished.SafeInvoke();
    }

    /// <summary>Gives the counter its share of the reward, once, and goes.</summary>
    private void Land()
    {
        StopAllRoutines();
        var landed = m_landed;
        m_landed = null;
        landed.SafeInvoke(UseTextUpdate);
        Node.Destroy();
    }
}
