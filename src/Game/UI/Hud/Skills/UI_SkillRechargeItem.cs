/*
 * Shows either the offer to reset skill cooldowns or the recharge's own cooldown. SetData keeps
 * the player's recharge data, and Refresh, repeated on each update, sets both looks and plays the
 * clip when the offer becomes available. Two flags steer the clip: one arms it for the next
 * appearance, the other records that it is under way so that OnEnable can finish it after an
 * interruption.
 */
namespace Velmo.Game.UI;

public sealed class UI_SkillRechargeItemData
{
    public OnEventHandler? clickEventHandler;
}

/// <summary>The offer to end the skills' cooldowns. It springs up when available, and keeps its place while unseen.</summary>
public sealed class UI_SkillRechargeItem : UIComponent, IClipEventListener
{
    /// <summary>
    /// The tracks find their targets by the element names "Available" and "Arrow" given in Layout,
    /// so a rename has to be made in both places. The events at the start and end of the clip
    /// arrive in OnClipEvent.
    /// </summary>
    private static readonly AnimationClip s_available = new AnimationClip("UI_SkillRechargeItem@Available", seconds: 0.6f)
        .Scale("Available", t => new Vector3(Easing.OutBack(t)))
        .Rotation("Arrow", t => new Vector3(0f, 0f, 360f * Easing.Out(t)))
        .Event(0f, nameof(OnAnimationStart))
        .Event(1f, nameof(OnAnimationEnd));

    private UIButton m_itemBtn = null!;
    private ClipPlayer m_animation = null!;
    private Element m_baseObj = null!;
    private Panel m_cooldownObj = null!;
    private CountdownText m_cooldownTimeText = null!;
    private UI_SkillRechargeItemData? m_data;
    private SkillRechargeData? m_skillRechargeData;
    /// <summary>
    /// True while the offer was last seen unavailable. It starts true, so an offer that is
    /// available at the first Refresh springs up too.
    /// </summary>
    private bool m_isReadyAnimation = true;
    private bool m_isPlayingAnimation;

    public void SetData(UI_SkillRechargeItemData data)
    {
        m_data = data;
        m_skillRechargeData = User.skill.skillRechargeData;
        Refresh();
    }

    public void Refresh()
    {
        // OnUpdate can call this before SetData has supplied the recharge data; both looks then
        // stay hidden.
        if (m_skillRechargeData is null)
        {
            return;
        }

        var isAvailable = GameMgr.Instance.SkillHandler.IsAvailableRechargeSkill;
        m_baseObj.SetActive(isAvailable);
        m_cooldownObj.SetActive(m_skillRechargeData.IsCooldown);
        m_cooldownTimeText.Show(m_skillRechargeData.RemainCooldownTime);
        // Plays on the change to available only. With availability false, true, true over three
        // updates, the clip starts on the second; the third finds the flag already cleared.
        // Without the flag the clip would be started anew on every update.
        if (isAvailable && m_isReadyAnimation)
        {
            m_animation.Play();
        }

        m_isReadyAnimation = !isAvailable;
    }

    /// <summary>
    /// Any name but the start event's counts as the end, which suffices for the two events of
    /// s_available. A third event would need its own branch here.
    /// </summary>
    public void OnClipEvent(string name)
    {
        if (name == nameof(OnAnimationStart))
        {
            OnAnimationStart();
        }
        else
        {
            OnAnimationEnd();
        }
    }

    protected override Element Layout() =>
        Kit.Layers(
                Kit.Layers(Kit.RoundButton("Recharge_Btn", out m_itemBtn, Sizes.BUTTON_ROUND,
                    Kit.Icon(Glyphs.Reset, Sizes.ICON_SMALL).Named("Arrow").Tinted(Theme.Moonpiece),
                    Kit.FootTag("hud_skill_recharge", Theme.Moonpiece))).Named("Available").Hidden().As(out m_baseObj),
                Kit.Shape("Cooling", Panels.Pill).Hidden().As(out m_cooldownObj).With(
                    Kit.Icon(Glyphs.Reset, Sizes.ICON_SMALL).Tinted(Theme.QuietText.WithAlpha(0.5f)),
                    Kit.FootTag(Kit.Caption().With(new CountdownText(), out m_cooldownTimeText), Theme.QuietText)))
            .Sized(Sizes.BUTTON_ROUND)
            .With(new ClipPlayer { Clips = [s_available], UsesUnscaledTime = true }, out m_animation);

    protected override void OnInitialize() => m_itemBtn.SetClickEvent(_ => m_data?.clickEventHandler.SafeInvoke());

    // Switched off in the middle of its clip, the button would come back half grown.
    protected override void OnEnable()
    {
        if (m_isPlayingAnimation)
        {
            // Cleared before the clip is put at its end, so a later OnEnable does not repeat this
            // unless a new start event has set the flag.
            m_isPlayingAnimation = false;
            m_animation[s_available.Name].NormalizedTime = 1f;
            m_animation.Play();
        }
    }

    protected override void OnUpdate() => Refresh();

    private void OnAnimationStart() => m_isPlayingAnimation = true;

    private void OnAnimationEnd() => m_isPlayingAnimation = false;
}
