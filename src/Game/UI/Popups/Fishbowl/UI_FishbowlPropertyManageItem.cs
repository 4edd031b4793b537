/*
 * Adds a manage button beside the gauge it inherits, and reports the gauge's property type when
 * the button is pressed. The container sets the handler after the row is made.
 */
global using OnFishbowlPropertyManageItemClickEventHandler = System.Action<Velmo.Game.Data.eFishbowlPropertyType>;

namespace Velmo.Game.UI;

/// <summary>A gauge with the button that leads to its machine.</summary>
public sealed class UI_FishbowlPropertyManageItem : UI_FishbowlPropertyInfoItem
{
    private UI_ButtonItem m_manageButtonItem = null!;
    private OnFishbowlPropertyManageItemClickEventHandler? m_manageBtnClickEventHandler;

    public void SetEventHandler(OnFishbowlPropertyManageItemClickEventHandler handler) => m_manageBtnClickEventHandler = handler;

    protected override Element Layout() =>
        Kit.Tile(base.Layout().Grown().At(Anchor.Across), Kit.Widget(new UI_ButtonItem { IsCompact = true }, out m_manageButtonItem))
            .InRow(Gap.LARGE).Grown();

    protected override void OnInitialize() =>
        m_manageButtonItem.SetData(eButtonItemType.Text, Texts.Get("btn_management"), isActiveBtn: true, OnManageBtnClick);

    /// <summary>
    /// Nothing is paid here, so canPay is not looked at. A row without data reports None.
    /// </summary>
    private void OnManageBtnClick(bool canPay) =>
        m_manageBtnClickEventHandler.SafeInvoke(m_fishbowlPropertyData?.propertyType ?? eFishbowlPropertyType.None);
}
