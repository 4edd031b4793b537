/*
 * Checks raycasts and sphere overlaps against each collider shape, against layers and activity,
 * and against a moving crowd. Most rays start at the origin and run forward along s_ahead, so the
 * distance to a surface is simply its z. The crowd test compares the world's search with a plain
 * test of each ball.
 */
namespace Quorbelin.Engine.Tests.Physics;

public sealed class QueryTests : EngineTest
{
    private static readonly Ray s_ahead = new(Vector3.Zero, Vector3.Forward);

    /// <summary>
    /// Looked up at each use rather than kept in a static field, because the runtime is new for
    /// each test.
    /// </summary>
    private static PhysicsWorld World => PhysicsWorld.Current;

    /// <summary>
    /// Reach is half the shape's extent along the ray, doubled by the scale. The quarter turn
    /// brings local X onto the ray: the capsule on its side gives 1.5 * 2 = 3, the box 1 * 2 = 2
    /// and the wall 0.25 * 2 = 0.5.
    /// </summary>
    [Theory]
    [InlineData("sphere", 1)]
    [InlineData("capsule side", 1)]
    [InlineData("capsule cap", 3)]
    [InlineData("box", 2)]
    [InlineData("mesh", 0.5f)]
    public void EveryShapeFollowsItsNodesPoseAndScale(string shape, float reach)
    {
        var node = new Node { LocalScale = new Vector3(2) }.With(Shape(shape)).Spawn(Vector3.Forward * 10, Quaternion.Euler(0, 90, 0));
        var surface = Vector3.Forward * (10 - reach);
        var found = new List<Collider>();

        Assert.True(World.Raycast(s_ahead, 70, LayerMask.All, out var hit));
        Assert.Same(node, hit.Node);
        AssertNear(surface, hit.Point);
        AssertNear(-Vector3.Forward, hit.Normal);
        Assert.False(World.Raycast(s_ahead, surface.Z - 0.01f, LayerMask.All, out _));
        // A ray that starts just past the surface does not hit the shape it starts in.
        Assert.False(World.Raycast(new Ray(surface + Vector3.Forward * 0.1f, Vector3.Forward), 70, LayerMask.All, out _));

        World.OverlapSphere(Vector3.Zero, surface.Z + 0.01f, LayerMask.All, found);
        Assert.Single(found);
        // The list is emptied by the query itself; otherwise the earlier find would still be in
        // it.
        World.OverlapSphere(Vector3.Zero, surface.Z - 0.01f, LayerMask.All, found);
        Assert.Empty(found);
    }

    [Fact]
    public void RaysFollowMasksActivityLayerChangesAndSurviveNaN()
    {
        var far = Ball(Vector3.Forward * 9, layer: 3);
        var near = Ball(Vector3.Forward * 5, layer: 4);
        // A ball at NaN must neither be hit nor spoil the search for the others.
        Ball(new Vector3(float.NaN), layer: 3);
        Assert.Equal([near, far], NodesAlong(s_ahead, LayerMask.All));
        Assert.Equal([far], NodesAlong(s_ahead, LayerMask.Of(3)));

        near.Layer = 3;
        // The layer change is looked for after a step, while switching off, below, must show at
        // once.
        Step();
        Assert.Equal([near, far], NodesAlong(s_ahead, LayerMask.Of(3)));

        near.SetActive(false);
        Assert.Equal([far], NodesAlong(s_ahead, LayerMask.All));
    }

    [Fact]
    public void ACrowdThatMovesIsSearchedAsExactlyAsOneByOne()
    {
        var rng = Runtime.Rng;
        var balls = Enumerable.Range(0, 400).Select(i => Ball(rng.InsideUnitSphere() * 10, layer: i % 2)).ToList();
        for (var frame = 0; frame < 60; frame++)
        {
            balls.ForEach(ball => ball.Position += rng.OnUnitSphere() * 0.3f);
            var side = rng.OnUnitSphere();
            // Balls start within 10 and move at most 60 * 0.3 = 18, so they stay inside 28.5 with
            // their radius. The ray starts outside that at 30, and its length of 70 passes beyond
            // the far side at 58.5.
            var ray = new Ray(side * 30, -side);
            Step();

            // Dropping the part along the ray leaves the distance from its line, which is less
            // than the radius of 0.5 for a hit.
            var expected = balls.Where(ball => (ball.Position - ray.Origin).OntoPlane(ray.Direction).Length() < 0.5f);
            var found = NodesAlong(ray, LayerMask.All);
            // Compared as sets, since the expected balls come in order of creation and the hits by
            // distance.
            Assert.Equal(expected.ToHashSet(), found.ToHashSet());
            Assert.Same(found.FirstOrDefault(), World.Raycast(ray, 70, LayerMask.All, out var first) ? first.Node : null);
        }
    }

    private static Collider Shape(string name) => name switch
    {
        "sphere" => new SphereCollider(),
        "capsule side" => new CapsuleCollider { Height = 3 },
        "capsule cap" => new CapsuleCollider { Height = 3, Axis = Axis.X },
        "box" => new BoxCollider { Size = new Vector3(2, 1, 1) },
        _ => new MeshCollider { Mesh = Wall(x: 0.25f) },
    };

    /// <summary>
    /// Two triangles make a square. Its centre lies on their shared diagonal, so the test ray
    /// strikes the seam and would slip through a gap there.
    /// </summary>
    private static CollisionMesh Wall(float x) => new([new(x, -1, -1), new(x, 1, -1), new(x, 1, 1), new(x, -1, 1)], [0, 1, 2, 0, 2, 3]);

    private static Node Ball(Vector3 position, int layer) =>
        new Node { Layer = layer, LocalPosition = position }.With(new SphereCollider()).Spawn();

    /// <summary>
    /// Keeps the order of the hits, which the tests rely on being nearest first.
    /// </summary>
    private static List<Node> NodesAlong(Ray ray, LayerMask mask)
    {
        var hits = new List<RayHit>();
        World.RaycastAll(ray, 70, mask, hits);
        return [.. hits.Select(hit => hit.Node)];
    }
}
