/*
 * Shows an icon, an owned count and a "full" tag on a button. SetData must come first, since it
 * stores the type that UpdateAmount reads; after that UpdateAmount alone refreshes the count and
 * the tag.
 */
namespace Velmo.Game.UI;

/// <summary>How many the player holds of something that is found by exploring.</summary>
public sealed class UI_ExplorationItem : UIComponent
{
    private UIButton m_itemBtn = null!;
    private Image m_iconImg = null!;
    private Label m_amountText = null!;
    private Panel m_notiObj = null!;
    private eRewardType? m_itemType;
    private OnEventHandler? m_clickEventHandler;

    public void SetData(eRewardType itemType, OnEventHandler? clickEventHandler)
    {
        m_itemType = itemType;
        m_clickEventHandler = clickEventHandler;
        m_iconImg.Sprite = itemType == eRewardType.Cube_A ? Icons.CubeBlue : null;
        UpdateAmount();
    }

    /// <summary>
    /// Does nothing until SetData has set a type. The count belongs to that type, but the tag
    /// follows the exploration handler's own limit flag.
    /// </summary>
    public void UpdateAmount()
    {
        if (m_itemType is { } type)
        {
            m_amountText.Text = $"{User.exploration.GetOwnedCount(type)}";
            m_notiObj.SetActive(GameMgr.Instance.ExplorationHandler.IsMaxCount);
        }
    }

    protected override Element Layout() =>
        Kit.Layers(Kit.Button("Item_Btn", Tone.Quiet, out m_itemBtn,
            Kit.Icon(size: Sizes.ICON_SMALL).As(out m_iconImg),
            Kit.Value().As(out m_amountText),
            Kit.Tag("exploration_full", Theme.Alert).At(Anchor.Center).As(out m_notiObj)).Tall(Sizes.BUTTON_SMALL));

    /// <summary>
    /// Looks the handler up at click time, so a later SetData replaces it without wiring the button
    /// again.
    /// </summary>
    protected override void OnInitialize() => m_itemBtn.SetClickEvent(_ => m_clickEventHandler.SafeInvoke());
}
