using Velmo.Art.Creatures;
using Velmo.Art.Effects;
using Velmo.Art.Fishbowls;

namespace Velmo.Game.Stage;

/// <summary>The fishbowls with their feeders and schools, the pets at every stage, and the machines that look after the water.</summary>
internal static class FishbowlStage
{
    private const float SWIMMING_SPEED = 0.45f;
    private const float EGG_SPEED = 0.04f;

    private static readonly Curve s_fall = new(new Curve.Key(0f, 0f), new Curve.Key(1f, 1f, InSlope: 2f));

    /// <summary>The shaping waits out the first bowl's opening frames, which it would otherwise slow down.</summary>
    private static readonly TimeSpan s_openingFrames = TimeSpan.FromSeconds(0.6);

    /// <summary>The game that the other bowl was last shaped for: what is shaped is kept with that game.</summary>
    private static Runtime? s_shapedAheadFor;

    public static void Register(ResourceLibrary resources)
    {
        resources.Register<Template>($"{FishbowlHandler.TEMPLATE_FOLDER}Fishbowl_Small", () => BuildBowl(Bowls.Small));
        resources.Register<Template>($"{FishbowlHandler.TEMPLATE_FOLDER}Fishbowl_Medium", () => BuildBowl(Bowls.Medium));
        RegisterMachine(resources, eFishbowlPropertyType.Oxygen, PedalMachines.AirPump);
        RegisterMachine(resources, eFishbowlPropertyType.Temperature, PedalMachines.Stove);
        resources.RegisterFolder<Template>($"{PathUtils.FRIENDPET_PATH}/", key => Bestiary.Contains(key) ? () => BuildPet(key) : null);
    }

    public static FishbowlHandler Handler()
    {
        var show = CreationRig.Build(FishbowlHandler.CREATION_ANIM_NAME);
        var tank = new Node("Tank") { LocalPosition = -FishbowlHandler.Place }.With(show.Node);
        var handler = new FishbowlHandler { CreationShow = show, CreationFriendMaterial = Creation.Material }.Placed(tank);
        handler.Node.LocalPosition = FishbowlHandler.Place;
        return handler;
    }

    private static void RegisterMachine(ResourceLibrary resources, eFishbowlPropertyType property, Func<PedalMachine> build) =>
        resources.Register<Template>(UI_FishbowlPropertyManagePopup.PathOf(property), () =>
        {
            var machine = build();
            return machine.Root.With(new FishbowlPropertyController { Machine = machine });
        });

    private static Node BuildBowl(Bowl bowl)
    {
        ShapeTheOthersAhead();
        var target = new Node("CameraTarget") { LocalPosition = bowl.Focus };
        var feeder = BuildFeeder(bowl);
        var area = new FishbowlAreaController().Placed(
            BuildSchool("school_egg", bowl.Nest, EGG_SPEED, turning: 0.5f),
            BuildSchool("school_pet", bowl.Water, SWIMMING_SPEED, turning: 1.5f));
        return new Fishbowl { DefaultTraget = target, FeedController = feeder, AreaController = area }
            .Placed(bowl.Build(), target, feeder.Node, area.Node).Node;
    }

    /// <summary>
    /// Whoever opens one bowl is a click from the other, whose shaping took that click 100 ms. It is shaped meanwhile on a spare
    /// core, as the start shapes the first; only a player who looks at the bowls keeps its meshes.
    /// </summary>
    private static void ShapeTheOthersAhead()
    {
        if (Groundwork.HasBegun && s_shapedAheadFor != Runtime.Current)
        {
            s_shapedAheadFor = Runtime.Current;
            _ = Task.Run(async () =>
            {
                await Task.Delay(s_openingFrames);
                Bowls.Small.Build();
                Bowls.Medium.Build();
            });
        }
    }

    /// <summary>
    /// The pets were shaped as their bowl opened, 8 ms each of its first frame. While the title is up, those of the player's bowls
    /// are shaped on a spare core instead, and kept as an opened bowl keeps them. A pet that is shaped already is only looked up.
    /// </summary>
    public static void ShapePetsAhead(UserFriendPetData pets)
    {
        if (Groundwork.HasBegun)
        {
            string[] keys =
            [
                .. pets.fishbowlDataList
                    .SelectMany(bowl => bowl.friendPetDataList)
                    .Select(pet => Tables.FriendPet[pet.idx]?.GetResource(pet.level) ?? "")
                    .Where(Bestiary.Contains)
                    .Distinct(),
            ];
            _ = Task.Run(() => Array.ForEach(keys, key => Bestiary.Get(key)));
        }
    }

    /// <summary>Pets keep no formation: the centre stays put, and each roams the whole of the water.</summary>
    private static Node BuildSchool(string name, Bounds water, float speed, float turning) =>
        new Node(name) { LocalPosition = water.Center }.With(new SchoolController
        {
            _positionSphere = 0f,
            _positionSphereHeight = 0f,
            _positionSphereDepth = 0f,
            _autoRandomPosition = false,
            _spawnSphere = water.Extents.X,
            _spawnSphereHeight = water.Extents.Y,
            _spawnSphereDepth = water.Extents.Z,
            _waypointDistance = 0.4f,
            _minSpeed = speed * 0.8f,
            _maxSpeed = speed * 1.2f,
            _childSpeedMultipler = 1.2f,
            _acceleration = 0.5f,
            _brake = 0.2f,
            _minDamping = turning * 0.8f,
            _maxDamping = turning * 1.2f,
            _avoidance = false,
        });

    private static FishbowlFeedController BuildFeeder(Bowl bowl)
    {
        var (tin, muzzle) = FoodTin.Build(nameof(FishbowlFeedBoxAnimationEvent.OnCreate));
        tin.LocalPosition = bowl.Mouth;
        var water = bowl.Water;
        return new FishbowlFeedController
        {
            FeedBox = tin.Add(new FishbowlFeedBox { MuzzleTransform = muzzle, AnimationEvent = tin.Add<FishbowlFeedBoxAnimationEvent>() }),
            FeedObj = BuildPellet,
            DropPosWidth = water.Extents.X,
            DropPosHeight = bowl.WaterLevel,
            DropPosDepth = water.Extents.Z,
            EndPosHeightRandom = new Vector2(water.Min.Y, water.Max.Y),
        }.Placed(tin);
    }

    private static Node BuildPellet() =>
        new FishbowlFeed { DropCurve = s_fall, duration = 0.6f, dopr2Speed = 0.7f }.Placed(FoodTin.Pellet(Runtime.Current.Rng)).Node;

    private static Node BuildPet(string key)
    {
        var model = Bestiary.Get(key);
        var body = model.Build();
        body.LocalScale = new Vector3(Bowls.PET_SCALE);
        if (key.EndsWith("_egg", StringComparison.Ordinal))
        {
            body.Add<Rocking>();
        }

        // Half a body's length ahead, so that a jelly reaches its food as easily as a fish.
        var mouth = new Node(CreatureAnchors.MOUTH) { LocalPosition = Vector3.Forward * Bowls.PET_SCALE };
        var pet = new FriendPet
        {
            PivotCenter = body.Find(CreatureAnchors.CENTER_PIVOT),
            PivotHead = body.Find(CreatureAnchors.HEAD_PIVOT),
        };
        var root = new Node(key).With(body, mouth).With(pet, new SphereCollider { Radius = Bowls.PET_SCALE });
        root.SetLayer(Layers.OBJECT);
        return root;
    }
}
