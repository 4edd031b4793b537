namespace Velmo.Doubles;

/// <summary>Answers as the in-process service does, unless told otherwise.</summary>
public sealed class FakeWebService(TimeProvider clock) : IWebService
{
    private readonly InProcessWebService m_default = new(clock);

    /// <summary>A timer that nothing refers to is collected, and never fires.</summary>
    private readonly List<ITimer> m_timers = [];

    /// <summary>While false, every request fails too.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>How far the clock must advance before a reply arrives.</summary>
    public TimeSpan Latency { get; set; }

    /// <summary>Replies by endpoint that replace the usual ones.</summary>
    public Dictionary<string, WebReply> Replies { get; } = [];

    public List<(string Endpoint, TimeSpan? Timeout)> Requests { get; } = [];

    /// <summary>Has the service name the oldest client that may run.</summary>
    public void RequireVersion(int version) => Replies[WebEndpoints.CLIENT_VERSION] = new WebReply(true, $$"""{"android": {{version}}}""");

    public Task<WebReply> GetAsync(string endpoint, TimeSpan? timeout)
    {
        Requests.Add((endpoint, timeout));
        if (Latency == TimeSpan.Zero)
        {
            return Answer(endpoint, timeout);
        }

        var reply = new TaskCompletionSource<WebReply>();
        m_timers.Add(clock.CreateTimer(_ => reply.SetResult(Answer(endpoint, timeout).Result), null, Latency, Timeout.InfiniteTimeSpan));
        return reply.Task;
    }

    private Task<WebReply> Answer(string endpoint, TimeSpan? timeout)
    {
        if (!IsReachable)
        {
            return Task.FromResult(new WebReply(false, "No network."));
        }

        return Replies.TryGetValue(endpoint, out var reply) ? Task.FromResult(reply) : m_default.GetAsync(endpoint, timeout);
    }
}
