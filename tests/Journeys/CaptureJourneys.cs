/*
 * Draws the tank for real and checks the pictures and videos that the camera menu saves. Open must
 * come first: it enters the tank, lets painting finish, points the gallery at a temporary folder
 * and opens the menu. Tank then gives the camera's view without UI, which serves as the reference
 * for saved files. Filters are judged by numbers: Look measures a picture and s_promises says how
 * those numbers must compare with the plain tank. Videos are checked by running ffprobe and ffmpeg
 * over the finished file.
 */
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

    /// <summary>What each filter's name promises, measured against the plain tank.</summary>
    private static readonly Dictionary<string, Func<Look, Look, bool>> s_promises = new()
    {
        ["filter_focus"] = (plain, look) => look.Detail < plain.Detail * 0.9,
        ["filter_blur"] = (plain, look) => look.Detail < plain.Detail * 0.6,
        ["filter_greyscale"] = (_, look) => look.Chroma < 2,
        ["filter_neon"] = (plain, look) => look.Brightness < plain.Brightness * 0.6 && look.Detail > plain.Detail * 2,
        ["filter_oil"] = (plain, look) => look.Detail < plain.Detail * 0.97 && look.Flat > plain.Flat * 1.1,
        ["filter_outline"] = (plain, look) => look.Detail > plain.Detail * 2 && look.Brightness < plain.Brightness,
        ["filter_retro"] = (plain, look) => look.Flat > plain.Flat * 2.5,
        ["filter_sepia"] = (_, look) => look.Warmth > 20,
        ["filter_sharpen"] = (plain, look) => look.Detail > plain.Detail * 1.8,
        ["filter_glow_edges"] = (plain, look) => look.Brightness < plain.Brightness * 0.6 && look.Detail > plain.Detail * 3,
        ["filter_ink"] = (plain, look) => look.Brightness > plain.Brightness * 1.3 && look.Chroma < plain.Chroma * 0.3,
        ["filter_mosaic"] = (plain, look) => look.Flat > plain.Flat * 3,
        ["filter_pixelate"] = (plain, look) => look.Flat > plain.Flat * 4 && look.Detail < plain.Detail,
    };

    /// <summary>
    /// Holds all that one test writes, including the video service's scratch files, until CleanUp
    /// deletes it.
    /// </summary>
    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("velmo-captures");

    [FactNeeding(Need.OpenGL)]
    public void Each_filter_looks_as_it_is_called_follows_its_slider_and_is_saved_without_buttons()
    {
        Open();
        Player.Click("Picture_Btn");
        Player.Wait(3f);
        // Taken with no filter chosen, as the measure for all the filters after it.
        using var natural = Tank();
        var plain = Look.Of(natural);

        // The first row is skipped, as it has no entry in s_promises. The icon of any other row
        // must have one, or the lookup below throws; a new filter therefore needs a promise too.
        foreach (var row in Tables.Camera.TableRowDataList.Skip(1))
        {
            Player.ChooseFilter(row.Icon);
            Player.Picture(row.Icon);
            // Taken before the slider is touched, so the promise is judged at the filter's usual
            // strength.
            using var usual = Tank();
            using var low = TankWithSliderAt(0.02f);
            using var high = TankWithSliderAt(0.98f);
            // More than 2% of the pixels must differ from the plain view by more than 8 levels in
            // red or blue.
            Assert.True(ShareDiffering(natural, usual, by: 8) > 0.02, $"{row.Icon} changes the picture");
            var look = Look.Of(usual);
            Assert.True(s_promises[row.Icon](plain, look), $"{row.Icon} looks as it is called: {look}, where the tank has {plain}");
            Assert.True(ShareDiffering(low, high, by: 8) > 0.02, $"{row.Icon} follows its slider");
        }

        // In a grey picture a coloured button would stand out, since its red and blue differ. The
        // last check looks for just that, and for pixels that are not opaque.
        Player.ChooseFilter("filter_greyscale");
        using var saved = SKBitmap.Decode(Save("*.png"));
        using var shown = Tank();
        // The saved file and a fresh view may differ by no more than 2 levels in red or blue at
        // any pixel.
        Assert.Equal(0, ShareDiffering(saved, shown, by: 2));
        Assert.DoesNotContain(saved.Pixels, pixel => pixel.Alpha < byte.MaxValue || Math.Abs(pixel.Red - pixel.Blue) > 1);
    }

    /// <summary>
    /// The second case names a command that does not exist, so the service has to write the video
    /// without ffmpeg, as mjpeg. The test itself still reads both videos with the real tools.
    /// </summary>
    [TheoryNeeding(Need.OpenGL, Need.Ffmpeg)]
    [InlineData("ffmpeg", "h264")]
    [InlineData("no-such-command", "mjpeg")]
    public void A_five_second_recording_plays_for_five_seconds_and_shows_no_buttons(string ffmpeg, string codec)
    {
        Open();
        var scratch = Path.Combine(m_folder.FullName, "scratch");
        using var service = new DesktopVideoService(scratch, ffmpeg);
        // Must be provided before the recording starts, so that the video goes through this
        // service with its scratch folder and command.
        Player.Runtime.Services.Provide<IVideoService>(service);
        Player.Click("Video_Btn");
        Player.ChooseFilter("filter_sepia");
        Player.Wait(3f);
        Player.Click("Video_Btn");

        // Far fewer frames than the video has, as on a slow machine.
        using var start = Tank();
        // The time stamp counts in ticks, as TimeSpan does. Steps of 0.49 seconds with one drawing
        // each give only about ten drawn frames, yet the video must still last the full time.
        while (GameMgr.Instance.RecordTimeStamp < TimeSpan.FromSeconds(4.9).Ticks)
        {
            Player.Wait(0.49f);
            Player.Screen!.Renderer.DrawOffscreen();
        }

        Player.Click("StopRecord_Btn");
        var video = Save("*.mp4");
        // ffprobe answers with one line, such as h264,1280,720,5.000000, in the order checked
        // below.
        var facts = Run("ffprobe", "-show_entries", "stream=codec_name,width,height,duration", "-of", "csv=p=0", video).Split(',');
        Assert.Equal([codec, "1280", "720"], facts[..3]);
        // The tool writes a decimal point whatever the machine's language, hence the invariant
        // culture.
        Assert.InRange(double.Parse(facts[3], CultureInfo.InvariantCulture), 4.9, 5.3);

        // Decodes the whole video and throws the result away. A damaged frame is reported as an
        // error, which makes Run fail.
        Run("ffmpeg", "-i", video, "-f", "null", "-");
        Run("ffmpeg", "-i", video, "-frames:v", "1", $"{video}.png");
        using var firstFrame = SKBitmap.Decode($"{video}.png");
        // Compression shifts colours slightly, so only differences above VISIBLE count, in at most
        // one pixel of a thousand. A button drawn into the frame would cover more than that.
        Assert.InRange(ShareDiffering(start, firstFrame, by: VISIBLE), 0, 0.001);

        Player.Click("Back_Btn");
        // Leaving the screen must also clear away the scratch files, which happens in real time.
        Await(() => !Directory.EnumerateFiles(scratch).Any());
    }

    protected override void CleanUp() => m_folder.Delete(recursive: true);

    /// <summary>
    /// Answers a share from 0 to 1. A pixel counts when its red or its blue differs by more than
    /// the given amount. Pixels are paired by position in the array, so both pictures must have the
    /// same size.
    /// </summary>
    private static double ShareDiffering(SKBitmap first, SKBitmap second, int by) =>
        first.Pixels.Zip(second.Pixels, (a, b) => Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Blue - b.Blue)) > by ? 1 : 0).Average();

    /// <summary>Runs a tool that must have nothing to complain of, and answers what it printed.</summary>
    private static string Run(string tool, params string[] arguments)
    {
        // The option "-v error" silences the tools' usual chatter on the error stream, so anything
        // still printed there is a real complaint.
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

        // The light of the water changes, a little, when its loop has been painted: not between a picture and its copy.
        Player.Screen!.Renderer.FinishPaintingAhead();
        // Given before the menu opens, with the test's folder for both of its paths, so that Save
        // finds pictures and videos in one place.
        Player.Runtime.Services.Provide<IGalleryService>(new FolderGalleryService(m_folder.FullName, m_folder.FullName));
        Player.OpenMenu(eMenuType.Camera);
    }

    /// <summary>What the camera sees, before any UI is drawn over it.</summary>
    private SKBitmap Tank()
    {
        // Keep fills this in while DrawOffscreen runs, so it is set when that call returns. The
        // caller owns the bitmap and disposes of it.
        SKBitmap? view = null;
        var camera = Camera.Main!;
        camera.FrameCaptured += Keep;
        Player.Screen!.Renderer.DrawOffscreen();
        // Without this, each later drawing would call Keep again and make a bitmap that nobody
        // disposes of.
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
        // The click lands at the given share of the slider's width, halfway up: 0.02 is near its
        // left end and 0.98 near its right.
        Player.Click(Player.Find("Slider")!.ToScreen(new Vector2(share, 0.5f)));
        return Tank();
    }

    /// <summary>
    /// Waits for the message on screen before looking in the folder, as the file is not there at
    /// once. Exactly one file may match, so a test can save each kind only once.
    /// </summary>
    private string Save(string pattern)
    {
        Player.Click("Save_Btn");
        Await(() => Player.Sees("Saved in"));
        return Assert.Single(m_folder.GetFiles(pattern)).FullName;
    }

    /// <summary>Files are written in real time, which the game's fake clock outruns.</summary>
    private void Await(Func<bool> condition) =>
        Player.WaitUntil(() => SpinWait.SpinUntil(condition, TimeSpan.FromMilliseconds(100)));

    /// <summary>
    /// A picture's fine detail (the average change in brightness from one pixel to the next), its share of pixels that equal
    /// their neighbour, its average colourfulness, how much redder than blue it is, and its average brightness.
    /// </summary>
    private readonly record struct Look(double Detail, double Flat, double Chroma, double Warmth, double Brightness)
    {
        /// <summary>
        /// Goes through the pixels row by row and compares each with its right-hand neighbour, then
        /// averages over the pairs. The picture must be at least two pixels wide to have any.
        /// </summary>
        public static Look Of(SKBitmap picture)
        {
            var pixels = picture.Pixels;
            double detail = 0, flat = 0, chroma = 0, warmth = 0, brightness = 0;
            var count = 0;
            for (var i = 0; i + 1 < pixels.Length; i++)
            {
                // The last pixel of a row has no neighbour to its right; the next one in the array
                // starts the row below. At a width of 1280, index 1279 is skipped, which leaves
                // 1279 pairs a row.
                if ((i + 1) % picture.Width == 0)
                {
                    continue;
                }

                var (here, next) = (pixels[i], pixels[i + 1]);
                detail += Math.Abs(Grey(here) - Grey(next));
                flat += here == next ? 1 : 0;
                // The gap between the strongest and the weakest channel: 0 for any grey, 255 for
                // pure red.
                chroma += Math.Max(here.Red, Math.Max(here.Green, here.Blue)) - Math.Min(here.Red, Math.Min(here.Green, here.Blue));
                warmth += here.Red - here.Blue;
                brightness += Grey(here);
                count++;
            }

            return new Look(detail / count, flat / count, chroma / count, warmth / count, brightness / count);
        }

        /// <summary>
        /// Put into the failure message of a filter's promise, with the same number format on any
        /// machine.
        /// </summary>
        public override string ToString() => FormattableString.Invariant(
            $"detail {Detail:F2}, flat {Flat:F2}, colour {Chroma:F0}, warmth {Warmth:F0}, brightness {Brightness:F0}");

        /// <summary>
        /// The weights add up to 1, so the result stays between 0 and 255, with green counting
        /// most.
        /// </summary>
        private static double Grey(SKColor color) => (0.3 * color.Red) + (0.55 * color.Green) + (0.15 * color.Blue);
    }
}
