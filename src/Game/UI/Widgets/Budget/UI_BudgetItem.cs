/*
 * Shows one currency balance, or the creature count against the tank's capacity, and animates
 * changes of balance. OnEnable writes the wallet's balance at once and subscribes to the event of
 * the current type; OnDisable lets go again. Events and Refresh both go through the OnRefresh
 * methods, which start a short count from the last target to the new balance. Only one count runs
 * at a time, because each writes the same label.
 */
namespace Velmo.Game.UI;

/// <summary>
/// UI_BudgetContainer casts eRewardType to this enum by number, so the values from Moonpiece to
/// Shell must stay equal to their counterparts there.
/// </summary>
public enum eBudgetType
{
    None = 0,
    Moonpiece = 1,
    Heart = 2,
    Ruby = 3,
    Shell = 4,

    /// <summary>The creatures in the tank, against its capacity.</summary>
    Friend = 5,
}

/// <summary>One counter of the strip. It follows the wallet, counting quickly to each new balance.</summary>
public sealed class UI_BudgetItem(eBudgetType budgetType) : UIComponent
{
    private const float COUNT_SECONDS = 0.2f;

    private Image m_icon = null!;
    private Label m_amountText = null!;
    private Label? m_incomeText;
    private Tween m_pulse = null!;
    private Routine? m_count;
    /// <summary>
    /// The target of the latest count, not necessarily the figure on the label. It starts at zero,
    /// so the first count runs up from zero.
    /// </summary>
    private BigInteger m_prevBig;
    private long m_prevWhole;

    public eBudgetType BudgetType { get; private set; } = budgetType;

    /// <summary>The large counter has a second line for the income.</summary>
    public bool IsLarge { get; init; }

    /// <summary>
    /// Where the icons of a reward effect fly to.
    /// </summary>
    public Vector2 IconPosition => m_icon.CanvasPosition;

    public static Sprite? IconOf(eBudgetType budgetType) => budgetType switch
    {
        eBudgetType.Moonpiece => Icons.Moonpiece,
        eBudgetType.Heart => Icons.Heart,
        eBudgetType.Ruby => Icons.Ruby,
        eBudgetType.Shell => Icons.Shell,
        eBudgetType.Friend => Icons.Friend,
        _ => null,
    };

    /// <summary>The counter follows the new currency from its next activation.</summary>
    public void SetData(eBudgetType budgetType)
    {
        // Only the type, icon and figure change here. Event subscriptions are made in OnEnable, so
        // a type set while the counter is active does not move them.
        BudgetType = budgetType;
        m_icon.Sprite = IconOf(budgetType);
        Refresh();
    }

    public void Refresh()
    {
        switch (BudgetType)
        {
            case eBudgetType.Moonpiece:
                OnRefreshMoonpiece(User.wallet.moonpiece);
                m_incomeText?.Text = Texts.Format("panel_total_production", Formula.Core.TotalProductPerSec);
                break;
            case eBudgetType.Heart:
                OnRefreshHeart(User.wallet.heart);
                break;
            case eBudgetType.Ruby:
                OnRefreshRuby(User.wallet.ruby);
                break;
            case eBudgetType.Shell:
                OnRefreshShell(User.wallet.shell);
                break;
            case eBudgetType.Friend:
                // No wallet event drives this figure, so it changes only when Refresh is called.
                m_amountText.Text = $"{User.tank.FriendTotalCount}/{GameMgr.Instance.TankCapacity}";
                break;
        }
    }

    public override void OnLocalize() => Refresh();

    protected override Element Layout()
    {
        var sprite = IconOf(BudgetType) ?? Icons.Star;
        var pill = IsLarge ? Kit.CurrencyPill(sprite, out m_amountText, out m_incomeText) : Kit.CurrencyPill(sprite, out m_amountText);
        // Relies on the currency icon being the first Image among the pill's direct children; the
        // pulse, SetData and IconPosition all use it.
        m_icon = pill.Children.OfType<Image>().First();
        m_pulse = m_icon.Add(new ScaleTween { From = new Vector3(1.1f), To = Vector3.One, Duration = 0.3f, Ease = Easing.Out });
        return pill;
    }

