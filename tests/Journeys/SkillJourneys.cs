/*
 * Plays the three skills from unlocking through use, running time and cooldown by clicking the
 * game's own buttons. Each test prepares a save, enters the tank and reads the wallet, the
 * countdown text or the state node under a skill's button. Kill followed by EnterTank checks what
 * was stored, and moving the clock replaces real waiting. Use expects a skill that is unlocked and
 * ready.
 */
namespace Velmo.Journeys;

public sealed class SkillJourneys : Journey
{
    private const int MOON_DROP = SkillHandler.MOON_DROP_IDX;
    private const int SPRING_TIDE = SkillHandler.SPRING_TIDE_IDX;
    private const int WISHING_WELL = SkillHandler.WISHING_WELL_IDX;

    [Theory]
    [InlineData(MOON_DROP)]
    [InlineData(SPRING_TIDE)]
    [InlineData(WISHING_WELL)]
    public void ASkillUnlocksAtItsLevelAndThenCoolsDownAcrossARestart(int idx)
    {
        Player.WithSave(Saves.Graduate, user => StopShortOf(user, idx), Saves.Rich).EnterTank();
        var row = Tables.Skill[idx]!;
        // Running time at level 1 plus cooldown, less 100 seconds. After that advance at most 100
        // seconds (01:40) remain, and the moments spent using the skill and entering again bring
        // the text to between 01:39 and 01:30, hence the search for "01:3".
        var nearlyReady = TimeSpan.FromSeconds(Tables.SkillUpgrade.Find(idx, 1)!.Duration + row.Cooltime - 100);
        Player.Click(ButtonOf(idx));
        Assert.True(Player.Sees($"avatar level {row.UnlockLevel}"));
        Assert.Throws<PlaytestException>(() => Player.Click("Use_Btn"));
        Player.CloseAll();

        GameMgr.Instance.ActorHandler.LevelUpgrade();
        Player.Click("UI_ConfirmIconPopup/UI_ButtonItem");
        Player.WaitUntil(() => Player.Find($"{ButtonOf(idx)}/Badge") is not null);
        Player.CloseAll();
        Use(idx);

        // The game is stopped before the clock advances, so the cooldown must come from a stored
        // time and not from a running countdown.
        Player.Kill();
        Player.Platform.Clock.Advance(nearlyReady);
        Player.EnterTank();
        Assert.NotNull(Player.Find($"{ButtonOf(idx)}/Cooling"));
        Assert.True(Player.Sees("01:3"));
        Player.MoveClock(TimeSpan.FromSeconds(100));
        Assert.NotNull(Player.Find($"{ButtonOf(idx)}/Ready"));
    }

    [Fact]
    public void ASkillLearntOnTheMainScreenIsReadyOnItsButtonThoughItsNewsIsWavedAway()
    {
        Player.WithSave(Saves.Graduate, user => StopShortOf(user, WISHING_WELL), Saves.Rich).EnterTank();
        Assert.NotNull(Player.Find($"{ButtonOf(WISHING_WELL)}/Locked"));

        GameMgr.Instance.ActorHandler.LevelUpgrade();
        Assert.True(Player.IsOpen<UI_ConfirmIconPopup>());
        Player.CloseAll();

        Assert.NotNull(Player.Find($"{ButtonOf(WISHING_WELL)}/Ready"));
        Assert.NotNull(Player.Find($"{ButtonOf(WISHING_WELL)}/Badge"));
        Use(WISHING_WELL);
    }

    [Fact]
    public void TheInstantSkillPaysOnceAndThePayoutIsSavedWithItsCooldown()
    {
        Player.WithSave(Saves.Regular, user => user.coral.coralDataList.Clear()).EnterTank();
        var payout = Formula.Core.ActorProduct(true, true, true) * Tables.SkillUpgrade.Find(MOON_DROP, 1)!.Multiplier;
        var before = User.wallet.moonpiece;

        Use(MOON_DROP);
        Player.Kill();
        Player.WithSave(user => RunUntilReady(user.skill.Find(MOON_DROP)!)).EnterTank();

        // GetProgress divides its first argument by its second, so the payout must be 90 to 99.99
        // percent of the gain. Ordinary income is the small rest; a second payout after the
        // restart would pull the ratio down to about 0.5.
        Assert.InRange(BigInteger.GetProgress(payout, User.wallet.moonpiece - before), 0.9f, 0.9999f);

        // As if its level had a duration, which the restart then finds running.
        static void RunUntilReady(SkillData skill) => skill.expireDurationTime = skill.expireCooldownTime;
    }

