/*
 * Supplies the shop's cards with shared sizes and turns table rows and reward types into words,
 * icons and colours. The class keeps no state: texts and purchase counts are looked up on each
 * call, so a card has to ask again after a purchase. Notice builds its card hidden, and the caller
 * shows it when no cards are left.
 */
namespace Velmo.Game.UI;

/// <summary>The sizes, pictures and words that the shop's cards have in common.</summary>
internal static class ShopCards
{
    /// <summary>
    /// Notice uses the same height, so it fills the space of the cards it replaces.
    /// </summary>
    public const float HEIGHT = 672f;
    public const float PACKAGE_WIDTH = 328f;
    public const float WIDE_WIDTH = 600f;

    /// <summary>How the table prices a gift.</summary>
    private const string FREE = "Free";

    private static Localization Texts => Runtime.Current.Texts;

    /// <summary>
    /// A price equal to FREE is swapped for the translated button text; another price is shown just
    /// as the table gives it.
    /// </summary>
    public static string PriceOf(ShopTableRowData row) => row.PriceString == FREE ? Texts.Get("btn_free_gift") : row.PriceString;

    /// <summary>How often a limited row can still be taken; empty for one without a limit.</summary>
    public static string StockOf(ShopTableRowData row)
    {
        // Ruby and shell rows have counters of their own, and rows of other categories are counted
        // as packages.
        var history = User.purchaseHistory;
        var taken = row.Category switch
        {
            eShopMenuType.Ruby => history.GetHistoryRubyCount(row.Index),
            eShopMenuType.Shell => history.GetHistoryShellCount(row.Index),
            _ => history.GetHistoryPackageCount(row.Index),
        };
        // A limit of 5 with 2 taken gives the text 3 and 5. A limit of 1 has a fixed phrase, which
        // stays the same after the purchase.
        return row.BuyLimit switch
        {
            0 => "",
            1 => Texts.Get("shop_stock_once"),
            _ => Texts.Format("shop_stock", row.BuyLimit - taken, row.BuyLimit),
        };
    }

    /// <summary>
    /// The three discounts share the star, and a type without a case of its own gets the friend
    /// icon, so a new reward type needs a line here only if that does not suit it.
    /// </summary>
    public static Sprite IconOf(eRewardType type) => type switch
    {
        eRewardType.Moonpiece => Icons.Moonpiece,
        eRewardType.Heart => Icons.Heart,
        eRewardType.Ruby => Icons.Ruby,
        eRewardType.Shell => Icons.Shell,
        eRewardType.Ads_coupon => Icons.Coupon,
        eRewardType.Cube_double => Icons.CubeBlue,
        eRewardType.Tank_expand => Icons.Oxygen,
        eRewardType.Research_discount or eRewardType.Friendship_discount or eRewardType.Creation_discount => Icons.Star,
        _ => Icons.Friend,
    };

    /// <summary>
    /// Groups the types more coarsely than IconOf, so types with different icons can share a
    /// colour; the rest get the water colour.
    /// </summary>
    public static Color ColorOf(eRewardType type) => type switch
    {
        eRewardType.Moonpiece => Theme.Moonpiece,
        eRewardType.Heart or eRewardType.Ruby or eRewardType.Box_ruby => Theme.Heart,
        eRewardType.Shell or eRewardType.Box_shell or eRewardType.Ads_coupon => Theme.Shell,
        _ => Theme.Water,
    };

    /// <summary>Stands in for cards that have all gone.</summary>
    public static Element Notice(Sprite picture, string titleKey, string noteKey) =>
        Kit.Card(Kit.Showcase(Kit.Icon(picture, Sizes.CELL)), Kit.Heading(titleKey).Centered(), Kit.Note(noteKey).Centered())
            .InColumn(Gap.LARGE, justify: 0.5f).Sized(Sizes.DIALOG, HEIGHT).Named("Empty").Hidden();
}
