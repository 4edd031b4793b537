/*
 * Stands a walker on a humpback whose skin serves as the ground. SpawnWhale must run first,
 * because the ray that finds the walker's starting place has to meet the whale's mesh collider.
 * The walker node carries the mover and the NormalWalker that drives it, and the avatar hangs
 * below that node as a child.
 */
using Velmo.Art.Creatures;

namespace Velmo.Testbeds;

internal sealed class WalkerTestbed() : Testbed("walker", "Walking over a creature")
{
    private const string CREATURE = "humpback";
    private const float FOOTING_RADIUS = 0.25f;

    /// <summary>The walker's origin is just above her soles, so that her ground ray starts outside the skin.</summary>
    private const float ORIGIN_HEIGHT = 0.1f;

    internal override (string Input, string Effect)[] Controls =>
    [
        ("Q", "Walk to the fin"),
        ("W", "Walk to the seat"),
        ("E", "Walk to the hold on the back"),
    ];

    protected override void Build()
    {
        Props.SpawnReef(eye: new Vector3(0f, 5.6f, -11f), target: new Vector3(0f, 2.6f, -2f));
        var whale = SpawnWhale();

        var aboveBrow = new Vector3(-3.2f, 6f, -2f);
        // Starting at height 6 and 6 long, the ray reaches down to height 0.
        PhysicsWorld.Current.Raycast(new Ray(aboveBrow, -Vector3.Up), aboveBrow.Y, LayerMask.All, out var brow);
        var walker = new Node("Walker").Spawn(brow.Point + Vector3.Up * ORIGIN_HEIGHT, Quaternion.Identity);
        // The centre is 0.25 - 0.1 = 0.15 above the origin, so the shape's lowest point is 0.1
        // below it, just where the ray met the skin. A height of twice the radius leaves no
        // straight part between the round ends.
        var mover = walker.Add(new CharacterMover
        {
            Center = Vector3.Up * (FOOTING_RADIUS - ORIGIN_HEIGHT),
            Radius = FOOTING_RADIUS,
            Height = 2f * FOOTING_RADIUS,
        });
        walker.Add(new NormalWalker { Target = whale, CharacterController = mover });
        Props.SpawnAvatar(walker).SetLocalPose(Vector3.Up * (0.5f - ORIGIN_HEIGHT), Quaternion.Euler(0f, 180f, 0f), Vector3.One);
    }

    private static Friend SpawnWhale()
    {
        var model = Bestiary.Get(CREATURE);
        var whale = Runtime.Current.Resources.Spawn<Friend>($"{PathUtils.FRIEND_PATH}/{CREATURE}", null)
            ?? throw new InvalidOperationException($"There is no {CREATURE}.");
        whale.Node.SetPose(new Vector3(0f, 2.2f, -2f), Quaternion.Euler(0f, -90f, 0f));
        whale.Node.LocalScale = new Vector3(model.Kind.Length / CreatureModel.SIZE);

        // The skin at rest stands in for the box that taps hit, so the whale must keep still.
        Props.AnimatorOf(whale.Node).Enabled = false;
        // NormalWalker casts against all layers and leans by the normal it hits, so an enabled box
        // would give it flat faces in place of the skin.
        whale.Node.Get<BoxCollider>()?.Enabled = false;
        whale.Node.Add(new MeshCollider { Mesh = new CollisionMesh([.. model.Mesh.Vertices.Select(v => v.Position)], model.Mesh.Indices) });
        return whale;
    }
}
