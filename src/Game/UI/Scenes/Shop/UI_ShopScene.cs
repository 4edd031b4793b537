namespace Velmo.Game.UI;

public sealed class UI_ShopSceneParam : UIBaseParam
{
    public eShopMenuType? focusMenuType;
}

// PENDING
[UIResourcePath("UI/Scene/UI_ShopScene")]
public sealed class UI_ShopScene : PendingScene;
