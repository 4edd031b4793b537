namespace Velmo.Game.UI;

public sealed partial class UI_ButtonItem
{
    /// <summary>The smaller kind, for rows and cells.</summary>
    public bool IsCompact { get; init; }

    /// <summary>The tone of the price and text faces.</summary>
    public Tone Tone { get; init; } = Tone.Primary;

    /// <summary>
    /// A price that the wallet does not hold looks refused, as <see cref="Kit.ShowPrice"/> shows it, and the press still reports.
    /// For a primary button of a purchase card, whose handler explains the shortfall.
    /// </summary>
    public bool ShowsShortfall { get; init; }

    /// <summary>The wording of the face for things that are earned rather than bought.</summary>
    public string RewardKey { get; init; } = "btn_get_reward";

    protected override Element Layout()
    {
        m_faces =
        [
            m_moonBtnData = PriceFace("Moonpiece_Btn", Icons.Moonpiece, Tone),
            m_heartBtnData = PriceFace("Heart_Btn", Icons.Heart, Tone),
            m_gemBtnData = PriceFace("Ruby_Btn", Icons.Ruby, Tone),
            m_shellBtnData = PriceFace("Shell_Btn", Icons.Shell, Tone),
            m_rewardBtnData = TextFace("Reward_Btn", RewardKey, Tone.Gold),
            m_inAppBtnData = TextFace("InApp_Btn", "btn_free_gift", Tone.Gold),
            m_txtBtnData = TextFace("Text_Btn", "btn_confirm", Tone),
            m_adsBtnData = AdvertFace(),
            m_ticketBtnData = CouponFace(),
        ];
        return Kit.Layers([.. m_faces.Select(Fitted)]).At(Anchor.Center);
    }

    private static ButtonData PriceFace(string name, Sprite icon, Tone tone)
    {
        Kit.PriceButton(name, icon, out var button, out var price, tone);
        return new ButtonData(button, price);
    }

    private static ButtonData TextFace(string name, string key, Tone tone)
    {
        Kit.Button(name, tone, out var button, Kit.ButtonText(tone, key).As(out var text));
        return new ButtonData(button, text);
    }

    private static AdsButtonData AdvertFace()
    {
        Kit.PriceButton("Ads_Btn", Icons.Advert, out var button, out var text, Tone.Gold)
            .With(Kit.ButtonText(Tone.Gold).With(new CountdownText { ShowsHours = true }, out var cooldown).Grown().Hidden());
        text.Key = "btn_watch_advert";
        return new AdsButtonData(button, text, cooldown);
    }

    /// <summary>The figure is the coupons in hand. It sits on the coin, as it would read as a price in the middle.</summary>
    private static ButtonData CouponFace()
    {
        Kit.PriceButton("Ticket_Btn", Icons.Coupon, out var button, out var text, Tone.Gold)
            .With(Kit.Tag(Kit.Caption().As(out var stock), Theme.Shell).Pinned(Anchor.TopLeft, -Gap.SMALL));
        text.Key = "shop_coupon";
        return new ButtonData(button, stock);
    }

    private Button Fitted(ButtonData face)
    {
        var button = face.Normal.CachedButton.At(Anchor.Across).Hidden();
        return IsCompact ? button.Compact() : button;
    }
}
