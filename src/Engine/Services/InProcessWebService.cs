namespace Quorbelin.Engine.Services;

/// <summary>Stands in for the web API when there is none: every client version may run, and the time is the device's.</summary>
public sealed class InProcessWebService(TimeProvider clock) : IWebService
{
    public bool IsReachable => true;

    public Task<WebReply> GetAsync(string endpoint, TimeSpan? timeout) => Task.FromResult(Answer(endpoint));

    private WebReply Answer(string endpoint) => endpoint switch
    {
        WebEndpoints.CLIENT_VERSION => new WebReply(true, """{"android": 0}"""),
        WebEndpoints.SERVER_TIME => new WebReply(true, $$"""{"timestamp": {{clock.GetUtcNow().ToUnixTimeSeconds()}}}"""),
        _ => new WebReply(false, $"There is no endpoint \"{endpoint}\"."),
    };
}
