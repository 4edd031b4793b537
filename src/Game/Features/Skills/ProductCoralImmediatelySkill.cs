/*
 * Supplies the summed production of all corals per second, which the base class multiplies by the
 * level's strength and pays as Moonpiece on use.
 */
namespace Velmo.Game.Features;

/// <summary>An instant payout of all corals' production.</summary>
public sealed class ProductCoralImmediatelySkill(Node marker, Node useEffect)
    : ProductImmediatelySkill(eSkillType.PRODUCT_CORAL_IMMEDIATELY, marker, useEffect)
{
    protected override BigInteger ProductPerSec =>
        Formula.Core.CoralProductAll(normalizedToSec: true, applySkillMultiplier: true, applyGroupFriendBonus: true);
}
