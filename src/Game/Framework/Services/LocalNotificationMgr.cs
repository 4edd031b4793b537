/*
 * Turns the player's leaving into local notifications. Pausing or quitting the app runs Register,
 * which schedules up to four reminders from the player's progress and the game clock; resuming
 * runs Clear, which cancels them. Initialize must run first, since Register does nothing until
 * then. The registered flag keeps a pause followed by a quit from scheduling the same reminders
 * twice.
 */
namespace Quorbelin.Framework;

/// <summary>Schedules the reminders when the player leaves, and cancels them when the player is back.</summary>
public sealed class LocalNotificationMgr : Singleton<LocalNotificationMgr>
{
    private const int SECOND_LOGIN_FRIEND_IDX = 109008;
    private static readonly TimeSpan LONG_ABSENCE = TimeSpan.FromHours(36);

    private bool m_isInitialized;
    private bool m_isRegistered;

    private static INotificationService Notifications => Runtime.Services.Get<INotificationService>();

    public void Initialize()
    {
        if (!Notifications.IsInitialized)
        {
            Notifications.Initialize();
        }

        m_isInitialized = true;
        Clear();
    }

    public void Clear()
    {
        Notifications.CancelAll();
        m_isRegistered = false;
    }

    public void ScheduleLocalNotification(string categoryId, string title, string message, TimeSpan delay)
    {
        if (Notifications.IsInitialized)
        {
            Notifications.Schedule(new Notification(categoryId, Util.String.EncodingUTF8(title), Util.String.EncodingUTF8(message)), delay);
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            Register();
        }
        else
        {
            Clear();
        }
    }

    protected override void OnAppQuit() => Register();

    private void Register()
    {
        // The service outlives a restart, so it can be ready while there is no progress to write reminders from yet.
        if (!m_isInitialized || !Notifications.IsInitialized || m_isRegistered)
        {
            return;
        }

        // Set before the option is read, so with reminders switched off a leave still counts as
        // registered until Clear.
        m_isRegistered = true;
        if (User.option.localPush)
        {
            var now = TimeMgr.Instance.CurrentTimeUtc;
            ScheduleSecondLogin(now);
            ScheduleDailyReward(now);
            ScheduleLongAbsence();
            ScheduleOfflineLimit();
        }
    }

    private void ScheduleSecondLogin(DateTime now)
    {
        if (User.friend.IsOwnedFriend(SECOND_LOGIN_FRIEND_IDX) || User.account.firstLoginDate is not { } firstLogin)
        {
            return;
        }

        var condition = TableMgr.Instance.FriendUnlockCondition.ConditionsOf(SECOND_LOGIN_FRIEND_IDX)
            .FirstOrDefault(row => row.ConditionType == eUnlockConditionType.LOGIN_ELAPSED_TIME);
        // Counts from the first login, not from now: with an amount of 86400 and a login five
        // hours ago, 19 hours remain. A missing condition counts as 0 seconds, which schedules
        // nothing once the login is past.
        var delay = firstLogin.AddSeconds(condition?.Amount ?? 0) - now;
        if (delay > TimeSpan.Zero)
        {
            Schedule("notification.category.2nd_login", Texts.Get("notification_2nd_reward"), delay);
        }
    }

    private void ScheduleDailyReward(DateTime now)
    {
        if (!User.attendanceReward.IsMaxCount)
        {
            // Aims at the next midnight in UTC: at 22:30 the delay is 1 hour 30 minutes.
            Schedule("notification.category.daily_reward", Texts.Get("notification_daily_reward"), now.Date.AddDays(1) - now);
        }
    }

    private void ScheduleLongAbsence()
    {
        var friends = TableMgr.Instance.Friend;
        // Takes the latest friend, or a random one from the list when that has no row. An empty
        // list leads to index 0, and a missing row to a fixed text code.
        var row = friends[User.friend.friendCreationLatestIdx] ?? friends[User.friend.friendDataList.GetSafeRandom()?.idx ?? 0];
        var name = Texts.Get(row?.TextcodeName ?? "name_category_character1");
        Schedule("notification.category.long_term_absence", Texts.Format("notification_exit_36h", name), LONG_ABSENCE);
    }

    private void ScheduleOfflineLimit()
    {
        // Rounded up to whole seconds, so 7200.4 gives 7201. The rewards and the delay share this
        // number, so the message matches the moment it is due.
        var seconds = (int)MathF.Ceiling(Formula.Core.LimitOfflineTimeSec);
        var (moonpiece, heart) = (Formula.Core.OfflineMoonpieceReward(seconds), Formula.Core.OfflineHeartReward(seconds));
        var message = Texts.Format("notification_offline_max", moonpiece, heart);
        Schedule("notification.category.offline_reward", message, TimeSpan.FromSeconds(seconds));
    }

    private void Schedule(string categoryId, string message, TimeSpan delay) =>
        ScheduleLocalNotification(categoryId, Texts.Get("notification_name_title"), message, delay);
}
