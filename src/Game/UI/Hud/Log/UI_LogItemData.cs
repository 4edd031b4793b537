/*
 * Carries the type, icon, message key, expiry time and key of a log line.
 */
namespace Velmo.Game.UI;

public enum eLogType
{
    None = 0,
    Default = 1,
    Timer = 2,
    Fixed = 3,
}

// PENDING
public sealed class UI_LogItemData
{
    public eLogType type;

    public Sprite? icon;

    public string messageLocalKey = "";

    public DateTime expireTime;

    public string key = "";
}
