/*
 * Carries out the player's actions on skills by changing the save record in User.skill first and
 * then the matching Skill component, which follows that record. Initialize without an index has to
 * run before the other calls, because components are found through the table row that it gives
 * them. Level-ups and uses also report progress and save within one transaction, while Unlock
 * leaves saving to its caller and Recharge hands its saving to the advert flow.
 */
namespace Velmo.Game.Features;

/// <summary>Unlocks, levels up, uses and recharges the avatar's skills.</summary>
public sealed class SkillHandler(params Skill[] skillList) : Component
{
    public const int MOON_DROP_IDX = 103001;
    public const int SPRING_TIDE_IDX = 103003;
    public const int WISHING_WELL_IDX = 103004;

    private const float FOCUS_DISTANCE = 3f;
    private const float FOCUS_SEC = 1.5f;
    private const float PAYOUT_EFFECT_DELAY_SEC = 2f;
    private const int PAYOUT_ICON_COUNT = 30;

    /// <summary>The skills unlocked in this run that the skill bar has not shown yet.</summary>
    public readonly List<int> newUnlockSkillIdxList = [];

    /// <summary>
    /// The recharge must be off its own cooldown, and at least one skill must be cooling down with
    /// its duration over. A skill still in its duration does not count, even if its cooldown is
    /// already running.
    /// </summary>
    public bool IsAvailableRechargeSkill =>
        !User.skill.skillRechargeData.IsCooldown && User.skill.skillDataList.Exists(static skill => skill.IsCooldown && !skill.IsDuration);

    /// <summary>Binds every skill to its record, or just the one that has been unlocked.</summary>
    public void Initialize(int? skillIndex = null)
    {
        if (skillIndex is { } unlocked)
        {
            // A locked skill already has its table row from the full binding, so it can be found
            // here. Initializing it again picks up the record it lacked.
            Find(unlocked)?.Initialize();
            newUnlockSkillIdxList.Add(unlocked);
        }
        else
        {
            Array.ForEach(skillList, skill => skill.Initialize());
        }
    }

    /// <summary>Unlocks and announces a skill if the avatar has reached its level. The caller saves.</summary>
    public void Unlock(int skillIndex)
    {
        // An unknown index, a level below the row's requirement or a skill already unlocked ends
        // the call with no popup, so repeated calls for one skill announce it once.
        if (Tables.Skill[skillIndex] is not { } row || User.actor.Avatar.level < row.UnlockLevel || User.skill.IsUnlock(skillIndex))
        {
            return;
        }

        User.skill.Unlock(skillIndex);
        // Must follow the unlock in the record: binding looks the record up, and a component left
        // without one skips its whole frame update.
        Initialize(skillIndex);
        (UIMgr.Instance.CurrentScene as UI_CharacterScene)?.Close();
        UIMgr.Instance.Create<UI_ConfirmIconPopup>(new UI_ConfirmIconPopupParam
        {
            name = Texts.Get("popup_title_label1"),
            icon = IconUtils.Skill.GetSprite(row.Icon),
            content = Texts.Format("noti_get_skill", Texts.Get(row.TextcodeName)),
            btnText = Texts.Get("btn_confirm"),
            okBtnEventHandler = () => FocusOn(skillIndex),
        });
    }

    public void LevelUpgrade(int skillIndex, OnEventHandler? success)
    {
        // The payment comes last in the condition, so nothing is spent on a locked skill, one at
        // its top level or one without a next row.
        if (User.skill.Find(skillIndex) is not { IsMaxLevel: false, UpgradeRow.Next: { } next } skill
            || !User.wallet.TryUse(next.PurchaseCurrency, (long)next.Price))
        {
            return;
        }

        using (DataMgr.Instance.Transaction())
        {
            // The component is told as well, so that a skill in the middle of its duration can
            // take over the new level's strength instead of keeping the old one.
            User.skill.LevelUpgrade(skillIndex, () => Find(skillIndex)?.LevelUpgrade());
            Progress.Friends.SetProgress(eUnlockConditionType.SKILL_LEVEL, skillIndex, skill.level);
            DataMgr.Instance.Save(eUserDataType.Wallet, eUserDataType.Skill, eUserDataType.Friend);
        }

        success.SafeInvoke();
    }

