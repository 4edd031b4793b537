namespace Velmo.Game.Core;

// Brackets every stretch of play with a login and a logout by the server's clock; the time between them is time away.
public sealed partial class GameMgr
{
    /// <summary>The shop's item tab has been seen since the last login.</summary>
    public bool IsShowItemShop { get; set; }

    /// <summary>The shop's Ruby tab has been seen since the last login.</summary>
    public bool IsShowRubyShop { get; set; }

    /// <param name="launch">True for the first login of a run, false on coming back from the background.</param>
    public void Login(bool launch)
    {
        if (!Initialized)
        {
            return;
        }

        if (launch || User.account.logoutDate is not { } logout)
        {
            TimeMgr.Instance.SyncServerTime(force: true, timeout: null, launch ? OnLaunchSynced : OnResumeSynced);
        }
        else if ((TimeMgr.Instance.CurrentTimeUtc - logout).TotalSeconds is >= 0 and <= TimeMgr.REPEAT_SEC)
        {
            // Only a short absence is taken on trust. After a long one, or when the clock has gone back, the server is asked.
            CompleteLogin();
        }
        else
        {
            Dialogs.AfterTimeSync(CompleteLogin);
        }
    }

    public void Logout()
    {
        if (!Initialized)
        {
            return;
        }

        // Idle earnings are saved by nothing else.
        using (DataMgr.Instance.Transaction())
        {
            User.account.Logout();
            DataMgr.Instance.Save(eUserDataType.All);
        }

        TimeMgr.Instance.EnableCheckEveryFrame = false;
    }

    /// <summary>A new player has no time away to cheat with, and so may begin without the server.</summary>
    private void OnLaunchSynced(bool success) => OnResumeSynced(success || User.account.IsStarter);

    private void OnResumeSynced(bool success)
    {
        if (success)
        {
            CompleteLogin();
        }
    }

    private void CompleteLogin()
    {
        IsShowItemShop = false;
        IsShowRubyShop = false;
        User.account.Login();
        TimeMgr.Instance.EnableCheckEveryFrame = true;
    }
}
