/*
 * Builds the parts of the tank scene in code. Register gives the resource library the factories
 * for the build area, the coral icons and the creatures, while Pools, Cameras, Corals and Friends
 * each assemble something and hand it to their caller. The class keeps no state of its own, so
 * whoever calls a builder holds the result. Cameras also fills the sea from the current atmosphere
 * before it makes its nodes.
 */
using Velmo.Art.Effects;
using Velmo.Art.Scenery;

namespace Velmo.Game.Stage;

/// <summary>The tank: its cameras, its reef and corals, and the water that the creatures swim in.</summary>
internal static class TankStage
{
    private const int POOLED_AT_START = 1;

    public static void Register(ResourceLibrary resources)
    {
        resources.Register<Template>(FriendHandler.PATH, Schools.BuildArea);
        resources.RegisterFolder<Sprite>($"{IconUtils.CORAL_ICON_PATH}/", CoralIcon);
        CreatureStage.Register(resources);
    }

    /// <summary>
    /// The query is lazy: the pools are made while the caller enumerates it, and made anew if it is
    /// enumerated twice.
    /// </summary>
    public static IEnumerable<PoolMgr.Pool> Pools() =>
        PooledEffects.All.Select(effect => new PoolMgr.Pool(effect.Key, effect.Value, POOLED_AT_START));

    public static CameraHandler Cameras()
    {
        Sea.Fill(Atmosphere.Current);
        var centre = new Node("Default");
        var node = new Node("Main Camera");
        var camera = node.Add(TankCamera());
        // Only this camera gets the glow; the backdrop camera comes from its own TankCamera call
        // and has no overlay.
        camera.Post.Overlay = SurfaceGlow();
        var controller = node.Add(new CameraController
        {
            Camera = camera,
            OrbitCamera = node.Add(OrbitCamera(centre)),
            DefaultTraget = centre,

            // Sideways, the reef keeps pace with the pointer.
            xSpeed = 1.6f,
            ySpeed = 1.3f,
            LimitX = new Vector2(-6f, 6f),
            LimitY = new Vector2(-3f, 5f),
        });

        node.Add(new SubjectEmphasis(controller));
        // As a child of the main camera's node it moves along with it, and it starts switched off.
        var backdrop = node.AddChild(new Node("UIPostCamera") { IsActiveSelf = false }).Add(TankCamera());
        // Clears the bubble layer from this camera's mask alone, so the main camera's mask is
        // unchanged.
        backdrop.CullingMask &= ~Layers.Bubbles;
        return new CameraHandler(new CameraInfo(eCameraType.Main, controller, backdrop))
            .Placed(ReefFollower.Moor(new Node("ViewCentre"), Tank.ViewCentre).With(centre), node);
    }

    public static CoralHandler Corals()
    {
        var terrain = Reef.Build(layer: Layers.GROUND);
        // Built into a list at once because the corals are walked again below for their nodes; a
        // lazy query would build every coral a second time, and the controller would hold
        // different ones from those placed.
        List<Coral> corals = [.. Art.Scenery.Corals.All.Select(BuildCoral)];
        // Single throws unless the terrain carries exactly one ClipPlayer.
        var controller = new CoralController(corals) { CachedAnimation = terrain.Components.OfType<ClipPlayer>().Single() };
        controller.Placed([terrain, .. corals.Select(coral => coral.Node)]);
        return new CoralHandler { CoralController = controller }.Placed(controller.Node);
    }

    public static FriendHandler Friends()
    {
        var show = CreationRig.Build(FriendHandler.CREATION_ANIM_NAME);
        var node = new Node(nameof(FriendHandler)).With(show.Node);
        return node.Add(new FriendHandler
        {
            FriendBubbleController = node.Add(new FriendBubbleController
            {
                Normal = BubbleStage.Stock(eBubbleType.Bubble),
                Gold = BubbleStage.Stock(eBubbleType.GoldBubble),
            }),
            CreationShow = show,
        });
    }

    private static Camera TankCamera() => new()
    {
        FieldOfView = Tank.FieldOfView,
        NarrowestAspect = Tank.NarrowestAspect,
        Near = 0.1f,
        Far = 200f,
        Order = 1,
    };

    private static Kestrilon OrbitCamera(Node centre) => new()
    {
        target = centre,
        distance = 11f,
        initialAngleY = 7f,
        isInput = true,
        cameraCollision = true,

        // A drag across the whole window goes three quarters of the way round.
        xSpeed = 27f,
        ySpeed = 14f,
    };

    /// <summary>A breath of light from the surface at the top of the view.</summary>
    private static ScreenFilter SurfaceGlow()
    {
        // Opacity grows with the square of the height and falls to zero at both sides: in the
        // middle column it is 1 at uv.Y = 1 but only 0.25 at uv.Y = 0.5.
        var glow = Texture.Paint(64, 32, uv => Color.White.WithAlpha(uv.Y * uv.Y * MathF.Sin(uv.X * MathF.PI)));

        // Tiled, its bright top would bleed into its bottom edge and draw a line across the view.
        glow.Repeats = false;
        return new ScreenFilter { Texture = glow, color = Color.Hex(0xBFF4FF, 0.1f) };
    }

    private static Coral BuildCoral(CoralKind kind)
    {
        var colony = kind.Build();
        return colony.Add(new Coral(kind.Index, [.. colony.Children]));
    }

    /// <summary>
    /// A key that matches no coral gives null instead of an icon.
    /// </summary>
    private static Sprite? CoralIcon(string key) =>
        Art.Scenery.Corals.Find(key) is { } kind ? new ModelSprite(kind.BuildSpecimen) { Yaw = 180f, Pitch = 15f } : null;
}
