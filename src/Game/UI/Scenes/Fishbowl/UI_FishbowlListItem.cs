/*
 * Draws one slot of a bowl and reports its number when clicked. SetData takes over the slot's
 * entry and sets what stays fixed, such as the icon, the name and the wording of the ready text;
 * RefreshCellView then updates what changes with time, such as growth and hunger. A cell can be
 * given another slot's entry later, so SetData must also undo what the previous one left behind.
 */
global using OnFishbowlListItemClickEventHandler = System.Action<int>;

namespace Velmo.Game.UI;

public sealed class UI_FishbowlListItemData : UISelectedItemData
{
    /// <summary>Counted from 1.</summary>
    public int slotNum;

    /// <summary>Null for an empty slot.</summary>
    public FriendPetData? friendPetData;
    public OnFishbowlListItemClickEventHandler? clickEventHandler;
}

/// <summary>One slot of a bowl: a pet with its growth, or the invitation to add an egg.</summary>
public sealed class UI_FishbowlListItem : UICellView
{
    private const float ICON_SIZE = 120f;

    private UIButton m_itemBtn = null!;
    private Element m_emptyObj = null!;
    private Element m_baseObj = null!;
    private Panel m_highlightObj = null!;
    private Image m_iconTex = null!;
    private Image m_foodImg = null!;
    private Label m_nameText = null!;
    private Label m_stageText = null!;
    private Label m_readyText = null!;
    private UI_SliderItem m_progressSliderItem = null!;
    private int m_slotNum;
    private FriendPetData? m_friendPetData;
    private OnFishbowlListItemClickEventHandler? m_clickEventHandler;
    private int? m_shownPercent;

    public void SetData(UI_FishbowlListItemData data)
    {
        m_slotNum = data.slotNum;
        m_friendPetData = data.friendPetData;
        m_clickEventHandler = data.clickEventHandler;
        // Forgetting the last percentage makes the next refresh write the text, even when the new
        // pet has the same figure as the one before.
        m_shownPercent = null;
        m_emptyObj.SetActive(m_friendPetData is null);
        m_baseObj.SetActive(m_friendPetData is not null);
        if (m_friendPetData is { } pet && Tables.FriendPet[pet.idx] is { } row)
        {
            m_iconTex.Sprite = IconUtils.FriendPet.GetSprite(row.GetIconName(pet.level));
            m_nameText.Key = row.TextcodeName;
            m_stageText.Text = row.GetTextcodeName(pet.level) is { Length: > 0 } stage ? Texts.Get(stage) : "";
            // The text is chosen here but shown only once growth is complete. The highest level is
            // tested first, then the egg, and any other level is ready to grow.
            m_readyText.Key = pet.IsMaxLevel ? "fishbowl_ready_leave"
                : pet.level == eFriendPetLevelType.Egg ? "fishbowl_ready_hatch"
                : "fishbowl_ready_grow";
        }

        RefreshCellView();
    }

    public override void RefreshCellView()
    {
        // An empty slot has no pet, so this is false and the highlight goes out. The highlight and
        // the hunger icon lie outside m_baseObj, so hiding that would not hide them.
        var isReady = m_friendPetData is { IsGrowthComplete: true };
        m_highlightObj.SetActive(isReady);
        m_readyText.SetActive(isReady);
        // The stage and ready texts take turns, so only one of them takes up room under the name.
        m_stageText.SetActive(!isReady);
        m_foodImg.SetActive(m_friendPetData is { IsHungry: true });
        m_progressSliderItem.Value = m_friendPetData?.GrowthPointPercentNormalize ?? 0f;
        // The text is rebuilt only when the whole percentage changes: moving from 41 to 42 writes
        // "42 %", and further refreshes at 42 write nothing. The slider above is still set each
        // time.
        if (m_friendPetData is not null && m_friendPetData.GrowthPointPercent != m_shownPercent)
        {
            m_shownPercent = m_friendPetData.GrowthPointPercent;
            m_progressSliderItem.SetText($"{m_shownPercent} %");
        }
    }

    protected override Element Layout() =>
        Kit.Root(Kit.Pressable("Item_Btn", Panels.Glass with { Radius = Panels.Cell.Radius }, out m_itemBtn,
            Kit.CenteredRow(Kit.Icon(Glyphs.Plus, Sizes.ICON_SMALL).Tinted(Theme.Action), Kit.Name("fishbowl_add_egg")).As(out m_emptyObj),
            Kit.Row(
                Kit.Layers(Kit.Glow(Theme.Water).Spaced(-Gap.MEDIUM), Kit.Picture().As(out m_iconTex)).Sized(ICON_SIZE),
                Kit.Column(
                    Kit.Name().As(out m_nameText),
                    Kit.Caption().As(out m_stageText),
                    Kit.Caption().Tinted(Theme.Moonpiece).As(out m_readyText),
                    Kit.Widget(out m_progressSliderItem)).InColumn(Gap.SMALL, justify: 0.5f).Grown())
                .Padded(Gap.MEDIUM).As(out m_baseObj),
            Kit.SelectionFrame().As(out m_highlightObj),
            Kit.Icon(Icons.PetFood, Sizes.ICON_SMALL).Named("Hungry").Pinned(Anchor.TopLeft, Gap.SMALL).Pulsing().As(out m_foodImg)));

    /// <summary>
    /// The slot number is read when the click comes, so a reused cell reports the slot it shows
    /// now.
    /// </summary>
    protected override void OnInitialize() => m_itemBtn.SetClickEvent(_ => m_clickEventHandler.SafeInvoke(m_slotNum));
}
