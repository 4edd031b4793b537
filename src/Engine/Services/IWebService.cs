namespace Quorbelin.Engine.Services;

/// <summary>The game's web API: plain GET requests below one root address.</summary>
public interface IWebService
{
    /// <summary>False only when the device knows that it has no way to the service.</summary>
    bool IsReachable { get; }

    /// <summary>Asks one endpoint. The task never faults: a failure is a reply too.</summary>
    Task<WebReply> GetAsync(string endpoint, TimeSpan? timeout);
}

/// <summary>The response body, or a description of what went wrong.</summary>
public readonly record struct WebReply(bool IsSuccess, string Text);