    public void UseSkill(int skillIndex)
    {
        if (!User.skill.Use(skillIndex) || Find(skillIndex) is not { } skill)
        {
            return;
        }

        using (DataMgr.Instance.Transaction())
        {
            // Instant skills pay into the wallet inside this call, which is why Wallet is among
            // the saved types. The progress reports that follow account for most of the others.
            skill.UseSkill();
            ReportUse(skillIndex);
            DataMgr.Instance.Save(
                eUserDataType.Wallet,
                eUserDataType.Skill,
                eUserDataType.Achievement,
                eUserDataType.Friend,
                eUserDataType.Event,
                eUserDataType.FriendVisit,
                eUserDataType.DailyQuest);
        }

        // Drops a payout animation still waiting from an earlier use. Only the flying icons are
        // lost, since the wallet was credited during UseSkill.
        StopAllRoutines();
        StartRoutine(CoSkillPostEffect(skillIndex));
    }

    /// <summary>Ends every cooldown for an advert or a coupon. There is no answer when there is nothing to recharge.</summary>
    public void Recharge(Action<bool>? result)
    {
        if (!IsAvailableRechargeSkill)
        {
            return;
        }

        new AdvertFlow
        {
            Grant = () =>
            {
                User.skill.Recharge();
                return true;
            },
            Saves = [eUserDataType.Skill],
            Granted = () => result.SafeInvoke(true),
            Skipped = () => result.SafeInvoke(false),
            TimedOut = () => result.SafeInvoke(false),
            AttributionMoment = "skill_recharge",
        }.Run();
    }

    private static void ReportUse(int skillIndex)
    {
        Progress.Achievements.Set(eAchievementType.SKILL_USE_TOTAL, 1);
        Progress.Friends.SetProgress(eUnlockConditionType.SKILL_USE, skillIndex, 1);
        Progress.Events.SetProgress(eUnlockConditionType.SKILL_USE, skillIndex, 1);
        Progress.EarnCommunePoint(eIngameActionType.UseSkill);
        // Moon Drop and Wishing Well advance a visit quest and the daily quest, Spring Tide the
        // daily quest only, and other skills neither.
        if (skillIndex is MOON_DROP_IDX or WISHING_WELL_IDX)
        {
            Progress.VisitQuests.SetProgress(
                skillIndex == MOON_DROP_IDX ? eVisitQuestType.QUEST_SKILL_WALRUS : eVisitQuestType.QUEST_SKILL_WELL, 1);
        }

        if (skillIndex is MOON_DROP_IDX or SPRING_TIDE_IDX or WISHING_WELL_IDX)
        {
            Progress.DailyQuests.SetProgress(eDailyQuestType.DAILY_QUEST_USE_SKILL, 1);
            Attribution.Send($"skill_use_{skillIndex}");
        }
    }

    /// <summary>The instant payout flies into the currency strip once its fountain has risen.</summary>
    private static IEnumerator<Wait> CoSkillPostEffect(int skillIndex)
    {
        if (skillIndex == MOON_DROP_IDX)
        {
            yield return Wait.Seconds(PAYOUT_EFFECT_DELAY_SEC);
            UI_BudgetContainer.Current?.ShowExplosionEffect(eRewardType.Moonpiece, Vector2.Zero, PAYOUT_ICON_COUNT);
        }
    }

    /// <summary>
    /// Matches on the bound table row, so it returns null for every index until the components have
    /// been initialized.
    /// </summary>
    private Skill? Find(int skillIndex) => Array.Find(skillList, skill => skill.SkillTableRowData?.Index == skillIndex);

    private void FocusOn(int skillIndex)
    {
        if (Find(skillIndex) is { } skill)
        {
            var camera = GameMgr.Instance.CameraHandler.Main.CameraController;
            camera.Focus(skill.FocusTransform.Position, FOCUS_DISTANCE, FOCUS_SEC, OnFocusFinished);
        }
    }

    /// <summary>Sets the skill bar up anew, unless the player has gone on to another screen or a show in the meantime.</summary>
    private void OnFocusFinished()
    {
        if (UI_MainScene.IsOpened)
        {
            UI_MainScene.Reopen();
        }
    }
}
