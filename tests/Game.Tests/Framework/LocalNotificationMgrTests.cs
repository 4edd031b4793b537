/*
 * Checks which reminders are scheduled when the game is paused or quit, and that resuming cancels
 * them. The constructor loads the tables and the user data, fills the formula cache and
 * initializes the manager, then keeps the loaded user data so that tests can alter it before
 * pausing. The fake platform's Pending list shows the outcome.
 */
namespace Velmo.Game.Tests;

public sealed class LocalNotificationMgrTests : GameFixture
{
    private readonly UserData m_user;

    public LocalNotificationMgrTests()
    {
        TableMgr.Instance.Initialize();
        DataMgr.Instance.Load();
        Formula.Cache.UpdateAll();
        LocalNotificationMgr.Instance.Initialize();
        m_user = DataMgr.Instance.userData;
        m_user.option.localPush = true;
    }

    [Fact]
    public void LeavingSchedulesTheFourRemindersOnceAndComingBackCancelsThem()
    {
        m_user.account.firstLoginDate = TimeMgr.Instance.CurrentTimeUtc.AddHours(-1);

        Runtime.SetPaused(true);
        var pending = Platform.Notifications.Pending;
        // The first login was an hour ago, so the reminder set for a day after it is 23 hours
        // away.
        Assert.Equal([23, 15, 36, Formula.Core.LimitOfflineTimeSec / 3600.0], pending.Select(reminder => reminder.Delay.TotalHours));
        Assert.StartsWith(Runtime.Texts.Get("name_category_character1"), pending[2].Notification.Body);
        Assert.Empty(Runtime.Texts.MissingKeys);

        Runtime.SetPaused(false);
        // The same list object is read throughout, so it empties here and fills again below.
        Assert.Empty(pending);

        Runtime.SetPaused(true);
        Runtime.Quit();
        // Pausing and then quitting both count as leaving, yet there are four reminders, not
        // eight.
        Assert.Equal(4, pending.Count);
    }

    /// <summary>
    /// With no first login, or one 25 hours old, that reminder is left out and the daily reward
    /// comes first.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(25)]
    public void TheSecondLoginReminderNeedsAFirstLoginWithinTheLastDay(int? hoursAgo)
    {
        m_user.account.firstLoginDate = hoursAgo is { } hours ? TimeMgr.Instance.CurrentTimeUtc.AddHours(-hours) : null;
        Runtime.SetPaused(true);

        Assert.Equal("notification.category.daily_reward", Platform.Notifications.Pending[0].Notification.CategoryId);
    }

    [Fact]
    public void LeavingInTheMiddleOfARestartSchedulesNothing()
    {
        DataMgr.Instance.SafeDestroy();
        LocalNotificationMgr.Instance.SafeDestroy();
        Runtime.Step(0.01f);
        // This manager is neither initialized nor given loaded user data, as when the player
        // leaves halfway through a restart.
        new Node().With(new LocalNotificationMgr()).Spawn();

        Runtime.SetPaused(true);

        Assert.Empty(Platform.Notifications.Pending);
    }

    [Fact]
    public void TheOptionSwitchesThemOff()
    {
        m_user.option.localPush = false;
        Runtime.SetPaused(true);

        Assert.Empty(Platform.Notifications.Pending);
    }
}