    [Fact]
    public void TheBoostMultipliesProductionThroughALevelUpAndARestartUntilItsTimeIsOver()
    {
        // Enough for exactly one level: the first Ruby_Btn click leaves 0 rubies and lifts the
        // multiplier to 2.5, the second cannot be paid and swaps the skill popup for a
        // confirmation.
        Player.WithSave(Saves.Regular, user => user.wallet.ruby = 50).EnterTank();
        var plain = Formula.Core.TotalProductPerSec;

        Use(SPRING_TIDE);
        Assert.Equal(1f / 2f, BigInteger.GetProgress(plain, Formula.Core.TotalProductPerSec), 0.01f);
        Player.Wait(2f);
        Assert.True(Player.Sees("02:5"));

        Player.Click(ButtonOf(SPRING_TIDE));
        Player.Click("Ruby_Btn");
        Assert.Equal(2.5f, ProductIncreaseSkill.Multiplier);
        Assert.Equal(0, User.wallet.ruby);
        Player.Click("Ruby_Btn");
        Assert.True(Player.IsOpen<UI_ConfirmPopup>());
        Assert.False(Player.IsOpen<UI_SkillPopup>());

        Player.Kill();
        Player.EnterTank();
        Assert.Equal(2.5f, ProductIncreaseSkill.Multiplier);
        Assert.True(Player.Sees("Spring Tide"));
        Player.MoveClock(TimeSpan.FromMinutes(3));
        Assert.Equal(1f, ProductIncreaseSkill.Multiplier);
    }

    [Fact]
    public void TheWellPoursHeartsOnlyWhileItLasts()
    {
        Player.WithSave(Saves.Regular).EnterTank();
        var before = User.wallet.heart;

        Use(WISHING_WELL);
        Player.Wait(5f);
        // Asks for 7 to 12 bubble values (0.35 and 0.6 of 20) in about five seconds.
        Assert.InRange(BigInteger.GetProgress(User.wallet.heart - before, Formula.Core.BubbleValue * 20), 0.35f, 0.6f);

        Player.MoveClock(TimeSpan.FromMinutes(1));
        var after = User.wallet.heart;
        Player.Wait(1f);
        Assert.Equal(after, User.wallet.heart);
    }

    [Fact]
    public void OnlyAnAdvertWatchedToItsEndRechargesAndThenNotAgainForTenMinutes()
    {
        Player.WithSave(Saves.Regular).EnterTank();
        Assert.Null(Player.Find("Recharge_Btn"));
        Use(MOON_DROP);

        StartRecharge();
        Player.Platform.Adverts.Skip();
        Player.Wait(1f);
        Assert.False(Player.IsOpen<UI_InitialSkillPopup>());
        Assert.True(User.skill.Find(MOON_DROP)!.IsCooldown);

        StartRecharge();
        Player.Platform.Adverts.WatchToEnd();
        Player.Wait(1f);
        Player.Kill();
        Player.EnterTank();
        // One of the ten minutes passes here and nine below. Use can succeed only because the
        // advert ended the cooldown, and the restart in between shows that the wait for the next
        // advert is stored.
        Player.MoveClock(TimeSpan.FromMinutes(1));
        Use(MOON_DROP);
        Assert.Null(Player.Find("Recharge_Btn"));
        Player.MoveClock(TimeSpan.FromMinutes(9));
        Assert.NotNull(Player.Find("Recharge_Btn"));
    }

    private static void StopShortOf(UserData user, int idx)
    {
        user.actor.Avatar.level = Tables.Skill[idx]!.UnlockLevel - 1;
        // Reads the level set just above, so the order counts: for an unlock level of, say, 20 the
        // avatar stands at 19 and the skills due by 19 are unlocked, leaving the tested one to the
        // next LevelUpgrade.
        foreach (var earlier in Tables.Skill.TableRowDataList.Where(row => row.UnlockLevel <= user.actor.Avatar.level))
        {
            user.skill.Unlock(earlier.Index);
        }
    }

    /// <summary>
    /// SPRING_TIDE takes the last case, as would any index not named here.
    /// </summary>
    private static string ButtonOf(int idx) => idx switch
    {
        MOON_DROP => "UI_SkillItem",
        WISHING_WELL => "UI_SkillItem (1)",
        _ => "UI_SkillItem (2)",
    };

    private void Use(int idx)
    {
        Player.Click(ButtonOf(idx));
        Player.Click("Use_Btn");
        Player.WaitUntil(() => !Player.IsOpen<UI_SkillPopup>());
        Player.Step(2);
    }

    private void StartRecharge()
    {
        Player.Wait(1f);
        Player.Click("Recharge_Btn");
        Player.Click("Ads_Btn");
        Player.WaitUntil(() => Player.Platform.Adverts.Showing is not null);
    }
}
