/*
 * Carries the shop package indexes that a promotion banner shows.
 */
namespace Velmo.Game.UI;

// PENDING
public sealed class UI_PromotionItemData
{
    public List<int> packageIdxList = [];
}
