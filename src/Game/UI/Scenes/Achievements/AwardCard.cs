namespace Velmo.Game.UI;

/// <summary>A card of the awards screen: a picture, a name and a line under it, and whatever its kind adds below.</summary>
public abstract class AwardCard<TData> : UICellView
{
    protected Image m_iconTex = null!;
    protected Image m_glow = null!;
    protected Label m_nameText = null!;
    protected Label m_subText = null!;
    private OnEventHandler? m_onObtainRewardEventHandler;

    protected TData Data { get; private set; } = default!;

    public void SetObtainRewardEventHandler(OnEventHandler? handler) => m_onObtainRewardEventHandler = handler;

    public void SetData(int dataIndex, TData data)
    {
        DataIndex = dataIndex;
        Data = data;
        Refresh();
    }

    public abstract void Refresh();

    public sealed override void RefreshCellView() => Refresh();

    protected void ReportReward() => m_onObtainRewardEventHandler.SafeInvoke();

    /// <summary>The size of bowl that a pet grows up in.</summary>
    protected static string BowlNameOf(FriendTableRowData pet)
    {
        var bowl = Tables.FriendPet[pet.Index] is { } row ? Tables.FriendPetManagement.Find(row.PetPlaceType) : null;
        return Texts.Get(bowl?.TextcodeName ?? "name_fish_bowl_small");
    }

    protected static void ShowRewardEffect(eRewardType rewardType, UI_ButtonItem from) =>
        UI_BudgetContainer.Current?.ShowExplosionEffect(rewardType, from.CachedRect.CanvasPosition);

    protected void ShowPortrait(Sprite? icon, string nameKey, string subText, bool isMystery = false)
    {
        m_iconTex.Sprite = icon;
        m_iconTex.Color = isMystery ? Theme.Silhouette : Color.White;
        m_nameText.Text = isMystery ? UI_FriendInfoContainer.UNKNOWN_NAME : Texts.Get(nameKey);
        m_subText.Text = subText;
    }

    /// <param name="picture">Makes the card's head from the icon.</param>
    protected Element CardLayout(Func<Image, Element> picture, params ReadOnlySpan<Node> below) =>
        Kit.Card(
        [
            Kit.Layers(Kit.Glow(Theme.Water).Spaced(0f).As(out m_glow), picture(Kit.Picture().As(out m_iconTex))).Grown(),
            Kit.Value().Centered().As(out m_nameText),
            Kit.Note().Centered().TopAligned().Tall(Sizes.BUTTON).As(out m_subText),
            .. below,
        ]).Padded(Gap.WIDE);

    /// <summary>The card's foot: the reward's button, or a word that all have been collected.</summary>
    protected static Element RewardSlot(out UI_ButtonItem button, out Element done)
    {
        var tick = Kit.CheckMark().At(Anchor.Center).Set(mark => mark.Floats = false);
        done = Kit.CenteredRow(tick, Kit.Name("awards_complete").Tinted(Theme.Action));
        return Kit.Layers(Kit.Widget(new UI_ButtonItem { Tone = Tone.Gold }, out button), done).Tall(Sizes.BUTTON);
    }
}
