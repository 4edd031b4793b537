using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorbelin.Framework;

/// <summary>The client of the web service. A reply comes in a later frame, as (true, body) or (false, what went wrong).</summary>
public sealed class ServerMgr : Singleton<ServerMgr>
{
    private const int VERSION_TIMEOUT_SEC = 1;

    public bool IsInternetConnected => Web.IsReachable;

    private static IWebService Web => Runtime.Services.Get<IWebService>();

    public void GetClientVersion(Action<bool, string>? result) =>
        StartRoutine(GetRequest(WebEndpoints.CLIENT_VERSION, VERSION_TIMEOUT_SEC, result));

    public void GetServerTime(int? timeout, Action<bool, string>? result) =>
        StartRoutine(GetRequest(WebEndpoints.SERVER_TIME, timeout, result));

    /// <summary>The integer under a key of a reply, written with or without quotes; null when the reply has no such thing.</summary>
    internal static long? ReadInteger(string reply, string key)
    {
        try
        {
            var text = JObject.Parse(reply)[key]?.ToString();
            return long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static IEnumerator<Wait> GetRequest(string uri, int? timeout, Action<bool, string>? result)
    {
        var request = Web.GetAsync(uri, timeout is { } seconds ? TimeSpan.FromSeconds(seconds) : null);
        yield return Wait.NextFrame;
        yield return Wait.Until(() => request.IsCompleted);
        result.SafeInvoke(request.Result.IsSuccess, request.Result.Text);
    }
}
