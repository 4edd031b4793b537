using Velmo.Art.Creatures;

namespace Velmo.Game.Stage;

/// <summary>Makes a shoal, and an icon, out of each small fish of the bestiary.</summary>
internal static class GroupStage
{
    /// <summary>Larger than the fish, which is small and quick.</summary>
    private const float TAP_RADIUS = 1.3f;

    /// <summary>The radius of a full school, in lengths of its members.</summary>
    private const float SPREAD = 2.5f;
    private const float LEAST_SPREAD = 0.45f;

    /// <summary>The first school keeps to a home of its own; the others roam wider.</summary>
    private static readonly string[] s_schoolNames = ["school_shoal", "school_roaming_a", "school_roaming_b"];

    /// <summary>Where the fish of an icon swim, and how large each is.</summary>
    private static readonly (Vector3 Place, float Scale)[] s_iconFish =
        [(Vector3.Zero, 1f), (new(-0.5f, 0.68f, -0.95f), 0.55f), (new(0.3f, -0.6f, -0.75f), 0.6f)];

    public static void Register(ResourceLibrary resources)
    {
        resources.RegisterFolder<Template>(
            $"{PathUtils.GROUPFRIEND_CONTAINER_PATH}/", key => Bestiary.Contains(key) ? () => Container(key) : null);
        resources.RegisterFolder<Template>(
            $"{PathUtils.GROUPFRIEND_BUNDLE_PATH}/", key => Bestiary.Contains(key) ? () => Bundle(key) : null);
        resources.RegisterFolder<Sprite>($"{IconUtils.GROUP_FRIEND_ICON_PATH}/", Icon);
    }

    public static GroupFriendHandler Build()
    {
        var show = CreationRig.Build(GroupFriendHandler.CREATION_ANIM_NAME);
        return new GroupFriendHandler { CreationShow = show }.Placed(show.Node);
    }

    private static Node Container(string key)
    {
        var order = Tables.GroupFriend.TableRowDataList.TakeWhile(row => row.Resource != key).Count();
        List<SchoolController> schools = [.. s_schoolNames.Select((name, i) => Schools.Build(name, order + i)).OfType<SchoolController>()];
        return new Node(key).With([.. schools.Select(school => school.Node)]).With(new GroupFriendContainer(schools));
    }

    private static Node Bundle(string key)
    {
        var model = Bestiary.Get(key);
        var size = Tables.GroupFriend.TableRowDataList.Where(row => row.Resource == key)
            .Max(row => Tables.GroupFriendLeveling.GetMaxVolume(row.Index));
        List<GroupFriend> members = [.. Enumerable.Range(0, size).Select(_ => Member(model))];
        var radius = LEAST_SPREAD + SPREAD * model.Kind.Length;
        var bundle = new GroupFriendBundle(members)
        {
            // Members that are never faster than the leader stream out behind it, all one way, and cut its corners in a wheel.
            SpeedRange = new Vector2(0.76f, 0.95f),
            SpeedCurve = Curve.Linear((0f, 0.05f), (1f, 0f)),
            DampingRange = new Vector2(1.3f, 2.2f),
            RadiusRange = new Vector2(0.8f, 1.1f) * radius,
            Shape = new Vector3(1.3f, 0.6f, 1.1f),
            RadiusCurve = Curve.Linear((0f, 0.62f), (1f, 1f)),
        };

        // One level of detail serves a whole school, so the finest would cost too much.
        var renderer = new InstancedRenderer { Mesh = model.Mesh, Material = model.Material, Details = model.Details };
        renderer.Overrides.Set(Uniforms.WobbleSpeed, 0f);
        return new Node(nameof(GroupFriendBundle)).With([.. members.Select(member => member.Node)])
            .With(bundle, renderer, new GroupFriendBatch(bundle, renderer));
    }

    private static GroupFriend Member(CreatureModel model)
    {
        var node =
            new Node(model.Kind.Key) { Layer = Layers.OBJECT, IsActiveSelf = false }.With(new SphereCollider { Radius = TAP_RADIUS });
        var renderer =
            new MeshRenderer { Mesh = model.Mesh, Material = model.Material, Details = model.Details, CloseUps = model.CloseUps };
        return node.Add(new GroupFriend(node.Add(renderer)));
    }

    private static Sprite? Icon(string key) => CreatureStage.Icon(key, () => Trio(key));

    private static Node Trio(string key)
    {
        var trio = new Node(key);
        foreach (var (place, scale) in s_iconFish)
        {
            trio.AddChild(Bestiary.Get(key).Build()).SetLocalPose(place, Quaternion.Identity, new Vector3(scale));
        }

        return trio;
    }
}
