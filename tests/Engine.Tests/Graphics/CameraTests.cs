/*
 * Checks how a camera maps between world, screen and picture, and which camera counts as the main
 * one. The projection tests use points whose places can be worked out by hand, or compare two
 * routes to the same answer.
 */
namespace Quorbelin.Engine.Tests;

public sealed class CameraTests : EngineTest
{
    [Fact]
    public void TheScreenStartsAtTheBottomLeftAndTheFieldOfViewIsVertical()
    {
        var camera = new Node().Spawn().Add(new Camera { FieldOfView = 90 });

        // At 90 degrees the view reaches 5 up at a depth of 5, so this point lies on the top edge,
        // 720. One 5 to the right lies 360 pixels from the middle: 640 + 360 = 1000.
        AssertNear(new Vector3(640, 720, 5), camera.WorldToScreen(new Vector3(0, 5, 5)));
        AssertNear(new Vector3(1000, 360, 5), camera.WorldToScreen(new Vector3(5, 0, 5)));
        Assert.True(camera.WorldToViewport(-Vector3.UnitZ).Z < 0);
    }

    /// <summary>
    /// Below 4:3 the width is held and the height grows by (4/3) / aspect: 90x90 gives 4/3, and
    /// 90x160 gives (4/3) / (9/16) = 64/27.
    /// </summary>
    [Theory]
    [InlineData(160, 90, 1)]
    [InlineData(120, 90, 1)]
    [InlineData(90, 90, 4 / 3f)]
    [InlineData(90, 160, 64 / 27f)]
    public void APictureNarrowerThanTheNarrowestShapeKeepsItsWidth(int width, int height, float taller)
    {
        var camera = new Node().Spawn().Add(new Camera
        {
            FieldOfView = 90,
            NarrowestAspect = 4 / 3f,
            Target = new RenderTexture(width, height),
        });

        // A right angle sees 1 up from the middle at a distance of 1, when the picture is no narrower than 4:3.
        var aspect = MathF.Max(width / (float)height, 4 / 3f);
        AssertNear(new Vector3(aspect, taller, 0), new Vector3(camera.HalfExtent, 0));
        AssertNear(new Vector3(1, 1, 1), camera.WorldToViewport(new Vector3(aspect, taller, 1)));
    }

    [Fact]
    public void RaysAndPointsAgreeWithTheProjection()
    {
        var camera = new Node().Spawn(new Vector3(3, 4, -9), Quaternion.Euler(20, -15, 5)).Add<Camera>();
        var point = new Vector3(1, 2, 3);
        var onScreen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, new View(camera).ViewProjection);

        // The ray is followed by the straight distance from the camera, not by the depth in
        // onScreen.Z, which is shorter for a point off the axis.
        AssertNear(point, camera.ScreenRay(new Vector2(onScreen.X, onScreen.Y)).At(Vector3.Distance(point, camera.Node.Position)));
        // Dividing by W gives -1 to 1, which halving and adding 0.5 turns into 0 to 1. W itself is
        // the depth.
        AssertNear(camera.WorldToViewport(point), new Vector3(clip.X / clip.W / 2 + 0.5f, clip.Y / clip.W / 2 + 0.5f, clip.W));
    }

    [Fact]
    public void TheScreenShowsTheHighestEnabledCameraWithoutATarget()
    {
        var node = new Node().Spawn();
        var (high, low) = (node.Add(new Camera { Order = 1 }), node.Add<Camera>());
        // It has the highest order, but drawing into a texture rules it out for the screen.
        node.Add(new Camera { Order = 2, Target = new RenderTexture(8, 8) });
        Assert.Same(high, Camera.Main);

        high.Enabled = false;
        Assert.Same(low, Camera.Main);
    }
}
