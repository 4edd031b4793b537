namespace Velmo.Game.UI;

// PENDING
public sealed class UI_LogContainer : UIComponent
{
    public void Log(Sprite? icon, string messageLocalKey)
    {
    }

    public void LogTimer(Sprite? icon, string messageLocalKey, DateTime expireTime, string key)
    {
    }

    public void LogFixed(Sprite? icon, string messageLocalKey, string key)
    {
    }

    public void DeleteLog(string key)
    {
    }
}
