/*
 * Supplies the avatar's production per second, which the base class multiplies by the level's
 * strength and adds to the wallet as Moonpiece on use.
 */
namespace Velmo.Game.Features;

/// <summary>An instant payout of the avatar's production.</summary>
public sealed class ProductAvatarImmediatelySkill(Node marker, Node useEffect)
    : ProductImmediatelySkill(eSkillType.PRODUCT_AVATAR_IMMEDIATELY, marker, useEffect)
{
    protected override BigInteger ProductPerSec =>
        Formula.Core.ActorProduct(normalizedToSec: true, applySkillMultiplier: true, applyGroupFriendBonus: true);
}
