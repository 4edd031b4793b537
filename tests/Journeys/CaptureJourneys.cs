using System.Diagnostics;
using System.Globalization;
using Quorbelin.Desktop.Rendering;
using Quorbelin.Desktop.Services;
using Quorbelin.Desktop.Video;
using SkiaSharp;

namespace Velmo.Journeys;

/// <summary>Pictures and videos that are really drawn and written. The videos are read back with ffprobe and ffmpeg.</summary>
public sealed class CaptureJourneys() : Journey(isDrawn: true)
{
    /// <summary>A channel's difference that the eye would notice, and that compression does not cause.</summary>
    private const int VISIBLE = 48;

    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("velmo-captures");

    [FactNeeding(Need.OpenGL)]
    public void Each_filter_follows_its_slider_and_the_saved_picture_has_the_filter_and_no_buttons()
    {
        Open();
        Player.Click("Picture_Btn");
        Player.Wait(3f);
        using var natural = Tank();

        foreach (var row in Tables.Camera.TableRowDataList.Skip(1))
        {
            Player.ChooseFilter(row.Icon);
            Player.Picture(row.Icon);
            using var usual = Tank();
            using var low = TankWithSliderAt(0.02f);
            using var high = TankWithSliderAt(0.98f);
            Assert.True(ShareDiffering(natural, usual, by: 8) > 0.02, $"{row.Icon} changes the picture");
            Assert.True(ShareDiffering(low, high, by: 8) > 0.02, $"{row.Icon} follows its slider");
        }

        Player.ChooseFilter("filter_greyscale");
        using var saved = SKBitmap.Decode(Save("*.png"));
        using var shown = Tank();
        Assert.Equal(0, ShareDiffering(saved, shown, by: 2));
        Assert.DoesNotContain(saved.Pixels, pixel => pixel.Alpha < byte.MaxValue || Math.Abs(pixel.Red - pixel.Blue) > 1);
    }

    [TheoryNeeding(Need.OpenGL, Need.Ffmpeg)]
    [InlineData("ffmpeg", "h264")]
    [InlineData("no-such-command", "mjpeg")]
    public void A_five_second_recording_plays_for_five_seconds_and_shows_no_buttons(string ffmpeg, string codec)
    {
        Open();
        var scratch = Path.Combine(m_folder.FullName, "scratch");
        using var service = new DesktopVideoService(scratch, ffmpeg);
        Player.Runtime.Services.Provide<IVideoService>(service);
        Player.Click("Video_Btn");
        Player.ChooseFilter("filter_sepia");
        Player.Wait(3f);
        Player.Click("Video_Btn");

        // Far fewer frames than the video has, as on a slow machine.
        using var start = Tank();
        while (GameMgr.Instance.RecordTimeStamp < TimeSpan.FromSeconds(4.9).Ticks)
        {
            Player.Wait(0.49f);
            Player.Screen!.Renderer.DrawOffscreen();
        }

        Player.Click("StopRecord_Btn");
        var video = Save("*.mp4");
        var facts = Run("ffprobe", "-show_entries", "stream=codec_name,width,height,duration", "-of", "csv=p=0", video).Split(',');
        Assert.Equal([codec, "1280", "720"], facts[..3]);
        Assert.InRange(double.Parse(facts[3], CultureInfo.InvariantCulture), 4.9, 5.3);

        Run("ffmpeg", "-i", video, "-f", "null", "-");
        Run("ffmpeg", "-i", video, "-frames:v", "1", $"{video}.png");
        using var firstFrame = SKBitmap.Decode($"{video}.png");
        Assert.InRange(ShareDiffering(start, firstFrame, by: VISIBLE), 0, 0.001);

        Player.Click("Back_Btn");
        Await(() => !Directory.EnumerateFiles(scratch).Any());
    }

    protected override void CleanUp() => m_folder.Delete(recursive: true);

    private static double ShareDiffering(SKBitmap first, SKBitmap second, int by) =>
        first.Pixels.Zip(second.Pixels, (a, b) => Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Blue - b.Blue)) > by ? 1 : 0).Average();

    /// <summary>Runs a tool that must have nothing to complain of, and answers what it printed.</summary>
    private static string Run(string tool, params string[] arguments)
    {
        var command = new ProcessStartInfo(tool, ["-v", "error", .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(command)!;
        Assert.Empty(process.StandardError.ReadToEnd());
        return process.StandardOutput.ReadToEnd();
    }

    private void Open()
    {
        Player.WithSave(Saves.Regular).EnterTank();
        Player.Runtime.Services.Provide<IGalleryService>(new FolderGalleryService(m_folder.FullName, m_folder.FullName));
        Player.OpenMenu(eMenuType.Camera);
    }

    /// <summary>What the camera sees, before any UI is drawn over it.</summary>
    private SKBitmap Tank()
    {
        SKBitmap? view = null;
        var camera = Camera.Main!;
        camera.FrameCaptured += Keep;
        Player.Screen!.Renderer.DrawOffscreen();
        camera.FrameCaptured -= Keep;
        return view!;

        void Keep(Texture frame)
        {
            using var image = frame.ToImage();
            view = SKBitmap.FromImage(image);
        }
    }

    private SKBitmap TankWithSliderAt(float share)
    {
        Player.Click(Player.Find("Slider")!.ToScreen(new Vector2(share, 0.5f)));
        return Tank();
    }

    private string Save(string pattern)
    {
        Player.Click("Save_Btn");
        Await(() => Player.Sees("Saved in"));
        return Assert.Single(m_folder.GetFiles(pattern)).FullName;
    }

    /// <summary>Files are written in real time, which the game's fake clock outruns.</summary>
    private void Await(Func<bool> condition) =>
        Player.WaitUntil(() => SpinWait.SpinUntil(condition, TimeSpan.FromMilliseconds(100)));
}
