/*
 * Shows the present step of one achievement and claims its reward. Refresh joins the table row
 * with the player's record and with the reward row of the record's step, then fills the portrait,
 * slider, medal, marks and button. A claim goes to the achievement handler, whose callbacks play
 * the effect and call ReportReward. The report reaches the list, which redraws its cells, so the
 * card does not redraw itself directly.
 */
namespace Velmo.Game.UI;

public sealed record UI_AchievementItemData(AchievementTableRowData achievementTableRowData);

/// <summary>One achievement: its medal, the steps collected towards the next, and the goal and reward of the present step.</summary>
public sealed class UI_AchievementItem : AwardCard<UI_AchievementItemData>
{
    /// <summary>How long a completed medal shows all its marks before the next takes its place.</summary>
    private const float MEDAL_CHANGE_SEC = 0.3f;

    /// <summary>
    /// StepMark adds to this while Layout runs, so the order here is the order of the marks on the
    /// card, which ShowStepMarks counts along.
    /// </summary>
    private readonly List<Image> m_checkObjList = [];
    private Graphic m_medal = null!;
    private Label m_levelText = null!;
    private UI_SliderItem m_sliderItem = null!;
    private UI_ButtonItem m_rewardButtonItem = null!;
    private Element m_doneObj = null!;

    public override void Refresh()
    {
        var row = Data.achievementTableRowData;
        if (User.achievement.Find(row.Index) is not { } record || Tables.AchievementReward.Find(row.Index, record.step) is not { } step)
        {
            return;
        }

        // A long step is printed and drawn by GoalValue, yet the count is still compared with
        // Goal, here and for the button.
        var goal = step.IsLongType ? $"{step.GoalValue}" : $"{step.Goal}";
        ShowPortrait(IconUtils.Achievement.GetSprite(row.Icon), row.TextcodeName, Texts.Format(row.TextcodeDesc, goal));
        m_levelText.Text = $"LV {record.rewardObtainCount}";
        // A count past the goal would read as "30/20"; what runs over shows against the next step, once there is one.
        var shown = record.count <= step.Goal ? record.count : step.Goal;
        // Both numbers given to the slider must be of one kind, so a long step has its capped
        // count converted to go with GoalValue.
        if (step.IsLongType)
        {
            m_sliderItem.SetData(shown.ToLong(), step.GoalValue);
        }
        else
        {
            m_sliderItem.SetData(shown, step.Goal);
        }

        SetStepColor(record);
        ShowStepMarks(record);
        m_doneObj.SetActive(record.IsComplete);
        m_rewardButtonItem.Node.SetActive(!record.IsComplete);
        // Reaching the goal exactly is enough: 20 of 20 makes the button active. The click keeps
        // the step drawn here, so the claim is for what the player saw.
        m_rewardButtonItem.SetData(step.RewardType, step.RewardValue, isActiveBtn: step.Goal <= record.count, _ => Claim(step));
    }

    protected override Element Layout() =>
        CardLayout(
            icon => new SquareFrame(
                Kit.Layers(
                    Kit.Medal(out m_medal, icon),
                    Kit.Tag(Kit.Caption().As(out m_levelText), Theme.Text).Pinned(Anchor.Bottom, -Gap.SMALL)),
                Sizes.PORTRAIT + 2f * Gap.MEDIUM).Padded(new Insets(0f, Gap.MEDIUM)),
            Kit.CenteredRow([.. Enumerable.Range(0, AchievementData.STEPS_PER_GRADE).Select(_ => StepMark())])
                .InRow(Gap.SMALL, justify: 0.5f),
            Kit.Widget(out m_sliderItem).Spaced(new Insets(0f, Gap.SMALL)),
            RewardSlot(out m_rewardButtonItem, out m_doneObj));

    private Image StepMark()
    {
        m_checkObjList.Add(Kit.Icon(Icons.Star, Sizes.ICON_SMALL));
        return m_checkObjList[^1];
    }

    private void SetStepColor(AchievementData record)
    {
        // Grades count from 1 and the colours from 0, so grade 1 takes the first colour.
        var color = Theme.Medals.GetSafe(record.StepGrade - 1);
        m_medal.Color = color;
        m_glow.Color = color.WithAlpha(0.5f);
    }

    private void ShowStepMarks(AchievementData record)
    {
        // The reward count runs on through the grades, so the steps of earlier grades are taken
        // off. If a grade had five steps, seven rewards at grade 2 would give 7 - 5 * 1 = 2 lit
        // marks.
        var collected = record.rewardObtainCount - AchievementData.STEPS_PER_GRADE * (record.StepGrade - 1);
        for (var i = 0; i < m_checkObjList.Count; i++)
        {
            m_checkObjList[i].Color = i < collected ? Color.White : Theme.Unearned;
        }
    }

    private void Claim(AchievementRewardTableRowData step) =>
        GameMgr.Instance.AchievementHandler.ObtainReward(
            step,
            obtainRewardEventHandler: () =>
            {
                // The effect starts from the button's place, so it comes before the report, whose
                // redraw can hide the button.
                ShowRewardEffect(step.RewardType, m_rewardButtonItem);
                ReportReward();
            },
            stepUpgradeEventHandler: OnStepUpgrade);

    /// <summary>
    /// Both branches end in ReportReward; a new medal only puts it off by MEDAL_CHANGE_SEC.
    /// </summary>
    private void OnStepUpgrade(bool isNewMedal)
    {
        if (isNewMedal)
        {
            RefreshAndLayout(MEDAL_CHANGE_SEC);
        }
        else
        {
            ReportReward();
        }
    }

    /// <summary>Goes by way of the list, because the next step may be due already, which lights the tab's dot.</summary>
    private void RefreshAndLayout(float delay) => Delay(delay, ReportReward);
}
