/*
 * Lets the player pick an egg for one slot of a bowl. OnSetup keeps the slot and the handler from
 * the param and fills the list with the kinds that belong in that type of bowl. A selection goes
 * through OnItemSelected to the info container, whose buy button comes back through OnBuy. While
 * the popup is on the stack, the orbit camera takes no input.
 */
global using OnFishbowlBuyPopupBuyEventHandler = System.Action<int, int>;

namespace Velmo.Game.UI;

public sealed class UI_FishbowlBuyPopupParam : UIBaseParam
{
    public eFishbowlType petPlaceType;
    public int slotNum;

    /// <summary>Told the slot and the chosen kind, once the popup has closed.</summary>
    public OnFishbowlBuyPopupBuyEventHandler? buyEventHandler;
}

/// <summary>Offers the eggs that suit a bowl for one of its empty slots.</summary>
[UIResourcePath("UI/Popup/UI_FishbowlBuyPopup")]
public sealed class UI_FishbowlBuyPopup : UI_BlurringPopup
{
    private const float CELL_SIZE = 220f;

    private UI_BudgetContainer m_budgetContainer = null!;
    private Label m_cubeAmount = null!;
    private UI_FishbowlBuyInfoContainer m_infoContainer = null!;
    private UI_ListContainer m_listContainer = null!;
    private UIButton m_closeBtn = null!;
    private int m_slotNum;
    private OnFishbowlBuyPopupBuyEventHandler? m_buyEventHandler;
    private FriendTableRowData? m_selectedRow;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is not UI_FishbowlBuyPopupParam data)
        {
            return;
        }

        m_slotNum = data.slotNum;
        m_buyEventHandler = data.buyEventHandler;
        // Forgets the choice of an earlier setup, since OnItemSelected ignores the row that is
        // already selected and would otherwise leave the info container blank.
        m_selectedRow = null;
        m_budgetContainer.SetData(UI_BudgetContainer.AllBudgets);
        m_cubeAmount.Text = $"{User.exploration.GetOwnedCount(eRewardType.Cube_A)}";
        m_infoContainer.Initialize();
        // A kind is listed only if its place matches the bowl and Tables.Friend has a row under
        // the same index. The second test lets the Select below rely on that row being there.
        m_listContainer.SetData(
        [
            .. Tables.FriendPet.TableRowDataList
                .Where(pet => pet.PetPlaceType == data.petPlaceType && Tables.Friend[pet.Index] is not null)
                .Select(pet => new UI_ListItemData { friendTableRowData = Tables.Friend[pet.Index], sceneType = eMenuType.Fishbowl }),
        ]);
    }

    public override void OnPush()
    {
        base.OnPush();
        // OnPop must undo this, or the camera would stay deaf to input after the popup has gone.
        // Without a main camera both lines do nothing.
        CameraController.Main?.OrbitCamera.isInput = false;
    }

    public override void OnPop()
    {
        base.OnPop();
        CameraController.Main?.OrbitCamera.isInput = true;
    }

    protected override Element Layout() =>
        Kit.Root(
            Kit.Dim(out m_backgroundBtn),
            Kit.DialogPanel(Sizes.DIALOG_FULL,
                Kit.Row(Kit.Heading("fishbowl_buy_title").Grown(), Kit.CurrencyPill(Icons.CubeBlue, out m_cubeAmount))
                    .Padded(new Insets(0f, 0f, Sizes.BUTTON_SMALL, 0f)),
                Kit.Widget(out m_infoContainer).Tall(Sizes.HERO),
                Kit.Widget(new UI_ListContainer { CellSize = CELL_SIZE, CellTemplate = Build<UI_FriendListItem> }, out m_listContainer)
                    .Tall(Sizes.PORTRAIT),
                Kit.CornerClose("Close_Btn", out m_closeBtn)),
            Kit.Widget(out m_budgetContainer).Spaced(Kit.ScreenMargin));

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_closeBtn.SetClickEvent(Close);
        // This overload hands over the selection callback, while the one used in OnSetup hands
        // over the items.
        m_listContainer.SetData(OnItemSelected);
    }

    private void OnItemSelected(UISelectedItemData? data)
    {
        Log.Info($"OnItemSelected {data}");
        // Selecting the same row again is ignored, which spares the info container from building
        // the same view twice. Null and other kinds of data fall through as well.
        if (data is UI_ListItemData { friendTableRowData: { } row } && row != m_selectedRow)
        {
            m_selectedRow = row;
            m_infoContainer.SetData(row, OnBuy);
        }
    }

    private void OnBuy(int friendIdx)
    {
        // Closing comes first, so that anything the handler opens or changes happens after this
        // popup has been closed. The slot is known only here, so it is joined to the index from
        // the info container.
        Close();
        m_buyEventHandler.SafeInvoke(m_slotNum, friendIdx);
    }
}
