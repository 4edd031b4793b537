/*
 * Runs the web service against a bare TCP listener on the same machine, so that replies can be
 * malformed in ways a proper server would not allow. A test starts a request, lets Answer accept
 * it and send raw text, and only then awaits the reply.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quorbelin.Desktop.Services;

namespace Quorbelin.Desktop.Tests;

public sealed class HttpWebServiceTests : IDisposable
{
    private static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Port 0 lets the system choose a free port, which is known only after Start; the constructor
    /// therefore starts the listener before building the address.
    /// </summary>
    private readonly TcpListener m_server = new(IPAddress.Loopback, 0);
    private readonly HttpWebService m_service;

    public HttpWebServiceTests()
    {
        m_server.Start();
        m_service = new HttpWebService(new Uri($"http://{m_server.LocalEndpoint}/api"));
    }

    public void Dispose()
    {
        m_service.Dispose();
        m_server.Dispose();
    }

    [Fact]
    public async Task AsksBelowTheRootAndReturnsTheBody()
    {
        // Not awaited yet, because this same method has to play the server before a reply can
        // come.
        var reply = m_service.GetAsync("getservertime", PATIENCE);
        var requestLine = await Answer("HTTP/1.1 200 OK\r\nContent-Length: 15\r\n\r\n{\"timestamp\":7}");

        Assert.Equal("GET /api/getservertime HTTP/1.1", requestLine);
        Assert.Equal(new WebReply(true, "{\"timestamp\":7}"), await reply);
    }

    /// <summary>
    /// In the third case 50 bytes are promised but only 9 sent before the connection closes.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 500 Internal Server Error\r\nContent-Length: 2\r\n\r\n{}")]
    [InlineData("this is not HTTP\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 50\r\n\r\ncut short")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 999999999\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Type: text/plain; charset=nonsense\r\nContent-Length: 2\r\n\r\n{}")]
    public async Task ABadResponseIsAFailure(string response)
    {
        var reply = m_service.GetAsync("getservertime", PATIENCE);
        await Answer(response);

        Assert.False((await reply).IsSuccess);
    }

    [Fact]
    public async Task ASilentServerTimesOutAndAnAbsentOneFails()
    {
        // The listener's backlog accepts the connection although nothing answers, so the 100
        // milliseconds run out while waiting for a reply.
        Assert.Equal(new WebReply(false, "The request timed out."), await m_service.GetAsync("slow", TimeSpan.FromMilliseconds(100)));

        m_server.Stop();
        Assert.False((await m_service.GetAsync("refused", PATIENCE)).IsSuccess);
    }

    /// <summary>Serves one request and returns its first line.</summary>
    private async Task<string?> Answer(string response)
    {
        using var client = await m_server.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        var requestLine = await reader.ReadLineAsync();
        // Reads the headers up to the blank line that ends a GET request. Closing with unread data
        // could reset the connection and lose the response.
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(response));
        return requestLine;
    }
}
