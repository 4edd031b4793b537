/*
 * Offers a recharge of the learnt skills and shows their icons. The offer button calls the skill
 * handler's Recharge, which gets OnRecharged as its callback. Leaving through Close also reopens
 * the main scene.
 */
namespace Velmo.Game.UI;

public sealed class UI_InitialSkillPopupParam : UIBaseParam;

/// <summary>Offers to make every skill ready again, for an advert or a coupon.</summary>
[UIResourcePath("UI/Popup/UI_InitialSkillPopup")]
public sealed class UI_InitialSkillPopup : UIPopup
{
    private UI_ButtonItem m_buttonItem = null!;
    private UIButton m_closeBtn = null!;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        m_buttonItem.SetAdvertOffer(_ => GameMgr.Instance.SkillHandler.Recharge(OnRecharged));
    }

    public override void Close(Node? go = null)
    {
        base.Close(go);
        UI_MainScene.Reopen();
    }

    /// <summary>
    /// The icons are chosen as the layout is built, from the skills unlocked at that moment.
    /// </summary>
    protected override Element Layout() =>
        Kit.Dialog(out m_backgroundBtn, Sizes.DIALOG,
            Kit.DialogTitle("popup_skill_recharge_title"),
            Kit.Showcase(Kit.CenteredRow([.. LearntSkills().Select(IconOf)])),
            Kit.Body("popup_skill_recharge_desc"),
            Kit.Widget(out m_buttonItem),
            Kit.CornerClose("Close_Btn", out m_closeBtn));

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_closeBtn.SetClickEvent(Close);
    }

    /// <summary>The skills that a recharge makes ready, in the order of the bar down the right edge.</summary>
    private static IEnumerable<SkillTableRowData> LearntSkills() =>
        UI_MainScene.BarSkills.Select(Tables.Skill.Find).OfType<SkillTableRowData>().Where(row => User.skill.IsUnlock(row.Index));

    private static Image IconOf(SkillTableRowData row) => Kit.Icon(IconUtils.Skill.GetSprite(row.Icon), Sizes.ICON_HUGE);

    /// <summary>
    /// Success leaves through the override of Close, so the main scene is reopened. Failure calls
    /// base.Close directly, which takes the popup down without that step.
    /// </summary>
    private void OnRecharged(bool isSuccess)
    {
        if (isSuccess)
        {
            Close();
        }
        else
        {
            base.Close();
        }
    }
}
