/*
 * Lays out small UIs on a 192 by 108 screen and compares the captured pixels with expected
 * colours. The constructor attaches the runtime, then spawns a camera with a black background and
 * one canvas, to which tests add elements directly or through Corner. Most tests take a capture
 * with CaptureScreen and index it by screen position; the last steps the runtime instead and
 * measures memory.
 */
using Quorbelin.Desktop.Window;

namespace Quorbelin.Desktop.Tests;

/// <summary>Paints small UIs for real, and looks at their pixels.</summary>
public sealed class PaintingTests : IDisposable
{
    private const int FRAMES_PAST_A_SWEEP = 601;

    private static readonly Color s_red = new(1f, 0f, 0f);
    private static readonly Color s_green = new(0f, 1f, 0f);

    private readonly OffscreenScreen m_screen = new();
    private readonly Runtime m_runtime = new(new RuntimeOptions { RethrowExceptions = true });
    private readonly Canvas m_canvas;

    public PaintingTests()
    {
        m_screen.Attach(m_runtime);
        m_runtime.Display.Resize(192, 108);
        new Node().With(new Camera { Background = Color.Black }).Spawn();
        m_canvas = new Canvas().Spawn();
    }

    public void Dispose()
    {
        m_runtime.Dispose();
        m_screen.Dispose();
    }

    [FactNeeding(Need.OpenGL)]
    public void PanelsPicturesAndModelsAppearUprightWhereTheyAreLaidOut()
    {
        // The v coordinate grows upwards, so red belongs in the top half. A picture drawn upside
        // down would swap the two colours checked at 0.8 and 0.2.
        var redOverGreen = new TextureSprite(Texture.Paint(8, 8, uv => uv.Y > 0.5f ? s_red : s_green));
        // White at half opacity over the black world gives the middle grey expected below.
        var faded = Corner(new Element { Opacity = 0.5f }.With(new Panel("", new PanelStyle(Color.White, 0f))), Anchor.TopLeft);
        var picture = Corner(new Image { Sprite = redOverGreen }, Anchor.TopRight);
        var icon = Corner(new Image { Sprite = new ModelSprite(GreenSquare) { Yaw = 0f } }, Anchor.BottomLeft);
        var view = Corner(new ModelView { Yaw = 0f }, Anchor.BottomRight);
        view.ModelRoot.AddChild(GreenSquare()).LocalScale = new Vector3(30f);

        var screen = m_screen.Renderer.CaptureScreen();

        AssertSeen(new Color(0.5f, 0.5f, 0.5f), faded.ScreenCenter);
        AssertSeen(s_red, picture.ToScreen(new Vector2(0.5f, 0.8f)));
        AssertSeen(s_green, picture.ToScreen(new Vector2(0.5f, 0.2f)));
        AssertSeen(s_green, icon.ScreenCenter);
        AssertSeen(s_green, view.ScreenCenter);
        // Close to the edge of the view, beyond the scaled square, the black world must still show
        // through.
        AssertSeen(Color.Black, view.ToScreen(new Vector2(0.5f, 0.97f)));
        // The corners are 48 pixels wide and high, so the centre at (96, 54) lies outside all
        // four.
        AssertSeen(Color.Black, m_canvas.ScreenCenter);

        // Compares red, green and blue only, leaving the capture's opacity out.
        void AssertSeen(Color expected, Vector2 pixel) =>
            Assert.InRange(Vector3.Distance(expected.Rgb, screen[(int)pixel.X, (int)pixel.Y].Rgb), 0f, 0.05f);
    }

    [FactNeeding(Need.OpenGL)]
    public void ASlicedPictureKeepsItsBorderAndStretchesItsMiddle()
    {
        // Green fills the middle third, which leaves a red border 8 pixels wide in a picture of
        // 24.
        var frame = Texture.Paint(24, 24, uv => Vector2.Abs(uv - new Vector2(0.5f)) is { X: < 1f / 6f, Y: < 1f / 6f } ? s_green : s_red);
        m_canvas.AddChild(new Image { Sprite = new TextureSprite(frame), SliceBorder = 100f });

        var screen = m_screen.Renderer.CaptureScreen();

        // A pixel is ten units, so the border is ten pixels wide on every side.
        Assert.All([screen[7, 54], screen[184, 54], screen[96, 7], screen[96, 100]], pixel => Assert.True(pixel.R > pixel.G));
        // These points lie just inside the 10-pixel border. Were the picture stretched whole, its
        // border would be 64 pixels wide across the screen and (13, 13) would be red.
        Assert.All([screen[13, 13], screen[178, 94]], pixel => Assert.True(pixel.G > pixel.R));
    }

