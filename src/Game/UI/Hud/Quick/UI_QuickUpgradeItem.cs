/*
 * Presents one suggested upgrade and reports back when it is taken. The owner first stores a
 * handler with SetEventHandler, then calls SetData for each new offer, which keeps the data, picks
 * icon, name, level and action by priority, sets the price and brings the item up. Taking the
 * offer passes the kept priority and index to the handler; no upgrade is carried out here.
 */
global using OnQuickUpgradeEventHandler = System.Action<Velmo.Game.Features.eUpgradePriority, int>;

namespace Velmo.Game.UI;

/// <param name="idx">The coral, where the upgrade concerns one.</param>
public readonly record struct UI_QuickUpgradeItemData(
    eUpgradePriority priority, int idx, ePurchaseCurrencyType currencyType, BigInteger cost);

/// <summary>Offers the next upgrade of a coral, the avatar or the friendship level.</summary>
public sealed class UI_QuickUpgradeItem : UI_QuickItem
{
    private OnQuickUpgradeEventHandler? m_quickUpgradeEventHandler;
    private UI_QuickUpgradeItemData m_data;

    protected override Sprite Glyph => Glyphs.Up;

    public void SetEventHandler(OnQuickUpgradeEventHandler handler) => m_quickUpgradeEventHandler = handler;

    public void SetData(UI_QuickUpgradeItemData data)
    {
        // Stored first, because DescribeUpgrade and DescribeCoral read the field and not the
        // parameter.
        m_data = data;
        DescribeUpgrade();
        SetPrice(data.currencyType, data.cost);
        // The tutorial switches the node on and opens the item directly; outside it the inherited
        // Appear decides how the item comes up.
        if (IsInTutorial)
        {
            Node.SetActive(true);
            Open();
        }
        else
        {
            Appear();
        }
    }

    protected override void OnTaken() => m_quickUpgradeEventHandler.SafeInvoke(m_data.priority, m_data.idx);

    private static string Level(int level) => $"LV {level}";

    /// <summary>
    /// Both research cases show the coral's research level and both coral cases its own level, so
    /// only the action key tells a first step from a further one. The avatar and friendship cases
    /// ignore idx.
    /// </summary>
    private void DescribeUpgrade()
    {
        switch (m_data.priority)
        {
            case eUpgradePriority.FirstResearch:
                DescribeCoral(User.coral.GetCoralResearchLevel(m_data.idx), "btn_research");
                break;
            case eUpgradePriority.FriendshipLevel:
                DescribeAvatar("IC_character2", "hud_quick_friendship", User.commune.communeLevel);
                break;
            case eUpgradePriority.Research:
                DescribeCoral(User.coral.GetCoralResearchLevel(m_data.idx), "btn_upgrade");
                break;
            case eUpgradePriority.NewCoral:
                DescribeCoral(User.coral.GetCoralLevel(m_data.idx), "btn_coral_unlock");
                break;
            case eUpgradePriority.ActorLevel:
                DescribeAvatar("IC_character1", "menu_actor", User.actor.Avatar.level);
                break;
            case eUpgradePriority.CoralLevel:
                DescribeCoral(User.coral.GetCoralLevel(m_data.idx), "btn_upgrade");
                break;
        }
    }

    private void DescribeAvatar(string iconName, string nameKey, int level) =>
        Describe(IconUtils.Actor.GetSprite(iconName), nameKey, Level(level), "btn_upgrade");

    /// <summary>
    /// Expects m_data to be the current offer, since the icon and name come from the row at its idx
    /// while the level is passed in.
    /// </summary>
    private void DescribeCoral(int level, string actionKey)
    {
        if (Tables.Coral[m_data.idx] is { } row)
        {
            Describe(IconUtils.Coral.GetSprite(row.Icon), row.TextcodeName, Level(level), actionKey);
        }
    }
}
