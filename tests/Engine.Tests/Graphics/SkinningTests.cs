/*
 * Checks that a skinned vertex blends the poses of its bones, in the space of the model, and still
 * does so after being bound to another rig.
 */
namespace Quorbelin.Engine.Tests;

public sealed class SkinningTests : EngineTest
{
    [Fact]
    public void AVertexFollowsItsBonesAndThenTheOnesThatItIsReboundTo()
    {
        var model = Rig();
        Vertex[] vertices = [new() { Position = new Vector3(0, 0, 2), Bones = new BoneWeights(0, 1, 0.5f) }];
        // The skeleton records the rest pose, so it is taken before any bone turns.
        var mesh = new Mesh(vertices, []) { Skeleton = Skeleton.FromPose(model, model.Children) };
        var skin = model.Add(new SkinnedRenderer { Mesh = mesh });
        model.Spawn(new Vector3(7, 0, 0), Quaternion.Euler(0, 90, 0));
        AssertNear(new Vector3(0, 0, 2), skin.SkinnedVertex(0));

        model.Children[1].LocalEulerAngles = new Vector3(0, 90, 0);
        // Body leaves the vertex at (0, 0, 2). Head, turning about (0, 0, 1), takes it to (1, 0,
        // 1). Equal weights give the midpoint.
        AssertNear(new Vector3(0.5f, 0, 1.5f), skin.SkinnedVertex(0));
        AssertNear(new Vector3(0.5f, 0, 1.5f), skin.Bake().Vertices[0].Position);

        // The model stays at (7, 0, 0), so the result is converted to world space to compare it
        // with the new bones.
        skin.BindBones(Rig().Spawn(new Vector3(0, 50, 0), Quaternion.Identity));
        AssertNear(new Vector3(0, 50, 2), model.ToWorldPoint(skin.SkinnedVertex(0)));
        Assert.True(skin.WorldBounds.Expanded(0.01f).Contains(new Vector3(0, 50, 2)));
    }

    private static Node Rig() => new Node().With(new Node("Body"), new Node("Head") { LocalPosition = Vector3.UnitZ });
}
