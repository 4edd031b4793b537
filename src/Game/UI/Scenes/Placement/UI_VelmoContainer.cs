/*
 * Shows the current tank and passes the player's clicks to the scene, without changing the tank
 * itself. Layout builds the tank buttons and records each in m_tankSlotList; OnInitialize then
 * wires the recorded buttons, so it has to run after Layout. SetData reads the tank afresh and
 * hands the scene's callback to the creature grid and the shoal slots. These two lie on top of
 * each other, and the scene switches their nodes so that one is shown per tab.
 */
global using OnTankSlotSelectedEventHandler = System.Action<int>;

namespace Velmo.Game.UI;

/// <summary>The panel of the current tank: which of the three it is, how full it is, and who swims in it.</summary>
public sealed class UI_VelmoContainer : UIComponent
{
    private const float TANK_BUTTON_WIDTH = 152f;

    /// <summary>
    /// Filled by TankButton while the layout is built, one entry for each tank.
    /// </summary>
    private readonly List<TankSlot> m_tankSlotList = [];
    private Label m_friendAmountText = null!;
    private Label m_groupFriendAmountText = null!;
    private UIButton m_alloutBtn = null!;
    private UI_VelmoFriendContainer m_friendContainer = null!;
    private UI_VelmoSpecialContainer m_specialContainer = null!;
    private OnEventHandler? m_alloutBtnEventHandler;
    private OnTankSlotSelectedEventHandler? m_tankSlotSelectedEventHandler;

    public UI_VelmoFriendContainer FriendContainer => m_friendContainer;

    public UI_VelmoSpecialContainer SpecialContainer => m_specialContainer;

    /// <summary>A count, picked out in gold, and its limit.</summary>
    public static string Share(int count, int limit) => $"<color=#ffd200>{count}</color>/{limit}";

    /// <summary>
    /// Refills both the grid and the slots, including the one that is hidden, so a change of tab
    /// needs no extra refill here. Call it again after the tank or the chosen tank number changes,
    /// since the texts are copies.
    /// </summary>
    public void SetData(OnSelectedEventHandler? selectedEventHandler)
    {
        var tank = User.tank;
        m_friendAmountText.Text = Share(tank.FriendTotalCount, GameMgr.Instance.TankCapacity);
        m_friendContainer.SetData(tank.Current.friendDataList, selectedEventHandler);
        m_groupFriendAmountText.Text = Share(tank.GroupFriendTotalCount, UserGroupFriendData.SLOT_COUNT);
        m_specialContainer.SetData(selectedEventHandler);
        foreach (var slot in m_tankSlotList)
        {
            // Compares numbers that count from 1, so exactly the button of the current tank shows
            // its overlay.
            slot.SelectObj.SetActive(slot.SlotNum == tank.slotNum);
        }
    }

    public void SetAllOutBtnEventHandler(OnEventHandler? handler) => m_alloutBtnEventHandler = handler;

    public void SetTankSlotBtnEventHandler(OnTankSlotSelectedEventHandler? handler) => m_tankSlotSelectedEventHandler = handler;

    /// <summary>
    /// Clears the marks in both views without calling the selection callback, so the scene can call
    /// it while handling a pick.
    /// </summary>
    public void Deselect()
    {
        m_friendContainer.Deselect();
        m_specialContainer.Deselect();
    }

    protected override void OnInitialize()
    {
        // The lambda reads the field at the time of the click, so the handler may be set or
        // replaced after the buttons are wired.
        m_alloutBtn.SetClickEvent(_ => m_alloutBtnEventHandler.SafeInvoke());
        foreach (var slot in m_tankSlotList)
        {
            slot.Btn.SetClickEvent(_ => m_tankSlotSelectedEventHandler.SafeInvoke(slot.SlotNum));
        }
    }

    /// <summary>
    /// Range(1, TANK_COUNT) yields the tank numbers from 1, and the spread runs TankButton for each
    /// of them at once, which fills m_tankSlotList.
    /// </summary>
    protected override Element Layout() =>
        Kit.Card(
            Kit.Row(
                Kit.Row([.. Enumerable.Range(1, UserTankData.TANK_COUNT).Select(TankButton)]).InRow(Gap.SMALL),
                Kit.Spacer(),
                Total("catalogue_tab_friends", out m_friendAmountText),
                Total("catalogue_tab_groups", out m_groupFriendAmountText),
                Kit.Button("AllOut_Btn", "placement_all_out", Tone.Quiet, out m_alloutBtn).Compact()).InRow(Gap.WIDE),
            Kit.Layers(Kit.Widget(out m_friendContainer), Kit.Widget(out m_specialContainer)).Grown())
            .InColumn(Gap.SMALL).Padded(new Insets(Gap.LARGE, Gap.LARGE, Gap.LARGE, Gap.MEDIUM));

    private static Element Total(string key, out Label amount) =>
        Kit.Lines(Kit.Caption(key).Centered(), Kit.Name().Centered().As(out amount));

    /// <summary>
    /// The overlay repeats the tank's name in another colour and fills the button, so choosing a
    /// tank means switching one node on and no restyling.
    /// </summary>
    private Button TankButton(int slotNum)
    {
        var key = $"placement_tank_{slotNum}";
        var chosen = Kit.Shape("Selection", Panels.Chosen).With(Kit.Name(key).Tinted(Theme.Ink).Centered()).Pinned(Anchor.Fill);
        var button = Kit.Pressable($"Tank{slotNum}_Btn", Panels.Of(Tone.Quiet), out var btn, Kit.Name(key).Centered(), chosen);
        m_tankSlotList.Add(new TankSlot(slotNum, btn, chosen));
        return button.Sized(TANK_BUTTON_WIDTH, Sizes.BUTTON_SMALL).At(Anchor.Center);
    }

    /// <summary>
    /// Keeps the number with its button and overlay, for the click handler and for SetData.
    /// </summary>
    private sealed record TankSlot(int SlotNum, UIButton Btn, Panel SelectObj);
}
