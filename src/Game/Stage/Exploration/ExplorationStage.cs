/*
 * Supplies the exploration's portraits and log icons, and assembles the handler that runs it. The
 * golem, the anglerfish and its school are built once and placed under the handler, while cubes
 * are passed as a template to be built on demand. The golem is layered so that its rise, its
 * growth and its bubble act on separate nodes without overwriting one another.
 */
using Velmo.Art.Effects;
using Velmo.Art.Exploration;
using Velmo.Art.Scenery;

namespace Velmo.Game.Stage;

/// <summary>The golem, the anglerfish and the cubes.</summary>
internal static class ExplorationStage
{
    private const float GOLEM_YAW = 198f;
    private const float GOLEM_SIZE_PER_GROWTH = 0.25f;
    private const float GOLEM_RISE_SEC = 2.5f;
    private const float ANTENNA_SEC = 0.9f;
    private const float PICKUP_RADIUS = 0.65f;
    private const float PICKUP_EFFECT_SEC = 2f;
    private const float ANGLERFISH_SCALE = 0.6f;

    public static void Register(ResourceLibrary resources)
    {
        resources.Register($"{IconUtils.LOG_PATH}/anglerfish", Icons.Anglerfish);
        resources.Register($"{IconUtils.LOG_PATH}/cube", Icons.CubeBlue);
        // Golem.Specimen is passed as a delegate, so registering builds no model. The explicit
        // type argument files the picture under Sprite and not under ModelSprite.
        resources.Register<Sprite>(UI_ExplorationPopup.GOLEM_PORTRAIT, new ModelSprite(Golem.Specimen) { Yaw = 18f, Pitch = 8f });
        resources.Register<Sprite>(UI_ExplorationPopup.ANGLERFISH_PORTRAIT, new ModelSprite(Scout.Specimen) { Yaw = 48f, Pitch = 8f });
    }

    public static ExplorationHandler Handler()
    {
        var golem = BuildGolem();
        var anglerfish = BuildAnglerfish();
        // A missing habitat stops the building of the scene here, before a handler with no school
        // can be made.
        var school = Schools.Build("school_near_anglerfish") ?? throw new InvalidOperationException("The anglerfish has no habitat.");
        return new ExplorationHandler
        {
            PointList = CubeTrails.All,
            Golem = golem,
            ItemTemplate = BuildCube,
            Anglerfish = anglerfish,
            AnglerfishSchoolController = school,
        }.Placed(golem.Node, anglerfish.Node, school.Node);
    }

    private static ExplorationGolem BuildGolem()
    {
        var look = Bubbles.Golem();
        var bubble = BubbleStage.Tappable(
            look, new ExplorationGolemBubble(look.GetInChildren<ParticleEmitter>(includeInactive: true)!), Layers.BUBBLE_EXPLORATION_GOLEM);

        var figure = new Node("Figure").With(Golem.Build(out var antenna, out var signal));
        // The riser carries both figure and bubble, so one tween lifts them together. Scaling is
        // left to the figure alone.
        var riser = new Node("Riser").With(figure, look);
        var node = new Node("Golem") { Layer = Layers.OBJECT, LocalEulerAngles = Vector3.Up * GOLEM_YAW };
        var rise = riser.Add(new PositionTween { From = -2f * Golem.BubbleOffset, Duration = GOLEM_RISE_SEC, Ease = Easing.Out });
        // Left without a size, because Grow sets its centre and radius. SlideIn holds the same
        // instance, so both must go on sharing it.
        var collider = node.Add(new SphereCollider());
        // The chain must end in Add, which returns the golem component; With returns the node.
        return ReefFollower.Moor(node, Tank.GolemSpot).With(riser).With(new ReefFollower(Grow)).Add(new ExplorationGolem
        {
            Bubble = bubble,
            SlideIn = new SlideIn(rise, collider),
            AntenaTween = antenna.Add(new PositionTween { To = Golem.AntennaReach, Duration = ANTENNA_SEC, Ease = Easing.OutBack }),
            AntenaEffect = signal,
        });

        // It grows as the camera draws back. Its bubble sizes itself.
        void Grow(float growth)
        {
            // A growth of 2 gives a size of 1.5: the collider's centre then lies at 0.75 of
            // Golem.Height and its radius is 0.9 of it. As 0.6 of the height is more than half,
            // the sphere reaches past head and foot. The bubble is moved up to match but not
            // scaled.
            var size = 1f + GOLEM_SIZE_PER_GROWTH * growth;
            figure.LocalScale = new Vector3(size);
            look.LocalPosition = Golem.BubbleOffset * size;
            (collider.Center, collider.Radius) = (Vector3.Up * (Golem.Height * size / 2f), Golem.Height * size * 0.6f);
        }
    }

    private static ExplorationAnglerfish BuildAnglerfish()
    {
        // Built inactive, so it has to be activated before it can appear.
        var node = new Node("Anglerfish") { Layer = Layers.OBJECT, LocalScale = new Vector3(ANGLERFISH_SCALE), IsActiveSelf = false };
        node.With(Scout.Build()).Add(new SphereCollider { Radius = 1f });
        // The clips are named by the component's own constants, which keeps the names it plays and
        // the names defined here in step.
        return node.Add(new ExplorationAnglerfish
        {
            Animation = node.Add(new ClipPlayer
            {
                Clips = [Scout.Swim(ExplorationAnglerfish.SWIM_ANIM_NAME), Scout.Eat(ExplorationAnglerfish.EAT_ANIM_NAME)],
            }),
            MoveCurve = Curve.Eased((0f, 0f), (1f, 1f)),
            MoveSpeed = 0.9f,
            ChaseRotSpeed = 4.5f,
        });
    }

    private static Node BuildCube()
    {
        var look = Cubes.Floating();
        // The cube keeps a reference to this effect, so the expiry is told to leave the node in
        // place when its time is up. It starts inactive, to be shown at the pickup.
        var effect = Cubes.Collected().With(new Expiry(PICKUP_EFFECT_SEC) { KeepsNode = true });
        effect.SetActive(false);
        var node = new Node("Cube") { Layer = Layers.PICKUP }.With(look, effect);
        return node.With(new ExplorationItem
        {
            Collider = node.Add(new SphereCollider { Radius = PICKUP_RADIUS, IsTrigger = true }),
            MeshObj = look,
            ExpEffectObj = effect,
        });
    }
}