    [FactNeeding(Need.OpenGL)]
    public void TheWorldIsDrawnSmallOnlyWhileFrostCoversAllOfIt()
    {
        Camera.Main!.Background = s_green;
        // Half red over the green world gives (0.5, 0.5, 0), so the world has to be visible
        // through the frost even while it is drawn small.
        var frost = m_canvas.AddChild(new Panel("", new PanelStyle(s_red.WithAlpha(0.5f), 0f) { Frosted = true }));
        var screen = m_screen.Renderer.CaptureScreen();
        Assert.True(UISystem.Current.HidesWorld);
        Assert.InRange(Vector3.Distance(new Vector3(0.5f, 0.5f, 0f), screen[0, 0].Rgb), 0f, 0.05f);

        // At nine tenths of its size the panel uncovers the edges of the screen, where the world
        // must be drawn in full again.
        frost.LocalScale = new Vector3(0.9f);
        m_screen.Renderer.CaptureScreen();
        Assert.False(UISystem.Current.HidesWorld);
    }

    [FactNeeding(Need.OpenGL)]
    public void DrawingsAreMadeAheadAndOneThatCannotBeReadIsReportedWhereItIsShown()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var good = Path.Combine(folder, "good.svg");
            File.WriteAllText(good, """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8" fill="#00FF00"/></svg>""");
            var bad = Path.Combine(folder, "bad.svg");
            File.WriteAllText(bad, "not a drawing");
            var drawing = Corner(new Image { Sprite = new VectorSprite(good) }, Anchor.TopLeft);

            var screen = m_screen.Renderer.CaptureScreen();

            Assert.InRange(Vector3.Distance(s_green.Rgb, screen[(int)drawing.ScreenCenter.X, (int)drawing.ScreenCenter.Y].Rgb), 0f, 0.05f);
            // Making the sprite and adding it must not throw, as both happen outside the
            // assertion; the error is due only when the screen is drawn.
            Corner(new Image { Sprite = new VectorSprite(bad) }, Anchor.TopRight);
            Assert.ThrowsAny<Exception>(() => m_screen.Renderer.CaptureScreen());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [FactNeeding(Need.OpenGL)]
    public void AStillScreenAllocatesNothing()
    {
        // Gradient, frost, edge, shadow, clipping, wrapped and coloured text, a picture and a ring
        // are combined, so that an allocation in any of their paths is caught.
        var style = new PanelStyle(s_red, s_green, 20f) { Frosted = true, Edge = Color.White, EdgeWidth = 2f, ShadowBlur = 4f };
        var prose = new TextStyle(80f, FontWeight.Bold, Color.White) { Wraps = true };
        var text = new Label("", prose) { Text = "One <color=#FF0000>two</color> three" };
        var picture = new Image { Sprite = new TextureSprite(Texture.White), Color = s_red, Grow = 1f };
        Corner(new Panel("", style) { Arrangement = Arrangement.Column(8f), Clips = true }.With(text, picture, new Ring()), Anchor.Center);
        // Attached again so that each Step also draws; otherwise the count would leave out the
        // painting.
        m_screen.Attach(m_runtime, drawEveryFrame: true);
        // Two frames run before counting starts, so that caches filled on first use are not held
        // against the still screen.
        m_runtime.Step(0.01f);
        m_runtime.Step(0.01f);

        // Long enough for the overlay to sweep its caches once, which must let go of nothing that is still on the screen.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < FRAMES_PAST_A_SWEEP; frame++)
        {
            m_runtime.Step(0.01f);
        }

        // The counter covers this thread alone, so work on other threads would not show.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Double-sided, so it can be seen from whichever side a model view looks. It returns a new
    /// node each time, and ModelSprite is given the method itself.
    /// </summary>
    private static Node GreenSquare() => new Node().With(new MeshRenderer
    {
        Mesh = Mesh.Quad,
        Material = new Material { Shading = Shading.Unlit, Color = s_green, DoubleSided = true },
    });

    /// <summary>
    /// Sizes are in canvas units, ten to a pixel here, so 480 makes 48 pixels. Returning the
    /// element in its own type lets callers go on to use members such as ModelRoot.
    /// </summary>
    private T Corner<T>(T element, Anchor anchor) where T : Element
    {
        (element.Anchor, element.Width, element.Height) = (anchor, 480f, 480f);
        return m_canvas.AddChild(element);
    }
}
