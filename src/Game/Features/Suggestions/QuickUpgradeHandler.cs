/*
 * Picks a single affordable upgrade by trying candidates in a fixed order and stopping at the
 * first that the wallet can pay for. Each candidate is built as an UpgradeData with its price,
 * then turned into null if too dear, so that the ?? chains pass on to the next kind. While the
 * tutorial is unfinished, a shorter chain chosen by the current step is used instead.
 */
namespace Velmo.Game.Features;

/// <summary>The upgrades that can be suggested, most pressing first.</summary>
public enum eUpgradePriority
{
    FirstResearch = 1,
    FriendshipLevel = 2,
    Research = 3,
    NewCoral = 4,
    ActorLevel = 5,
    CoralLevel = 6,
}

/// <summary>Names the one upgrade that the main screen offers to buy with one click. It changes nothing.</summary>
public sealed class QuickUpgradeHandler : Component
{
    /// <summary>
    /// These are compared with GameMgr's CurrentStep. At step 5 or 6 a new coral is tried first and
    /// at step 16 the friendship level; at any other step, or if that is too dear, the actor level
    /// is tried.
    /// </summary>
    private const int TUTORIAL_SAVING_FOR_CORAL = 5;
    private const int TUTORIAL_BUYING_CORAL = 6;
    private const int TUTORIAL_RAISING_FRIENDSHIP = 16;

    private UpgradeData? m_upgradeData;

    /// <summary>The suggestion as of now; null when nothing is affordable.</summary>
    public UpgradeData? CurrentUpgradeData
    {
        get
        {
            // Recomputed on each read, because any change to the wallet, levels or tutorial step
            // can make the stored suggestion stale.
            Refresh();
            return m_upgradeData;
        }
    }

    private static IEnumerable<CoralData> Corals => User.coral.coralDataList;

    public void Initialize() => Refresh();

    public void Refresh() => m_upgradeData = GameMgr.Instance.IsTutorialCompleted ? Suggest() : SuggestForTutorial();

    /// <summary>
    /// The order of the operands sets the priority, and later ones are not evaluated once one
    /// succeeds. First research goes by the coral list's order, whereas repeat research and coral
    /// levels are sorted to offer the cheapest.
    /// </summary>
    private static UpgradeData? Suggest() =>
        FirstAffordable(Corals.Where(coral => coral.researchLevel == 0).Select(coral => Research(eUpgradePriority.FirstResearch, coral)))
        ?? FriendshipLevel()
        ?? FirstAffordable(Corals.Select(coral => Research(eUpgradePriority.Research, coral)).OrderBy(upgrade => upgrade.cost))
        ?? NewCoral()
        ?? ActorLevel()
        ?? FirstAffordable(Corals.Select(CoralLevel).OrderBy(upgrade => upgrade.cost).ThenBy(upgrade => upgrade.idx));

    /// <summary>Offers only what the present step teaches.</summary>
    private static UpgradeData? SuggestForTutorial() => GameMgr.Instance.CurrentStep switch
    {
        TUTORIAL_RAISING_FRIENDSHIP => FriendshipLevel(),
        TUTORIAL_SAVING_FOR_CORAL or TUTORIAL_BUYING_CORAL => NewCoral(),
        _ => null,
    } ?? ActorLevel();

    private static UpgradeData? FriendshipLevel() =>
        User.commune.IsMaxLevel
            ? null
            : IfAffordable(new(eUpgradePriority.FriendshipLevel, 0, ePurchaseCurrencyType.Heart, Formula.CommuneNextCost()));

    private static UpgradeData? ActorLevel() =>
        IfAffordable(new(eUpgradePriority.ActorLevel, 0, ePurchaseCurrencyType.Moonpiece, Formula.CharacterNextCost()));

    /// <summary>
    /// Takes the first affordable coral in table order, which need not be the cheapest.
    /// </summary>
    private static UpgradeData? NewCoral() => FirstAffordable(
        from row in Tables.Coral.TableRowDataList
        where !User.coral.IsOwned(row.Index) && row.UnlockLevel <= User.actor.Avatar.level
        select new UpgradeData(eUpgradePriority.NewCoral, row.Index, ePurchaseCurrencyType.Moonpiece, Formula.CoralNextCost(row.Index)));

    private static UpgradeData Research(eUpgradePriority priority, CoralData coral) =>
        new(priority, coral.idx, ePurchaseCurrencyType.Heart, Formula.CoralResearchNextCost(coral.idx));

    private static UpgradeData CoralLevel(CoralData coral) =>
        new(eUpgradePriority.CoralLevel, coral.idx, ePurchaseCurrencyType.Moonpiece, Formula.CoralNextCost(coral.idx));

    private static UpgradeData? IfAffordable(UpgradeData upgrade) =>
        User.wallet.IsEnough(upgrade.currencyType, upgrade.cost) ? upgrade : null;

    /// <summary>
    /// Prices of 70 and 30 against a balance of 50 become null and 30, so the second is returned.
    /// An empty sequence gives null.
    /// </summary>
    private static UpgradeData? FirstAffordable(IEnumerable<UpgradeData> upgrades) =>
        upgrades.Select(IfAffordable).FirstOrDefault(upgrade => upgrade is not null);

    /// <summary>One suggestion and its price.</summary>
    /// <param name="idx">The coral, where the upgrade is a coral's.</param>
    public readonly record struct UpgradeData(eUpgradePriority priority, int idx, ePurchaseCurrencyType currencyType, BigInteger cost);
}
