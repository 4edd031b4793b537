/*
 * Shows what the avatar produces now and what one more level would add. SetData hands the click
 * handler to the level item and fills the labels. Refresh reads everything afresh from Formula and
 * User and keeps no copy, so it has to be called whenever the level or the wallet changes.
 */
namespace Velmo.Game.UI;

/// <summary>What the avatar produces, and her next level.</summary>
public sealed class UI_CharacterInfoContainer : UIComponent
{
    private Label m_amountText = null!;
    private UI_CharacterInfoItem m_levelUpgradeInfoItem = null!;

    public void SetData(OnEventHandler? levelUpgradeEventHandler)
    {
        m_levelUpgradeInfoItem.SetBtnEventHandler(levelUpgradeEventHandler);
        Refresh();
    }

    public void Refresh()
    {
        // Both calls take the same flags, so that the difference comes from the level alone: 100
        // now and 130 next shows "+30".
        var product = Formula.Core.ActorProduct(normalizedToSec: false, applySkillMultiplier: true, applyGroupFriendBonus: true);
        var next = Formula.Core.NextActorProduct(normalizedToSec: false, applySkillMultiplier: true, applyGroupFriendBonus: true);
        m_amountText.Text = product.ToString();
        m_levelUpgradeInfoItem.SetData(new UI_CharacterInfoItemData(
            "upgrade_avatar",
            "status_expect_upgrade1",
            User.actor.Avatar.level,
            $"+{next - product}",
            ePurchaseCurrencyType.Moonpiece,
            Formula.CharacterNextCost()));
    }

    protected override Element Layout() =>
        LevelUpItem.Card(IconUtils.Actor.GetSprite("IC_character1"), "avatar_glow_title", "avatar_glow_desc",
            Kit.Amount(Kit.Icon(Icons.Moonpiece, Sizes.ICON_SMALL), Kit.Heading().Tinted(Theme.Moonpiece).As(out m_amountText)),
            Kit.Widget(out m_levelUpgradeInfoItem));
}
