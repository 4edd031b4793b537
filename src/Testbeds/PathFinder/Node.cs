using SceneNode = Quorbelin.Engine.Scenes.Node;

namespace Quorbelin.Working.PathFinder;

/// <summary>A step of a path, drawn as a ball: red where it ran into something, and otherwise white.</summary>
/// <param name="ball">Draws a sphere of radius 1.</param>
public sealed class Node(MeshRenderer ball) : Component
{
    private static readonly Color Blocked = Color.Hex(0xFF2040, 0.4f);
    private static readonly Color Free = Color.White.WithAlpha(0.15f);

    public float Radius { get; private set; } = 0.1f;

    public bool IsCollision { get; private set; }

    public void SetData(float radius) => Radius = radius;

    /// <summary>Everything that a sphere of this radius touches here.</summary>
    public List<SceneNode> GetCollision(float radius)
    {
        SetData(radius);
        List<Collider> touched = [];
        PhysicsWorld.Current.OverlapSphere(Node.Position, radius, LayerMask.All, touched);
        Log.Warning($"{Node.Name}과 출동한 오브젝트는 {touched.Count}입니다.");
        IsCollision = touched.Count > 0;
        return touched.ConvertAll(collider => collider.Node);
    }

    protected override void OnLateUpdate()
    {
        ball.Node.LocalScale = new Vector3(Radius);
        ball.Overrides.Set(Uniforms.Color, IsCollision ? Blocked : Free);
    }
}