    protected override void OnEnable()
    {
        switch (BudgetType)
        {
            case eBudgetType.Moonpiece:
                UserWalletData.OnMoonpieceRefreshEventHandler += OnRefreshMoonpiece;
                m_amountText.Text = User.wallet.moonpiece.ToString();
                break;
            case eBudgetType.Heart:
                UserWalletData.OnHeartRefreshEventHandler += OnRefreshHeart;
                m_amountText.Text = User.wallet.heart.ToString();
                break;
            case eBudgetType.Ruby:
                UserWalletData.OnRubyRefreshEventHandler += OnRefreshRuby;
                m_amountText.Text = $"{User.wallet.ruby}";
                break;
            case eBudgetType.Shell:
                UserWalletData.OnShellRefreshEventHandler += OnRefreshShell;
                m_amountText.Text = $"{User.wallet.shell}";
                break;
        }
    }

    protected override void OnDisable()
    {
        // Removes all four handlers, since SetData may have changed the type after OnEnable.
        // Removing a handler that was not added does nothing.
        UserWalletData.OnMoonpieceRefreshEventHandler -= OnRefreshMoonpiece;
        UserWalletData.OnHeartRefreshEventHandler -= OnRefreshHeart;
        UserWalletData.OnRubyRefreshEventHandler -= OnRefreshRuby;
        UserWalletData.OnShellRefreshEventHandler -= OnRefreshShell;
    }

    private void OnRefreshMoonpiece(BigInteger value)
    {
        // A counter that is not running ignores the new balance and keeps its old target; OnEnable
        // writes the current balance when it comes back.
        if (IsRunning)
        {
            m_pulse.ResetToBeginning();
            m_pulse.PlayForward();
            CountToBig(value);
        }
    }

    private void OnRefreshHeart(BigInteger value) => CountToBig(value);

    private void OnRefreshRuby(long value) => CountToWhole(value);

    private void OnRefreshShell(long value) => CountToWhole(value);

    private void CountToBig(BigInteger value)
    {
        if (IsRunning)
        {
            // Copied to a local because the lambda runs on later frames, after the field already
            // holds the new target.
            var from = m_prevBig;
            m_prevBig = value;
            // Equal ends show the exact value without blending. Otherwise, going from 100 to 200,
            // k = 0.25 gives 75 + 50 = 125.
            Count(k => (from == value ? value : from * (1f - k) + value * k).ToString(), value.ToString());
        }
    }

    private void CountToWhole(long value)
    {
        if (IsRunning)
        {
            var from = m_prevWhole;
            m_prevWhole = value;
            // The cast drops the fraction: from 10 to 15, k = 0.5 gives 12.5 and shows 12. Float
            // steps are inexact for large balances, so the final text is made from the long
            // itself.
            Count(k => $"{(long)float.Lerp(from, value, k)}", $"{value}");
        }
    }

    private void Count(Func<float, string> textAt, string result)
    {
        // Without this, an earlier count would go on writing its own figures over the newer ones.
        m_count?.Stop();
        m_count = StartRoutine(CoCountText(textAt, result));
    }

    private IEnumerator<Wait> CoCountText(Func<float, string> textAt, string result)
    {
        for (var t = 0f; t <= COUNT_SECONDS; t += Time.Delta)
        {
            m_amountText.Text = textAt(t / COUNT_SECONDS);
            yield return Wait.NextFrame;
        }

        // The loop seldom ends on exactly k = 1. With frames of 0.03 s the last step is t = 0.18,
        // k = 0.9, so the exact result is written here.
        m_amountText.Text = result;
    }
}
