/*
 * Sets out a target, a puffer with a collider to run into, and a clownfish that carries both
 * Player and DemoController. The controller's keys start Player's routines, and Player calls
 * BuildNode for each step of a path.
 */
using Velmo.Art.Effects;
using Velmo.Art.Shapes;
using SceneNode = Quorbelin.Engine.Scenes.Node;

namespace Quorbelin.Working.PathFinder;

internal sealed class PathTestbed() : Testbed("path", "Finding a path")
{
    internal override (string Input, string Effect)[] Controls => [("Space", "Swim to the star"), ("G", "Lay a path past the puffer")];

    protected override void Build()
    {
        Props.SpawnReef(eye: new Vector3(0.6f, 2.2f, -10.5f), target: new Vector3(2f, 0.9f, -1f));
        var target = Bubbles.Offer().Spawn(new Vector3(5.4f, 2.6f, -2.4f), Quaternion.Identity);
        Props.Creature("puffer").With(new SphereCollider { Radius = 0.8f })
            .Spawn(new Vector3(3f, 0.85f, -1.3f), Quaternion.Euler(0f, 235f, 0f));

        // Node scales the ball by its Radius, so a mesh of radius 1 shows the very sphere that was
        // tested for collisions: 0.5 gives a ball of radius 0.5.
        var sphere = new MeshBuilder().Add(Surfaces.Sphere(1f), 24, 12).Build("Path node");
        var glass = new Material { Shading = Shading.Glass, Blend = Blend.Alpha };
        var swimmer = Props.Creature("clownfish").Spawn(Vector3.Zero, Quaternion.Look(target.Position));
        swimmer.Add(new DemoController(swimmer.Add(new Player { NodeTemplate = BuildNode }), target));

        Node BuildNode()
        {
            var node = new SceneNode();
            return node.Add(new Node(node.Add(new MeshRenderer { Mesh = sphere, Material = glass })));
        }
    }
}
