/*
 * Shows one skill and lets the player upgrade or use it. OnSetup looks up the player's own data
 * for the skill, writes the texts and calls ShowUpgrade and Refresh; OnUpdate then repeats Refresh
 * so that the use button follows the skill's timers. An upgrade runs OnSetup again with the same
 * parameter, while using the skill or lacking the rubies or shells for an upgrade closes the
 * popup. A null m_skillData stands for a skill the player does not have, and the methods handle it
 * as such.
 */
namespace Velmo.Game.UI;

public sealed class UI_SkillPopupParam : UIBaseParam
{
    public SkillTableRowData? skillTableRowData;
}

/// <summary>One skill: what it does, its next level, and the button that uses it.</summary>
[UIResourcePath("UI/Popup/UI_SkillPopup")]
public sealed partial class UI_SkillPopup : UIPopup
{
    private Label m_nameText = null!;
    private Label m_subText = null!;
    private Image m_iconTex = null!;
    private Label m_contentText = null!;
    private Label m_upgradeMaxText = null!;
    private Panel m_upgradeViewObj = null!;
    private Label m_upgradeEffectText = null!;
    private UI_ButtonItem m_upgradeBtnItem = null!;
    private UIButton m_useBtn = null!;
    private Label m_useBtnNameText = null!;
    private Element m_useBtnDurationObj = null!;
    private CountdownText m_useBtnDurationTimeText = null!;
    private Element m_useBtnCooldownObj = null!;
    private CountdownText m_useBtnCooldownTimeText = null!;
    private UIButton m_closeBtn = null!;
    private SkillData? m_skillData;

    /// <summary>
    /// A null m_skillData fails the pattern, so a skill the player lacks does not count as ready.
    /// </summary>
    private bool IsReady => m_skillData is { IsDuration: false, IsCooldown: false };

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is not UI_SkillPopupParam { skillTableRowData: { } row })
        {
            return;
        }

        m_skillData = User.skill.Find(row.Index);
        m_nameText.Key = row.TextcodeName;
        m_subText.Text = $"LV {m_skillData?.level ?? 1}";
        m_iconTex.Sprite = IconUtils.Skill.GetSprite(row.Icon);
        m_contentText.Text = row.TextcodeDescString;
        ShowUpgrade(row);
        Refresh();
    }

    public void Refresh()
    {
        var isRunning = m_skillData is { IsDuration: true };
        // Running goes before cooling: a skill with both flags set shows its running time, and the
        // cooldown face follows once IsDuration ends.
        var isCooling = m_skillData is { IsDuration: false, IsCooldown: true };
        m_useBtn.SetInteractable(IsReady);
        m_useBtnNameText.SetActive(!isRunning && !isCooling);
        m_useBtnDurationObj.SetActive(isRunning);
        m_useBtnCooldownObj.SetActive(isCooling);
        if (m_skillData is not null)
        {
            m_useBtnDurationTimeText.Show(m_skillData.RemainDurationTime);
            m_useBtnCooldownTimeText.Show(m_skillData.RemainCooldownTime);
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_useBtn.SetClickEvent(OnUseBtnClick);
        m_closeBtn.SetClickEvent(Close);
    }

    protected override void OnUpdate() => Refresh();

    private void ShowUpgrade(SkillTableRowData row)
    {
        // Matches when there is no skill data, no upgrade row or no next level; past this check,
        // next and current are both set.
        if (m_skillData?.UpgradeRow is not { Next: { } next } current)
        {
            m_upgradeViewObj.SetActive(false);
            m_upgradeMaxText.ShowIfAny(
                m_skillData is null ? Texts.Format("status_avatar_level_locked", row.UnlockLevel) : Texts.Get("panel_level_max2"));
            return;
        }

        // Both are set here as well as above, since OnSetup runs again after an upgrade.
        m_upgradeViewObj.SetActive(true);
        m_upgradeMaxText.SetActive(false);
        // Shows the value of the next level, not the current one; a duration of 180 seconds reads
        // as 3 minutes.
        m_upgradeEffectText.Text = current.IsMultiplierType
            ? Texts.Format("buff_desc_multiplier", next.Multiplier)
            : Texts.Format("buff_desc_minute_2", next.Duration / TimeSpan.SecondsPerMinute);
        m_upgradeBtnItem.SetData(next.PurchaseCurrency, next.Price, isActiveBtn: true, canPay => OnLevelUpgrade(next, canPay));
    }

    private void OnLevelUpgrade(SkillUpgradeTableRowData next, bool canPay)
    {
        if (canPay)
        {
            // Running the setup again reads the skill's data afresh, so the level, effect and
            // price move on by one.
            GameMgr.Instance.SkillHandler.LevelUpgrade(next.SkillIndex, () => OnSetup(Param));
        }
        else if (next.PurchaseCurrency is ePurchaseCurrencyType.Ruby or ePurchaseCurrencyType.Shell)
        {
            Close();
            Dialogs.ShortCurrencyForSkill(next.PurchaseCurrency);
        }
    }

    private void OnUseBtnClick(Node go)
    {
        // Takes the index out now, so the callback after the time sync does not depend on
        // m_skillData.
        if (!IsReady || m_skillData is not { idx: var skillIndex })
        {
            return;
        }

        Dialogs.AfterTimeSync(() =>
        {
            GameMgr.Instance.SkillHandler.UseSkill(skillIndex);
            Close();
            CameraController.Main?.Reposition(CameraController.DEFAULT_VIEW);
        });
    }
}
