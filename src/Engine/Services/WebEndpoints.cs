namespace Quorbelin.Engine.Services;

/// <summary>What the web API can be asked.</summary>
public static class WebEndpoints
{
    public const string CLIENT_VERSION = "getclientversion";
    public const string SERVER_TIME = "getservertime";
}
