/*
 * Sends GET requests below one root address and turns timeouts and network errors into a failed
 * WebReply instead of an exception. GetAsync runs SendAsync on the thread pool with a deadline for
 * each request, while IsReachable answers from a briefly kept look at the network interfaces.
 */
using System.Net.NetworkInformation;

namespace Quorbelin.Desktop.Services;

/// <summary>The web API over HTTP, below a root address.</summary>
public sealed class HttpWebService : IWebService, IDisposable
{
    private const int MAX_REPLY_BYTES = 64 * 1024;
    private const int REACHABILITY_LIFETIME_MS = 5000;
    private static readonly TimeSpan DEFAULT_TIMEOUT = TimeSpan.FromSeconds(30);

    private readonly HttpClient m_client;
    private readonly bool m_isLoopback;
    private bool m_hasNetwork;
    private long m_nextNetworkCheck;

    public HttpWebService(Uri root)
    {
        // A loopback root needs neither a proxy nor a working network, so it counts as reachable
        // without a check.
        m_isLoopback = root.IsLoopback;
        m_client = new HttpClient(new SocketsHttpHandler { UseProxy = !m_isLoopback })
        {
            // Without the slash an endpoint would replace the root's last segment.
            BaseAddress = new Uri(root.AbsoluteUri.TrimEnd('/') + "/"),
            MaxResponseContentBufferSize = MAX_REPLY_BYTES,
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }

    public bool IsReachable => m_isLoopback || HasNetwork();

    public Task<WebReply> GetAsync(string endpoint, TimeSpan? timeout) => Task.Run(() => SendAsync(endpoint, timeout ?? DEFAULT_TIMEOUT));

    public void Dispose() => m_client.Dispose();

    private async Task<WebReply> SendAsync(string endpoint, TimeSpan timeout)
    {
        // The client's own timeout is switched off so that this token alone sets the limit, and a
        // caller may ask for longer than HttpClient's default 100 seconds.
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            return new WebReply(true, await m_client.GetStringAsync(endpoint, deadline.Token));
        }
        catch (OperationCanceledException)
        {
            return new WebReply(false, "The request timed out.");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or InvalidOperationException)
        {
            // An unsuccessful status and a body over MAX_REPLY_BYTES both arrive here as
            // HttpRequestException.
            return new WebReply(false, error.Message);
        }
    }

    /// <summary>The game asks every frame and listing the interfaces is slow, so an answer is kept for a while.</summary>
    private bool HasNetwork()
    {
        // The field starts at zero, so the first call looks at once. A look at tick 20000 then
        // serves until tick 25000.
        if (Environment.TickCount64 >= m_nextNetworkCheck)
        {
            m_hasNetwork = NetworkInterface.GetIsNetworkAvailable();
            m_nextNetworkCheck = Environment.TickCount64 + REACHABILITY_LIFETIME_MS;
        }

        return m_hasNetwork;
    }
}
