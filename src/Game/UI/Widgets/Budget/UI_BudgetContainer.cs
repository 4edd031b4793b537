namespace Velmo.Game.UI;

/// <summary>The strip of counters at the top of a screen, and the effect that flies a reward into them.</summary>
public sealed class UI_BudgetContainer : UIComponent
{
    private const int FEWEST_ICONS = 5;
    private const int MOST_ICONS = 9;
    private const float SCATTER_RADIUS = 150f;

    /// <summary>Every strip that has been set up and still exists, the latest last.</summary>
    private static readonly List<UI_BudgetContainer> s_strips = [];

    private readonly List<UI_BudgetExplosionItem> m_liveExplosionItemList = [];
    private UI_BudgetItem[] m_itemList = [];

    /// <summary>The counters of nearly every screen.</summary>
    public static IReadOnlyList<eBudgetType> AllBudgets { get; } =
        [eBudgetType.Friend, eBudgetType.Heart, eBudgetType.Moonpiece, eBudgetType.Ruby, eBudgetType.Shell];

    /// <summary>The strip that reward effects play on: the latest that is showing, else the latest that exists.</summary>
    public static UI_BudgetContainer? Current => s_strips.FindLast(static strip => strip.IsRunning) ?? s_strips.LastOrDefault();

    /// <summary>Gives each of the five slots its counter; a slot without one is hidden.</summary>
    public void SetData(IReadOnlyList<eBudgetType> budgetTypeList)
    {
        s_strips.Remove(this);
        s_strips.Add(this);
        for (var i = 0; i < m_itemList.Length; i++)
        {
            m_itemList[i].Node.SetActive(false);
            if (budgetTypeList.GetSafe(i) is not eBudgetType.None and var type)
            {
                m_itemList[i].SetData(type);
                m_itemList[i].Node.SetActive(true);
            }
        }

        Refresh();
    }

    public void Refresh()
    {
        foreach (var item in m_itemList.Where(item => item.Node.IsActiveSelf))
        {
            item.Refresh();
        }
    }

    /// <summary>Only the four currencies have an effect.</summary>
    public void ShowExplosionEffect(eRewardType rewardType, Vector2 from, int? effectCount = null)
    {
        if (rewardType is >= eRewardType.Moonpiece and <= eRewardType.Shell)
        {
            ShowExplosionEffect((eBudgetType)rewardType, from, effectCount);
        }
    }

    /// <param name="from">A position on the canvas, from its centre.</param>
    public void ShowExplosionEffect(eBudgetType budgetType, Vector2 from, int? effectCount = null)
    {
        if (Array.Find(m_itemList, item => item.BudgetType == budgetType) is not { } counter)
        {
            return;
        }

        // The newer effect takes over this currency's counter. The other currencies' icons still have their own to fill.
        m_liveExplosionItemList.RemoveAll(icon => !icon.IsAlive());
        foreach (var earlier in m_liveExplosionItemList.Where(icon => icon.BudgetType == budgetType))
        {
            earlier.UseTextUpdate = false;
        }

        var effect = new Effect(budgetType, effectCount ?? Rng.Range(FEWEST_ICONS, MOST_ICONS + 1));
        var to = counter.IconPosition;
        for (var i = 0; i < effect.IconCount; i++)
        {
            var icon = Build<UI_BudgetExplosionItem>();
            icon.Node.Spawn(UIMgr.Instance.CachedHUDRootTransform);
            icon.SetData(budgetType);
            icon.Explosion(from, to, SCATTER_RADIUS, effect.OnIconLanded);
            m_liveExplosionItemList.Add(icon);
        }
    }

    protected override Element Layout()
    {
        var moonpiece = Kit.Widget(new UI_BudgetItem(eBudgetType.Moonpiece) { IsLarge = true }, out var moonpieceItem);
        var heart = Kit.Widget(new UI_BudgetItem(eBudgetType.Heart), out var heartItem);
        var friend = Kit.Widget(new UI_BudgetItem(eBudgetType.Friend), out var friendItem);
        var ruby = Kit.Widget(new UI_BudgetItem(eBudgetType.Ruby), out var rubyItem);
        var shell = Kit.Widget(new UI_BudgetItem(eBudgetType.Shell), out var shellItem);
        m_itemList = [friendItem, heartItem, moonpieceItem, rubyItem, shellItem];

        var row = Kit.Row(moonpiece.Named("UI_BudgetLargeItem"), heart.Named("UI_BudgetHeartItem"), Kit.Spacer(), friend, ruby, shell);
        return Kit.Layers(row.Named("Root")).At(Anchor.TopEdge).Tall(Sizes.BUDGET_BAR);
    }

    protected override void OnDestroy() => s_strips.Remove(this);

    /// <summary>One reward's icons. It is no part of the strip, so that it still fills the counters after a popup has closed.</summary>
    private sealed class Effect(eBudgetType budgetType, int iconCount)
    {
        private int m_landedCount;

        public int IconCount => iconCount;

        public void OnIconLanded(bool isUpdate)
        {
            if (!isUpdate)
            {
                return;
            }

            m_landedCount++;
            var wallet = User.wallet;
            if (budgetType == eBudgetType.Ruby)
            {
                UserWalletData.ShowRuby(Reached(wallet.prevRuby, wallet.ruby));
            }
            else if (budgetType == eBudgetType.Shell)
            {
                UserWalletData.ShowShell(Reached(wallet.prevShell, wallet.shell));
            }
        }

        private long Reached(long before, long balance) => before + (balance - before) * m_landedCount / iconCount;
    }
}
