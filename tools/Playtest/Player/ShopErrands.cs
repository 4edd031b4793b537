namespace Velmo.Playtest;

/// <summary>The clicks that take a player round the shop.</summary>
public static class ShopErrands
{
    extension(Player player)
    {
        /// <summary>Opens the shop from the main screen, if need be, and turns to a tab.</summary>
        public void OpenShop(eShopMenuType tab)
        {
            if (!player.IsOpen<UI_ShopScene>())
            {
                player.Click("UI_MenuItem (6)");
            }

            player.Click(tab == eShopMenuType.Special ? "UI_ShopScene/UI_ToggleItem" : $"UI_ShopScene/UI_ToggleItem ({(int)tab - 2})");
        }

        public UI_ShopItem? FindOffer(int shopIdx) => player.All<UI_ShopItem>().Find(item => item.ShopItemIdx == shopIdx);

        public UIButton OfferButton(int shopIdx) =>
            player.FindOffer(shopIdx)?.Node.GetInChildren<UIButton>() ?? throw new PlaytestException($"Offer {shopIdx} is not on show.");

        public void TakeOffer(int shopIdx) => player.Click(player.OfferButton(shopIdx));

        public void OpenPackage(int shopIdx) => player.Click($"Package {shopIdx}/Open");

        public void TakePackage(int shopIdx)
        {
            player.OpenPackage(shopIdx);
            player.Click("Buy_Btn");
        }
    }
}
