/*
 * Sets the scene for the photo camera: a stone, a ring of pictures that turn to the camera, a
 * turtle swimming in a circle and a frame-rate readout. Build initializes the game before it
 * removes the current screen and resets the camera mode, and then fills the tank. The buttons come
 * from Test, which later finds the stone by the name given to it here.
 */
using Velmo.Art.Scenery;
using Velmo.Art.Shapes;

namespace Quorbelin.Working.CameraControl;

internal sealed class CameraTestbed() : Testbed("camera", "Billboards, the photo camera and frame rates")
{
    private const int BILLBOARDS = 6;
    private const float RING_RADIUS = 3.2f;
    private const float TURTLE_SPEED = 1f;

    internal override (string Input, string Effect)[] Controls =>
        [("Photo", "Drag to orbit, wheel to zoom"), ("Exit", "Look at the stone")];

    protected override bool IsInGameScene => true;

    protected override void Build()
    {
        GameMgr.Instance.Initialize();
        UIMgr.Instance.Remove(UIMgr.Instance.CurrentScene);
        GameMgr.Instance.SetCameraMode(eCameraModeType.Default, resetTarget: true);

        SpawnStone();
        SpawnBillboards();
        // Turning speed is speed over radius, in degrees: 1 / 3.2 is 0.3125 radians, or about 17.9
        // degrees a second, so a lap takes some 20 seconds. Both constants feed the sum, so
        // changing either still gives a circle of RING_RADIUS.
        Props.Creature("green_turtle")
            .With(new Movement { MoveSpeed = TURTLE_SPEED, RotSpeed = float.RadiansToDegrees(TURTLE_SPEED / RING_RADIUS) })
            .Spawn(new Vector3(-RING_RADIUS, 1.2f, -1f), Quaternion.Identity);

        var frameRate = Kit.Value().Shadowed().At(Anchor.Top);
        new Canvas("Frame rate").With(Kit.Overlay(frameRate.With(new HUDFPS(frameRate)))).Spawn();
        new Node(nameof(Test)).With(new Test()).Spawn();
    }

    private static void SpawnStone()
    {
        var pebble = new MeshBuilder().Add(Surfaces.Ellipsoid(0.7f, 0.45f, 0.55f), 24, 12, Color.Hex(0x7A6CC8)).Build(Test.STONE);
        new Node(Test.STONE).With(new MeshRenderer { Mesh = pebble, Material = new Material { Gloss = 0.6f, Caustics = 0.5f } })
            .Spawn(new Vector3(1.8f, Tank.FloorHeight + 0.35f, -2.6f), Quaternion.Euler(0f, 20f, 8f));
    }

    private static void SpawnBillboards()
    {
        for (var i = 0; i < BILLBOARDS; i++)
        {
            var (sprite, color) = i % 2 == 0 ? (Sprites.Star, Theme.Moonpiece) : (Sprites.Heart, Theme.Heart);
            var picture = new Material { Shading = Shading.Unlit, Blend = Blend.Alpha, Texture = sprite, Color = color };
            // One offset is turned about the vertical axis, which puts the six pictures at 15, 75,
            // 135 and on to 315 degrees, 3.2 from the axis and 3 high. The float 360f keeps the
            // division from being cut to whole numbers.
            var place = Quaternion.Euler(0f, 15f + 360f * i / BILLBOARDS, 0f) * new Vector3(0f, 3f, RING_RADIUS);
            new Node("Billboard").With(new MeshRenderer { Mesh = Mesh.Quad, Material = picture }, new LootAtCamera())
                .Spawn(place, Quaternion.Identity);
        }
    }
}
