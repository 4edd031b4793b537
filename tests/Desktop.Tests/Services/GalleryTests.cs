/*
 * Saves pictures and videos into a temporary folder to check naming, sharing and failure. PathOf
 * places every path inside that folder, so a test can list exactly what was written and Dispose
 * removes it all.
 */
using Quorbelin.Desktop.Services;
using Quorbelin.Desktop.Video;

namespace Quorbelin.Desktop.Tests;

public sealed class GalleryTests : IDisposable
{
    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("velmo-gallery");

    public void Dispose() => m_folder.Delete(recursive: true);

    [Fact]
    public async Task Pictures_of_one_name_never_overwrite_each_other_and_a_shared_one_is_shown()
    {
        var gallery = new FolderGalleryService(PathOf("Pictures"), PathOf("Videos"));
        string? shown = null;

        // Both saves run at once and want the same name, so choosing a free name and claiming it
        // must not let one replace the other. The share that follows makes the third file.
        await Task.WhenAll(gallery.SavePictureAsync(Texture.White, "reef"), gallery.SavePictureAsync(Texture.White, "reef"));
        var shared = await new DesktopShareService(gallery, path => shown = path).SharePictureAsync(Texture.White, "reef", "Look!");

        Assert.Equal(["reef (2).png", "reef (3).png", "reef.png"], Directory.GetFiles(PathOf("Pictures")).Select(Path.GetFileName).Order());
        Assert.Equal(shared, shown);
    }

    [Fact]
    public async Task What_cannot_be_written_faults_and_leaves_nothing_behind()
    {
        // An ordinary file takes the place of the folder, so nothing can be created below it.
        File.WriteAllText(PathOf("blocked"), "");
        var gallery = new FolderGalleryService(PathOf("blocked"), m_folder.FullName);
        using var video = new DesktopVideoService(PathOf("blocked"));
        using var recorder = video.StartRecording(new VideoFormat(64, 36, FrameRate: 30, BitRate: 100_000, KeyFrameSeconds: 2));
        recorder.AddFrame(Texture.White, TimeSpan.Zero);

        await Assert.ThrowsAnyAsync<IOException>(() => gallery.SavePictureAsync(Texture.White, "reef"));
        // Here the target folder is writable and the source is missing, so no partial copy may
        // remain.
        await Assert.ThrowsAnyAsync<IOException>(() => gallery.SaveVideoAsync(PathOf("missing"), "reef"));
        await Assert.ThrowsAnyAsync<IOException>(() => recorder.FinishAsync(TimeSpan.FromSeconds(1)));
        // The one entry left is the blocking file itself.
        Assert.Single(m_folder.GetFileSystemInfos());
    }

    private string PathOf(string name) => Path.Combine(m_folder.FullName, name);
}
