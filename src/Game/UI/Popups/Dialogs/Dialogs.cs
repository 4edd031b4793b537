namespace Velmo.Game.UI;

/// <summary>The standard dialogs, which many features raise in the same words.</summary>
public static class Dialogs
{
    public const int SYNC_TIMEOUT_SEC = 10;

    private static Localization Texts => Runtime.Current.Texts;

    /// <summary>A message with an OK button.</summary>
    public static void Notify(string titleKey, string content, OnEventHandler? onOk = null) =>
        Open(Texts.Get(titleKey), content, "btn_confirm", onOk);

    public static void Timeout() => Notify("popup_timeout_title", Texts.Get("popup_timeout_desc"));

    /// <summary>
    /// Names the creature that a friendship level has taught a new action, if it has. One that does not live on the reef yet
    /// cannot be clicked there, so it is only named.
    /// </summary>
    public static void CommuneUnlocked(CommuneUnlockLevelTableRowData? unlocked)
    {
        if (unlocked is not null && Tables.Friend[unlocked.FriendIdx] is { } friend)
        {
            var wording = User.friend.IsOwnedFriend(unlocked.FriendIdx) ? "unlock_commune_label1" : "unlock_commune_label2";
            Notify("noti_unlock_commune", Texts.Format(wording, Texts.Get(friend.TextcodeName)));
        }
    }

    /// <summary>Presents a costume or a weather item that has just become the player's.</summary>
    public static void Obtained(string name, Sprite? icon, OnEventHandler onOk) =>
        UIMgr.Instance.Create<UI_ConfirmIconPopup>(new UI_ConfirmIconPopupParam
        {
            name = Texts.Get("noti_get_costume1"),
            icon = icon,
            content = Texts.Format("noti_get_costume2", name),
            btnText = Texts.Get("btn_confirm"),
            okBtnEventHandler = onOk,
        });

    /// <summary>Asks the server for the time and goes on; without an answer it shows the time-out dialog instead.</summary>
    public static void AfterTimeSync(Action action, Action? beforeTimeoutDialog = null) =>
        TimeMgr.Instance.SyncServerTime(force: true, SYNC_TIMEOUT_SEC, success =>
        {
            if (success)
            {
                action.SafeInvoke();
            }
            else
            {
                beforeTimeoutDialog.SafeInvoke();
                Timeout();
            }
        });

    /// <summary>Says that Ruby or Shell is short and offers the shop. Other currencies are not sold there, and get no dialog.</summary>
    /// <param name="beforeMove">Takes down whatever the caller shows besides the current screen.</param>
    public static void ShortCurrency(ePurchaseCurrencyType currency, OnEventHandler? beforeMove = null) =>
        OfferShop(currency, Texts.Get("noti_short_currency1"), Naming(currency, "noti_short_currency2"), beforeMove);

    /// <summary><see cref="ShortCurrency"/> in the words for a skill.</summary>
    public static void ShortCurrencyForSkill(ePurchaseCurrencyType currency) =>
        OfferShop(currency, Naming(currency, "noti_short_currency3"), Texts.Get("noti_short_currency4"), beforeMove: null);

    /// <summary>Shows a tab of the shop in place of the current screen.</summary>
    public static void MoveToShop(eShopMenuType tab)
    {
        var screens = UIMgr.Instance;
        if (screens.CurrentScene is UI_ShopScene shop)
        {
            shop.Focus(tab);
            return;
        }

        screens.Remove(screens.CurrentScene);
        screens.Remove(screens.GetScene<UI_MainScene>());
        screens.Create<UI_ShopScene>(new UI_ShopSceneParam { focusMenuType = tab });
    }

    private static string Naming(ePurchaseCurrencyType currency, string key) => Texts.Format(key, LocalizationEnum.Get(currency));

    private static void OfferShop(ePurchaseCurrencyType currency, string title, string content, OnEventHandler? beforeMove)
    {
        if (currency is ePurchaseCurrencyType.Ruby or ePurchaseCurrencyType.Shell)
        {
            Open(title, content, "btn_move_shop", () =>
            {
                beforeMove.SafeInvoke();
                MoveToShop(currency == ePurchaseCurrencyType.Ruby ? eShopMenuType.Ruby : eShopMenuType.Shell);
            });
        }
    }

    private static void Open(string title, string content, string buttonKey, OnEventHandler? onOk) =>
        UIMgr.Instance.Create<UI_ConfirmPopup>(
            new UI_ConfirmPopupParam { name = title, content = content, btnText = Texts.Get(buttonKey), okBtnEventHandler = onOk });
}
