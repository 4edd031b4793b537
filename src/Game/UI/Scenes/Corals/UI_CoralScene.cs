/*
 * Runs the coral menu, where a small strip of corals scrolls a row of large cards. OnSetup fills
 * both from the same table rows. A card's button leads here with the coral's index, goes on to the
 * coral handler, and comes back through OnPurchase, which redraws the budget and the cards if it
 * was paid.
 */
namespace Velmo.Game.UI;

public sealed class UI_CoralSceneParam : UIBaseParam;

/// <summary>Every coral on a card of its own, to be grown, levelled and researched.</summary>
[UIResourcePath("UI/Scene/UI_CoralScene")]
public sealed partial class UI_CoralScene : MenuScene
{
    private UI_BudgetContainer m_budgetContainer = null!;
    private UI_CoralContainer m_coralContainer = null!;
    private UI_ListSmallContainer m_listSmallContainer = null!;
    private UI_ListSmallItemData? m_selectedItemData;

    private static CoralHandler Corals => GameMgr.Instance.CoralHandler;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        var rows = Tables.Coral.TableRowDataList;
        m_budgetContainer.SetData(UI_BudgetContainer.AllBudgets);
        m_coralContainer.SetData(rows, OnCreateCoral, OnLevelUpgrade, OnResearchLevelUpgrade);
        m_listSmallContainer.SetData([.. rows.Select(row => new UI_ListSmallItemData { coralTableRowData = row })]);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        // This overload registers the selection callback, once; the items themselves arrive in
        // OnSetup.
        m_listSmallContainer.SetData(OnItemSelected);
    }

    /// <summary>
    /// Moonpieces pay for growing and levelling and hearts for research, so a change in either can
    /// alter which buttons a card offers. OnDisable has to remove the same two handlers, as the
    /// events are static.
    /// </summary>
    protected override void OnEnable()
    {
        UserWalletData.OnMoonpieceRefreshEventHandler += OnBalanceChanged;
        UserWalletData.OnHeartRefreshEventHandler += OnBalanceChanged;
    }

    protected override void OnDisable()
    {
        UserWalletData.OnMoonpieceRefreshEventHandler -= OnBalanceChanged;
        UserWalletData.OnHeartRefreshEventHandler -= OnBalanceChanged;
    }

    private void OnCreateCoral(int index) => Corals.Create(index, OnPurchase);

    private void OnLevelUpgrade(int index) => Corals.LevelUpgrade(index, OnPurchase);

    private void OnResearchLevelUpgrade(int index) => Corals.ResearchLevelUpgrade(index, OnPurchase);

    private void OnPurchase(bool isPaid)
    {
        if (isPaid)
        {
            m_budgetContainer.Refresh();
            m_coralContainer.Refresh();
        }
    }

    /// <summary>
    /// The new balance is ignored because the cards read the wallet themselves.
    /// </summary>
    private void OnBalanceChanged(BigInteger value) => m_coralContainer.Refresh();

    private void OnItemSelected(UISelectedItemData? data)
    {
        // Reporting the current selection again does nothing, so the row doesn't jump back after
        // the player has scrolled it.
        if (data == m_selectedItemData)
        {
            return;
        }

        // Null or another kind of item clears the selection and leaves the row in place, and the
        // same coral can then be chosen again.
        m_selectedItemData = data as UI_ListSmallItemData;
        if (m_selectedItemData?.coralTableRowData is { } row)
        {
            m_coralContainer.Focus(row.Index);
        }
    }
}
