/*
 * Registers delegates that build the avatar's base body, her costume parts and their icons when a
 * resource path is asked for, and builds the trigger boxes that bound her swimming. A part's path
 * is matched to a row of the item table, whose resource name then finds the costume in the
 * wardrobe; an icon goes to the wardrobe directly by its file name. The base body is put together
 * in one pass, in which the helpers add components and child nodes to the same avatar node and
 * return them for the actor to refer to.
 */
using Velmo.Art.Avatar;
using Velmo.Art.Effects;
using Velmo.Art.Scenery;

namespace Velmo.Game.Stage;

/// <summary>The templates of the avatar and her costume parts, and the icons taken from them.</summary>
internal static class AvatarStage
{
    private const float SWIM_SPEED = 3f;
    private const float TURN_SECONDS = 0.25f;
    private const float REACH_SECONDS = 0.3f;

    /// <summary>Large enough for the sides to overlap at every corner.</summary>
    private const float SIDE_SIZE = 80f;

    public static void Register(ResourceLibrary resources)
    {
        resources.Register<Template>(ActorHandler.BASE_BODY_PATH, BaseBody);
        resources.RegisterFolder<Template>($"{PathUtils.ACTOR_PATH}/", FindPart);
        resources.RegisterFolder<Sprite>($"{IconUtils.ACTOR_ITEM_ICON_PATH}/", FindIcon);
        // Answers to the name "avatar" alone, and borrows the picture of one hair costume for it.
        // If the wardrobe lost that costume, the avatar would have no icon.
        resources.RegisterFolder<Sprite>($"{IconUtils.ACTOR_ICON_PATH}/", name => name == "avatar" ? FindIcon("hair_moon_bob") : null);
    }

    /// <summary>Four sides and a lid round the water that she may be steered through, each facing the tank.</summary>
    public static Node Boundary() =>
        new Node("Boundary").With(Side(0f, 0f), Side(0f, 90f), Side(0f, 180f), Side(0f, 270f), Side(90f, 0f));

    private static Node Side(float pitch, float yaw)
    {
        var water = Tank.RoamingWater;
        var rotation = Quaternion.Euler(pitch, yaw, 0f);
        var inwards = rotation * Vector3.Forward;
        var side = new Node("Side") { Layer = Layers.BOUNDARY, LocalRotation = rotation };
        // Moves the box outwards by half the water's size plus half its own, so that its inner
        // face touches the water's edge. With water 6 deep, the box's centre lies 43 from the
        // middle and its face 43 - 40 = 3 away. This holds for turns of 90 degrees, where inwards
        // has a single component that isn't zero.
        side.LocalPosition = water.Center - inwards * (water.Size + new Vector3(SIDE_SIZE)) / 2f;
        return side.With(new BoxCollider { Size = new Vector3(SIDE_SIZE), IsTrigger = true });
    }

