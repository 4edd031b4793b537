/*
 * Checks the desktop renderer by drawing quads in a 160 by 120 window and comparing single pixels
 * with expected colours. The constructor gives each test its own screen, runtime and camera, with
 * a black background so that an empty spot reads as black. Most tests place quads with Place and
 * Flat, then call AssertSeen, which goes through ColorAt to turn a world point into a pixel. The
 * portrait tests read a returned picture instead, and the first-frame test compares captured
 * frames.
 */
using Quorbelin.Desktop.Window;

namespace Quorbelin.Desktop.Tests;

/// <summary>Draws small scenes for real, and looks at their pixels.</summary>
public sealed class RenderingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);

    private readonly OffscreenScreen m_screen = new();
    /// <summary>
    /// Exceptions thrown while the runtime works must reach the test, or a failed draw could pass
    /// for an empty picture.
    /// </summary>
    private readonly Runtime m_runtime = new(new RuntimeOptions { RethrowExceptions = true });
    private readonly Camera m_camera = new() { Background = Color.Black };

    public RenderingTests()
    {
        m_screen.Attach(m_runtime);
        m_runtime.Display.Resize(160, 120);
        new Node().With(m_camera).Spawn();
    }

    public void Dispose()
    {
        // The runtime goes first, since it is attached to the screen and must not outlive it.
        m_runtime.Dispose();
        m_screen.Dispose();
    }

    [FactNeeding(Need.OpenGL)]
    public void ThingsAppearWhereTheCameraSaysFrontsOnlyAndMirroredToo()
    {
        var (upperRight, turnedAway, mirrored) = (new Vector3(2, 1.5f, 5), new Vector3(-2, 1.5f, 5), new Vector3(2, -1.5f, 5));
        Place(upperRight, Flat(Red));
        // Half a turn about Y shows the camera the quad's back, which is expected to leave the
        // background black.
        Place(turnedAway, Flat(Red)).Node.LocalEulerAngles = new Vector3(0, 180, 0);
        var overridden = Place(mirrored, Flat(Red));
        // A negative scale on one axis reverses the winding of the triangles, so this quad would
        // vanish if the renderer did not allow for mirroring.
        overridden.Node.LocalScale = new Vector3(-1, 1, 1);
        // The override belongs to this renderer alone: its material is red, so seeing green proves
        // that the override wins.
        overridden.Overrides.Set(Uniforms.Color, Green);

        foreach (var quality in Enum.GetValues<GraphicsQuality>())
        {
            GraphicsSettings.Current.Quality = quality;
            AssertSeen(Red, upperRight);
            AssertSeen(Color.Black, turnedAway);
            AssertSeen(Green, mirrored);
        }
    }

    [FactNeeding(Need.OpenGL)]
    public void BonesAndInstancesPlaceTheirMeshes()
    {
        var (boneAt, copyAt) = (new Vector3(-2, 0, 5), new Vector3(2, 1, 5));
        // Ties every vertex to one bone; the check at boneAt shows that it is the second child,
        // "Fin".
        var vertices = Array.ConvertAll(Mesh.Quad.Vertices, vertex => vertex with { Bones = new BoneWeights(0, 1, 1) });
        var body = new Node().With(new Node("Root"), new Node("Fin")).Spawn(Vector3.UnitZ * 5, Quaternion.Identity);
        // The skeleton records the pose before the bone is moved below. Taken afterwards, the
        // moved position would be the rest pose and the mesh would not shift.
        var mesh = new Mesh(vertices, Mesh.Quad.Indices) { Skeleton = Skeleton.FromPose(body, body.Children) };
        body.Add(new SkinnedRenderer { Mesh = mesh, Material = Flat(Red) });
        body.Children[1].Position = boneAt;
        // Instance positions are relative to the body at (0, 0, 5), so the offset (2, 1, 0) lands
        // on copyAt, (2, 1, 5). The red copy sits two units below the body and leaves its centre
        // black.
        Instance[] copies = [new(Matrix4x4.CreateTranslation(0, -2, 0), Red, 0), new(Matrix4x4.CreateTranslation(2, 1, 0), Green, 0)];
        body.Add(new InstancedRenderer { Mesh = Mesh.Quad, Material = Flat(Color.White), Instances = copies });

        AssertSeen(Red, boneAt);
        AssertSeen(Color.Black, body.Position);
        AssertSeen(Green, copyAt);
    }

    [FactNeeding(Need.OpenGL)]
    public void FarThingsMeltIntoTheSky()
    {
        var far = new Vector3(0, 12, Atmosphere.Current.FogEnd);
        m_camera.Background = null;
        // The sky must be read before the quad is placed, because it is the colour the fully
        // fogged quad has to match.
        var sky = ColorAt(far);
        Place(far, Flat(Red)).Node.LocalScale = new Vector3(5);

        AssertSeen(sky, far);
        // A quad that was never drawn would match the sky as well, so the draw count is checked
        // too.
        Assert.Equal(1, m_screen.Renderer.Stats.DrawCalls);
    }

    [FactNeeding(Need.OpenGL)]
    public void OnlyGlowingThingsBloom()
    {
        var beside = new Vector3(0.7f, 0, 5);
        var material = Flat(Red);
        Place(new Vector3(0, 0, 5), material);
        m_camera.Post.Bloom = true;
        AssertSeen(Color.Black, beside);

        // The renderer holds this same material, so the change shows in the next frame without
        // placing anything again.
        material.Glow = 1;
        Assert.True(ColorAt(beside).R > 0.1f);
    }

    [FactNeeding(Need.OpenGL)]
    public void FiltersRunInOrderAndCanReadDepth()
    {
        var place = new Vector3(0, 0, 5);
        Place(place, Flat(Red));
        var showDepth = new ScreenEffect("color.b = depth(uv) / uRange;", "uniform float uRange;");
        showDepth.Set("uRange", 10);
        m_camera.Post.DepthOfField = true;
        // The focus lies exactly at the quad's distance, so depth of field should leave its colour
        // alone.
        m_camera.Post.FocusDistance = 5;
        m_camera.Post.Overlay = new ScreenEffect("color = color.grb;");
        // The overlay runs before the filters. Red (1, 0, 0) becomes (0, 1, 0) by grb, then (0, 1,
        // 0.5) as depth 5 is divided by 10, then (0.5, 1, 0) by bgr. The disabled filter would
        // have turned it all black.
        m_camera.Post.Filters.AddRange(showDepth, new ScreenEffect("color *= 0.0;") { Enabled = false }, new("color = color.bgr;"));

        AssertSeen(new Color(0.5f, 1, 0), place);
    }

    [FactNeeding(Need.OpenGL)]
    public void APortraitKeepsColourAndOpacityOnATransparentBackground()
    {
        var material = Flat(Green.WithAlpha(0.5f));
        material.Blend = Blend.Alpha;
        var model = new Node().With(new MeshRenderer { Mesh = Mesh.Quad, Material = material });

        var portrait = Portrait.Take(model, 64, yaw: 180, pitch: 0);

        // Full green at half opacity is expected, not a green darkened by blending with an empty
        // background.
        AssertNear(Green.WithAlpha(0.5f), portrait[32, 32]);
        AssertNear(Color.Clear, portrait[0, 0]);
    }

    [FactNeeding(Need.OpenGL)]
    public void APortraitOfSomethingThatSwaysStaysInsideItsFrame()
    {
        var swaying = Flat(Green);
        swaying.SwayAmount = 0.5f;
        var vertices = Array.ConvertAll(Mesh.Quad.Vertices, vertex => vertex with { Sway = 1 });
        var model = new Node().With(new MeshRenderer { Mesh = new Mesh(vertices, [0, 1, 2, 0, 2, 3]), Material = swaying });

        var portrait = Portrait.Take(model, 32, yaw: 180, pitch: 0);

        AssertNear(Green, portrait[16, 16]);
        // The outermost columns must stay clear over the full height, so a frame fitted only to
        // the resting quad would fail if the sway reached them.
        for (var i = 0; i < 32; i++)
        {
            AssertNear(Color.Clear, portrait[0, i]);
            AssertNear(Color.Clear, portrait[31, i]);
        }
    }

    [FactNeeding(Need.OpenGL)]
    public void ARehearsalShowsNowhereAndLeavesTheNextFrameAsItWas()
    {
        var seen = new Vector3(0, 0, 5);
        Place(seen, Flat(Red));
        var glass = Flat(Green.WithAlpha(0.5f));
        glass.Blend = Blend.Alpha;
        var model = new Node().With(new MeshRenderer { Mesh = Mesh.Quad, Material = glass });
        var rehearsal = new Node().Add(new Camera { Target = new RenderTexture(8, 8), Subject = model });
        rehearsal.Frame(model, yaw: 180, pitch: 0);

        rehearsal.Rehearse();

        // Had the rehearsal reached the screen, its half-transparent green would tint this red or
        // show up at the empty point below.
        AssertSeen(Red, seen);
        AssertSeen(Color.Black, new Vector3(2, 1.5f, 5));
        Assert.Throws<ArgumentNullException>(() => new Node().Add(new Camera()).Rehearse());
    }

    [FactNeeding(Need.OpenGL)]
    public void AFirstFrameOfManyNewWaysOfDrawingIsDrawnAsTheFramesAfterIt()
    {
        var warnings = new List<string>();
        Log.Written += Note;
        try
        {
            var glow = Flat(Red.WithAlpha(0.5f));
            glow.Blend = Blend.Additive;
            var glass = Flat(Green.WithAlpha(0.5f));
            glass.Blend = Blend.Alpha;
            var lit = new Material { Color = Green, Gloss = 0.5f };
            var textured = Flat(Color.White);
            textured.Texture = Texture.Paint(4, 4, uv => new Color(uv.X, uv.Y, 1));
            foreach (var (material, at) in new[] { (Flat(Red), -3), (glow, -1.5f), (glass, 0), (lit, 1.5f), (textured, 3) })
            {
                Place(new Vector3(at, 0, 6), material);
            }

            m_camera.Post.Bloom = true;
            var frames = new List<byte[]>();
            // The pixels are copied, so that the two frames can be compared whatever becomes of
            // the captured buffer.
            m_camera.FrameCaptured = frame => frames.Add([.. frame.Pixels]);
            m_screen.Renderer.DrawOffscreen();
            m_screen.Renderer.DrawOffscreen();

            Assert.Equal(frames[1], frames[0]);
            // Two blank frames would also be equal, so some pixel must be clearly green.
            Assert.Contains(frames[0].Chunk(4), pixel => pixel[1] > 200);
            Assert.Empty(warnings);
        }
        finally
        {
            // The log event outlives this test, so the handler has to come off even when an
            // assertion fails.
            Log.Written -= Note;
        }

        void Note(LogLevel level, string message)
        {
            if (level >= LogLevel.Warning)
            {
                warnings.Add(message);
            }
        }
    }

    [FactNeeding(Need.OpenGL)]
    public void AnySizeOfScreenCanBeDrawn()
    {
        m_camera.Post.Bloom = true;
        // Single pixels, long thin strips and odd sizes are mixed, and (1, 1) returns at the end
        // to shrink again after larger sizes.
        foreach (var (width, height) in new[] { (1, 1), (3, 700), (900, 2), (161, 99), (5, 5), (6, 6), (7, 7), (1, 1) })
        {
            m_runtime.Display.Resize(width, height);
            AssertNear(Color.Black, Picture.OfScreen()[width - 1, height - 1]);
        }
    }

    /// <summary>
    /// Unlit, so that the pixel can be compared with the material's own colour without reckoning
    /// with lights.
    /// </summary>
    private static Material Flat(Color color) => new() { Shading = Shading.Unlit, Color = color };

    private static MeshRenderer Place(Vector3 position, Material material) =>
        new Node().Spawn(position, Quaternion.Identity).Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material });

    /// <summary>
    /// Compares all four channels together; 0.03 is a little under 8 steps of 255, which leaves
    /// room for rounding.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.Rgba, actual.Rgba) < 0.03f, $"Expected {expected.Rgba}, found {actual.Rgba}.");

    private void AssertSeen(Color expected, Vector3 point) => AssertNear(expected, ColorAt(point));

    /// <summary>
    /// Takes a new picture on each call, so changes made between two calls are seen. The point must
    /// project inside the screen, as its pixel is used directly as an index.
    /// </summary>
    private Color ColorAt(Vector3 point)
    {
        var pixel = m_camera.WorldToScreen(point);
        return Picture.OfScreen()[(int)pixel.X, (int)pixel.Y];
    }
}
