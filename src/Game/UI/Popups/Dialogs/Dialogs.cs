namespace Velmo.Game.UI;

// PENDING
public static class Dialogs
{
    public static void AfterTimeSync(Action action) => TimeMgr.Instance.SyncServerTime(force: true, timeout: 10, _ => action());
}
