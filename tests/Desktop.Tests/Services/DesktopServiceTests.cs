/*
 * Exercises the desktop cloud file, reminders, link opening and log against a temporary folder and
 * a clock moved by hand. Each test has its own folder, deleted afterwards, and passes callbacks in
 * place of real pop-ups or a browser, so results are read from lists, variables and files.
 */
using Microsoft.Extensions.Time.Testing;
using Quorbelin.Desktop.Services;

namespace Quorbelin.Desktop.Tests;

public sealed class DesktopServiceTests : IDisposable
{
    private readonly string m_folder = Directory.CreateTempSubdirectory("velmo-").FullName;
    private readonly FakeTimeProvider m_clock = new();

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public async Task TheCloudFileStartsEmptyAndIsReplacedWhole()
    {
        var folder = Path.Combine(m_folder, "not yet made");
        var cloud = new FolderCloudService(folder);
        var game = await cloud.OpenAsync("UserData");
        Assert.Empty(await cloud.ReadAsync(game));

        await cloud.WriteAsync(game, [1, 2, 3]);
        await cloud.WriteAsync(game, [4]);

        Assert.Equal([4], await cloud.ReadAsync(game));
        var file = Assert.Single(Directory.GetFiles(folder));
        Assert.Equal(File.GetLastWriteTimeUtc(file), (await cloud.OpenAsync("UserData")).ModificationDate);
    }

    [Fact]
    public async Task ACloudFolderThatCannotBeMadeFailsTheOpen()
    {
        // A file already stands where the folder should go, so the folder cannot be created.
        var blocker = Path.Combine(m_folder, "a file");
        File.WriteAllText(blocker, "");

        await Assert.ThrowsAnyAsync<IOException>(() => new FolderCloudService(blocker).OpenAsync("UserData"));
    }

    [Fact]
    public void RemindersShowWhenDueUnlessCancelled()
    {
        var shown = new List<string>();
        using var service = new DesktopNotificationService(m_clock, notification => shown.Add(notification.Body));
        service.Schedule(new Notification("id", "Velmo", "soon"), TimeSpan.FromHours(1));
        service.Schedule(new Notification("id", "Velmo", "later"), TimeSpan.FromHours(36));
        // The longest possible delay must be accepted without overflowing the due time.
        service.Schedule(new Notification("id", "Velmo", "never"), TimeSpan.MaxValue);

        m_clock.Advance(TimeSpan.FromHours(2));
        service.CancelAll();
        // The clock now stands at 50 hours, past the 36 of "later", so only the cancelling can
        // have kept it quiet. "soon" came due at 1 hour, before that.
        m_clock.Advance(TimeSpan.FromDays(2));

        Assert.Equal(["soon"], shown);
    }

    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("mailto:help@example.org?subject=VELMO%20-%20CS&body=%0A%0D%0Aa%20b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void OnlyWebAndMailLinksOpen(string url, bool opens)
    {
        string? opened = null;
        // The callback notes the address and reports success; for a refused link it must not run,
        // which leaves null.
        new DesktopLinkService(address => (opened = address) is not null).Open(url);

        Assert.Equal(opens ? url : null, opened);
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheLatestLines()
    {
        var path = Path.Combine(m_folder, "game.log");
        var log = new LogFile(path, m_clock, maxBytes: 500);
        for (var i = 0; i < 200; i++)
        {
            log.Write($"line {i}");
        }

        // Sums all files in the folder, so older lines moved to another file count too: the total
        // may reach twice the limit of 500 bytes.
        Assert.InRange(new DirectoryInfo(m_folder).GetFiles().Sum(file => file.Length), 500, 1000);
        Assert.EndsWith("line 199", File.ReadLines(path).Last());
    }
}
