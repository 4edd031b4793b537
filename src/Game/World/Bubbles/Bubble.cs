namespace Velmo.Game.World;

public enum eBubbleType
{
    None = 0,
    Bubble = 1,
    GoldBubble = 2,
}

/// <summary>A tappable bubble that hangs over a swimmer and keeps its size on the screen.</summary>
public class Bubble : Component, ITouchable
{
    /// <summary>The scale for each unit of distance and degree of the field of view.</summary>
    public const float FIXED_SIZE = 0.00128f;

    private const float SMALLEST_SCALE = 0.01f;
    private const float LARGEST_SCALE = 100f;

    /// <summary>A factor on the size of all bubbles, with which they fade in and out with the interface.</summary>
    public static float NORMALIZED_SCALE { get; set; } = 1f;

    public eBubbleType BubbleType { get; init; }

    public SchoolChild? Target { get; private set; }

    public float Scale { get; private set; }

    public Camera? CachedMainCamera => field ??= CameraController.Main?.Camera;

    protected static bool IsTankScreen => UIMgr.Instance.CurrentScene is UI_MainScene or UI_ControlScene;

    protected static bool IsUncovered => !UIMgr.Instance.IsOverUI && !UIMgr.Instance.IsPopup;

    public void SetTarget(SchoolChild? target)
    {
        Target = target;
        Follow();
    }

    public virtual void OnTouched()
    {
        if (IsTankScreen && (GameMgr.Instance.IsActorControlMode || IsUncovered))
        {
            Pop(Target?.Node);
        }
    }

    protected static void Pop(Node? owner) => owner?.Send<IBubbleOwner>(static receiver => receiver.PopBubble());

    // After all updates, so that it never trails its swimmer by a frame.
    protected override void OnLateUpdate()
    {
        Follow();
        if (CachedMainCamera is { } camera)
        {
            var distance = Vector3.Distance(camera.Node.Position, Node.Position);
            Scale = Math.Clamp(distance * FIXED_SIZE * camera.FieldOfView, SMALLEST_SCALE, LARGEST_SCALE);
            Node.LocalScale = new Vector3(NORMALIZED_SCALE * Scale);
        }
    }

    private void Follow()
    {
        if (Target.IsAlive() && Target.HeartTransform is { } heart)
        {
            Node.Position = heart.Position;
        }
    }
}
