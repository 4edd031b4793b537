namespace Quorbelin.Working.Interaction;

/// <summary>The demo's avatar: she eases to a place on a creature and is carried along, or hangs where she was let go.</summary>
public sealed class Actor : Component
{
    private Node? m_targetTransform;
    private Vector3? m_originPos;

    public float Damping { get; init; } = 5f;

    public void StartInteraction(Node? target)
    {
        Node.SetParent(target);
        m_targetTransform = target;
    }

    public void StopInteraction()
    {
        Node.SetParent(null);
        m_targetTransform = null;
        m_originPos = Node.Position;
    }

    protected override void OnUpdate()
    {
        var share = Damping * Time.SmoothDelta;
        Node.Position = Interp.Lerp(Node.Position, m_targetTransform?.Position ?? m_originPos ?? Node.Position, share);
        Node.Rotation = Interp.Lerp(Node.Rotation, m_targetTransform?.Rotation ?? Quaternion.Identity, share);
    }
}