    private static Node BaseBody()
    {
        var node = AvatarModel.Build();
        // Taken from the whole model, inactive nodes included, and handed to both the spring bones
        // and the cloth below, so hair and cloth are given the same body shapes to collide with.
        var colliders = node.GetAllInChildren<SpringCollider>(includeInactive: true);
        // The initialiser runs before the outer Add, so the controllers, body and collider are on
        // the node by the time the actor joins it. The model must bring its own Animator, as the
        // null-forgiving mark checks nothing at run time.
        node.Add(new Actor
        {
            Controller = node.Add(Controller(node)),
            AnimationController = node.Add(new ActorAnimationController { Animator = node.Get<Animator>()! }),
            EquipController = node.Add(new ActorEquipController { SpringBoneColliderList = colliders, ClothColliderList = colliders }),
            IKController = node.Add(Hands(node)),
            PivotHead = node.AddChild(new Node("HeadPivot") { LocalPosition = Anatomy.HeadCentre / 2f }),
            PivotCenter = node.AddChild(new Node("CenterPivot")),
            CapsuleCollider = node.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.1f }),
            FootTrails = [FootTrail(node.Bone(Joint.LeftFoot)), FootTrail(node.Bone(Joint.RightFoot))],
            Rigidbody = node.Add(new Body { Drag = 4f }),
            Control = new Actor.ControlConfig(SWIM_SPEED, TURN_SECONDS, PivotOffset: new Vector3(0f, 1f, 0f)),
        });
        node.SetLayer(Layers.OBJECT);
        return node;
    }

    /// <summary>
    /// The feeding members are given as delegates, so a box or pellet is built when one is called
    /// for. The feed point is a real node under the right hand's bone and therefore follows the
    /// hand.
    /// </summary>
    private static ActorController Controller(Node avatar) => new()
    {
        MoveCurve = Curve.Eased((0f, 0f), (1f, 1f)),
        RotateCurve = Curve.Eased((0f, 0f), (1f, 1f)),
        FeedBox = FoodBox,
        FeedPellet = () => Food.Pellet(),
        FeedHand = avatar.Bone(Joint.RightHand).AddChild(new Node("FeedPoint") { LocalPosition = new Vector3(0f, 0.03f, 0.05f) }),
        PatHeadEffect = AvatarModel.PatEffect,
        EatEffect = AvatarModel.EatEffect,
    };

    private static ActorIKController Hands(Node avatar)
    {
        // The targets hang from the avatar's node and not from the arm bones, so that bending an
        // arm towards its target doesn't carry the target along.
        var left = avatar.AddChild(new Node("LeftGrab"));
        var right = avatar.AddChild(new Node("RightGrab"));
        return new ActorIKController
        {
            LeftGrab = left,
            RightGrab = right,
            LeftHandIK = Arm(Joint.LeftArm, Joint.LeftForearm, Joint.LeftHand, left),
            RightHandIK = Arm(Joint.RightArm, Joint.RightForearm, Joint.RightHand, right),
        };

        // Weight starts at zero, which leaves the arms to the animation until a reach is asked
        // for.
        TwoBoneIK Arm(Joint upper, Joint lower, Joint hand, Node target) => avatar.Add(new TwoBoneIK
        {
            Upper = avatar.Bone(upper),
            Lower = avatar.Bone(lower),
            Tip = avatar.Bone(hand),
            Target = target,
            Weight = 0f,
            EaseSeconds = REACH_SECONDS,
        });
    }

    private static Trail FootTrail(Node foot) =>
        foot.Add(new Trail { Emitting = false, Width = 0.07f, Lifetime = 0.8f, Color = Color.Hex(0xB8F4FF, 0.7f) });

    private static Node FoodBox()
    {
        var box = Food.Box();
        // The spread runs the whole selection at once, so the direct children of the box carry
        // their Feed before the item is attached.
        return box.With(new FeedItem([.. box.Children.Select(pellet => pellet.Add<Feed>())]));
    }

    /// <summary>
    /// Null when either the table has no row for the full path or the wardrobe has no costume for
    /// the row. The lookup is done here once; the returned delegate keeps the row and costume, and
    /// builds a new node at each call.
    /// </summary>
    private static Template? FindPart(string path) =>
        Tables.ActorItem.TableRowDataList.FirstOrDefault(item => item.ResourcePath == $"{PathUtils.ACTOR_PATH}/{path}") is { } row
        && Wardrobe.Find(row.Resource) is { } costume
            ? () => Part(row, costume)
            : null;

    private static Node Part(ActorItemTableRowData row, Costume costume)
    {
        var node = costume.Build();
        node.Name = $"char_{row.Category}_{row.Index}";
        // The type of part decides the data class. Types other than hair, cape and body are
        // treated as accessories.
        return node.With(row.PartsType switch
        {
            ePartsType.Hair => Data<HairActorPartsData>(),
            ePartsType.Cape => Data<CapeActorPartsData>(),
            ePartsType.Body => Data<BodyActorPartsData>(),
            _ => Data<AccActorPartsData>(),
        });

        ActorPartsData Data<T>() where T : ActorPartsData, new() => new T
        {
            // A costume without a mount is marked as skinned to the body's bones; one with a mount
            // is marked as a plain mesh.
            PartsType = row.PartsType,
            PartsAttribute = row.IsBaseParts ? ePartsAttribute.Base : ePartsAttribute.Parts,
            SkinningType = costume.Mount is null ? eSkinningType.SkinMeshRenderer : eSkinningType.MeshRenderer,
        };
    }

    /// <summary>The empty accessory has nothing to take a picture of; its icon is a drawing.</summary>
    private static ModelSprite? FindIcon(string path) => Wardrobe.Find(Path.GetFileName(path)) is { IsEmpty: false } costume
        ? new ModelSprite(() => Wardrobe.Display(costume)) { Yaw = costume.Yaw, Pitch = 6f, Preparation = costume.Prepare }
        : null;
}
