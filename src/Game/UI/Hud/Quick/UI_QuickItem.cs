namespace Velmo.Game.UI;

/// <summary>
/// A suggestion: a round picture with a drawer that slides out to show its price, and shuts by itself a moment after the pointer
/// leaves it.
/// </summary>
public abstract class UI_QuickItem : UIComponent
{
    public const float HEIGHT = Sizes.BUTTON_ROUND;
    public const float AUTO_CLOSE_TIME = 2f;

    private const float WIDTH = 600f;
    private const float PRICE_WIDTH = 224f;
    private const float START_DELAY = 0.3f;
    private const float FIRST_EXTRA_DELAY = 0.5f;

    private UIButton m_itemBtn = null!;
    private UIButton m_upgradeBtn = null!;
    private Drawer m_drawer = null!;
    private Image m_iconTex = null!;
    private Label m_nameText = null!;
    private Label m_levelText = null!;
    private Label m_upgradeBtnText = null!;
    private Image m_currencyIcon = null!;
    private Label m_costText = null!;
    private bool m_firstOpen = true;
    private float m_openTimer;

    public bool IsOpen { get; private set; }

    protected static bool IsInTutorial => !GameMgr.Instance.IsTutorialCompleted;

    /// <summary>The mark on the picture that says what kind of suggestion this is.</summary>
    protected abstract Sprite Glyph { get; }

    public void Open()
    {
        m_openTimer = 0f;
        Slide(open: true, atOnce: IsInTutorial);
    }

    public void Close() => Slide(open: false, atOnce: false);

    /// <summary>The player has taken the suggestion.</summary>
    protected abstract void OnTaken();

    /// <param name="standing">Where the thing stands now: its level, or how many there are.</param>
    protected void Describe(Sprite? icon, string nameKey, string standing, string actionKey)
    {
        m_iconTex.Sprite = icon;
        m_nameText.Key = nameKey;
        m_levelText.Text = standing;
        m_upgradeBtnText.Key = actionKey;
    }

    protected void SetPrice(ePurchaseCurrencyType currencyType, BigInteger cost)
    {
        m_currencyIcon.Sprite = currencyType == ePurchaseCurrencyType.Heart ? Icons.Heart : Icons.Moonpiece;
        m_costText.Text = cost.ToString();
    }

    /// <summary>Shows a hidden item shut, and opens it a moment later. One that is showing stays as it is.</summary>
    protected void Appear()
    {
        if (!Node.IsActiveSelf)
        {
            Node.SetActive(true);
            Delay(START_DELAY + (m_firstOpen ? FIRST_EXTRA_DELAY : 0f), Open);
            m_firstOpen = false;
        }
    }

    protected override Element Layout()
    {
        var price = Kit.PriceButton("Upgrade_Btn", Icons.Moonpiece, out m_upgradeBtn, out m_costText).Compact().Wide(PRICE_WIDTH);
        m_currencyIcon = (Image)price.Find("Coin/Icon")!;
        var contents = Kit.Row(
            Kit.Lines(
                Kit.Name().As(out m_nameText).Tall(36f),
                Kit.Row(Kit.Caption().Tinted(Theme.Action).As(out m_upgradeBtnText), Kit.Caption().As(out m_levelText))).Grown(),
            price);
        var drawer = new Panel("Drawer", Panels.Smoked with { Radius = PanelStyle.ROUND }) { Clips = true }.At(Anchor.LeftEdge)
            .With(contents.Wide(WIDTH).At(Anchor.RightEdge).Padded(new Insets(HEIGHT + Gap.MEDIUM, 0f, Gap.MEDIUM, 0f)))
            .With(new Drawer(contents), out m_drawer);
        var picture = Kit.RoundButton("Item_Btn", out m_itemBtn, HEIGHT,
            Kit.Icon(size: Sizes.BUTTON).As(out m_iconTex),
            new Ring("Rim") { Thickness = 3f }.Tinted(Theme.Action).Pinned(Anchor.Fill),
            Kit.CornerGlyph(Glyph, Tone.Primary));
        return Kit.Layers(drawer, picture.At(Anchor.Left).Appearing()).Sized(WIDTH, HEIGHT).Hidden();
    }

    protected override void OnInitialize()
    {
        m_itemBtn.SetClickEvent(OnBtnClick);
        m_upgradeBtn.SetClickEvent(OnUpgradeBtnClick);
    }

    protected override void OnEnable() => Slide(open: false, atOnce: true);

    protected override void OnDisable()
    {
        CancelDelayed(Open);
        IsOpen = false;
    }

    protected override void OnUpdate()
    {
        // A pointer on its way to the price keeps it open, as a finger on the glass would have pressed at once.
        if (IsOpen && !IsInTutorial && UISystem.Current.Pointer.Over?.IsWithin(Node) != true)
        {
            m_openTimer += Time.Delta;
            if (m_openTimer > AUTO_CLOSE_TIME)
            {
                Close();
            }
        }
    }

    private void Slide(bool open, bool atOnce)
    {
        IsOpen = open;
        m_drawer.SlideTo(open, atOnce);
    }

    private void OnBtnClick(Node go)
    {
        if (IsInTutorial)
        {
            return;
        }

        CancelDelayed(Open);
        if (IsOpen)
        {
            Close();
        }
        else
        {
            Open();
        }
    }

    private void OnUpgradeBtnClick(Node go)
    {
        if (IsOpen)
        {
            m_openTimer = 0f;
            OnTaken();
        }
    }

    /// <summary>Draws its panel out from behind the picture.</summary>
    private sealed class Drawer(Element contents) : Component
    {
        private const float SLIDE_SECONDS = 0.25f;

        private float m_progress;
        private float m_target;

        public void SlideTo(bool open, bool atOnce)
        {
            m_target = open ? 1f : 0f;
            Pose(atOnce ? m_target : m_progress);
        }

        protected override void OnAnimate() => Pose(Interp.MoveTowards(m_progress, m_target, Time.UnscaledDelta / SLIDE_SECONDS));

        private void Pose(float progress)
        {
            m_progress = progress;
            var panel = (Element)Node;
            panel.Width = float.Lerp(HEIGHT, WIDTH, Easing.Out(progress));
            panel.Opacity = Easing.Between(progress, 0f, 0.2f);
            panel.TakesInput = m_target > 0f;
            contents.Opacity = Easing.Between(progress, 0.4f, 1f);
            contents.SetActive(progress > 0f);
        }
    }
}
