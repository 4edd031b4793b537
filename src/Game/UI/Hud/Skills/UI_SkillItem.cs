/*
 * Draws one skill button and keeps its look in step with the player's skill data. SetData looks
 * the skill up, sets the icon and unlock level and starts from the locked look; Refresh, which
 * also runs on each update, then picks the running, cooling or ready look. ShowOnly makes the
 * switch, so one look at a time is visible. A click passes the table row to the handler that came
 * with the data.
 */
global using OnSkilltemClickEventHandler = System.Action<Velmo.Game.Data.SkillTableRowData?>;

namespace Velmo.Game.UI;

public sealed class UI_SKillItemData
{
    public SkillTableRowData? skillTableRowData;
    public OnSkilltemClickEventHandler? clickEventHandler;
}

/// <summary>A skill's button: locked, ready, running or cooling down.</summary>
public sealed class UI_SkillItem : UIComponent
{
    private const float ICON_SIZE = 72f;

    private UIButton m_itemBtn = null!;
    private Image m_iconTex = null!;
    private Element m_baseObj = null!;
    private Element m_lockObj = null!;
    private Label m_lockLevelText = null!;
    private Panel m_unlockObj = null!;
    private Element m_durationObj = null!;
    private Graphic m_durationFgImg = null!;
    private CountdownText m_durationTimeText = null!;
    private Element m_cooldownObj = null!;
    private Graphic m_cooldownFgImg = null!;
    private CountdownText m_cooldownTimeText = null!;
    private UI_SKillItemData? m_data;
    /// <summary>
    /// Null while the player has not learnt the skill; Refresh keeps looking it up until it is
    /// found.
    /// </summary>
    private SkillData? m_skillData;

    public void SetData(UI_SKillItemData data)
    {
        m_data = data;
        // Without a row nothing is filled in, and on a fresh item all four looks stay hidden, as
        // Look creates them.
        if (data.skillTableRowData is not { } row)
        {
            return;
        }

        m_skillData = User.skill.Find(row.Index);
        m_iconTex.Sprite = IconUtils.Skill.GetSprite(row.Icon);
        m_lockLevelText.Text = $"LV {row.UnlockLevel}";
        // Remove returns true only if the index was in the list, so this one call both decides on
        // the badge and uses the entry up. The next SetData for the same skill hides the badge
        // unless the index has been added again.
        m_unlockObj.SetActive(GameMgr.Instance.SkillHandler.newUnlockSkillIdxList.Remove(row.Index));
        // The locked look is the starting point: Refresh replaces it if the skill was found and
        // leaves it alone otherwise.
        ShowOnly(m_lockObj);
        Refresh();
    }

    public void Refresh()
    {
        // A skill learnt while the bar is up, from the main screen's own level-up, shows as soon as it is learnt.
        if (m_skillData is null && m_data?.skillTableRowData is { } row && User.skill.Find(row.Index) is { } learnt)
        {
            m_skillData = learnt;
            m_unlockObj.SetActive(GameMgr.Instance.SkillHandler.newUnlockSkillIdxList.Remove(row.Index));
        }

        // The running look is tested before the cooldown, so a skill that reports both shows its
        // remaining duration. The ready look is what remains for a learnt skill with neither.
        if (m_skillData is { IsDuration: true })
        {
            ShowOnly(m_durationObj);
            m_durationFgImg.FillAmount = m_skillData.RemainDurationPercent;
            m_durationTimeText.Show(m_skillData.RemainDurationTime);
        }
        else if (m_skillData is { IsCooldown: true })
        {
            ShowOnly(m_cooldownObj);
            m_cooldownFgImg.FillAmount = m_skillData.RemainCooldownPercent;
            m_cooldownTimeText.Show(m_skillData.RemainCooldownTime);
        }
        else if (m_skillData is not null)
        {
            ShowOnly(m_baseObj);
        }
    }

    protected override Element Layout() =>
        Kit.RoundButton("Skill", out m_itemBtn, Sizes.BUTTON_ROUND,
            Kit.Icon(size: ICON_SIZE).As(out m_iconTex),
            Look("Ready", Kit.ProgressRing(out _), Kit.FootTag("hud_skill_ready", Theme.Action)).As(out m_baseObj),
            Look("Locked", Kit.Icon(Glyphs.Lock, Sizes.ICON_TINY), Kit.FootTag(Kit.Caption().As(out m_lockLevelText), Theme.QuietText))
                .As(out m_lockObj),
            Gauge("Running", Theme.Moonpiece, out m_durationFgImg, out m_durationTimeText).As(out m_durationObj),
            Gauge("Cooling", Theme.QuietText, out m_cooldownFgImg, out m_cooldownTimeText).As(out m_cooldownObj),
            Kit.Badge().Pulsing().Hidden().As(out m_unlockObj));

    /// <summary>
    /// Reads m_data at the time of the click, so the handler can be wired once, before SetData has
    /// run.
    /// </summary>
    protected override void OnInitialize() => m_itemBtn.SetClickEvent(_ => m_data?.clickEventHandler.SafeInvoke(m_data.skillTableRowData));

    protected override void OnUpdate() => Refresh();

    private static Element Look(string name, params ReadOnlySpan<Node> parts) => Kit.Layers(parts).Named(name).Hidden();

    private static Element Gauge(string name, Color color, out Graphic fill, out CountdownText time) =>
        Look(name, Kit.ProgressRing(out fill).Tinted(color), Kit.FootTag(Kit.Caption().With(new CountdownText(), out time), color));

    /// <summary>
    /// Compares by reference, so the argument has to be one of the four look fields; another
    /// element would hide them all. The icon drops to 0.4 opacity when locked or cooling down and
    /// returns to full when ready or running.
    /// </summary>
    private void ShowOnly(Element look)
    {
        const float DIMMED = 0.4f;

        m_baseObj.SetActive(look == m_baseObj);
        m_lockObj.SetActive(look == m_lockObj);
        m_durationObj.SetActive(look == m_durationObj);
        m_cooldownObj.SetActive(look == m_cooldownObj);
        m_iconTex.Opacity = look == m_lockObj || look == m_cooldownObj ? DIMMED : 1f;
    }
}
