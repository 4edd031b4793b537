namespace Velmo.Game.World;

/// <summary>The bubble over something that does not swim, such as an offer.</summary>
public sealed class ObjectBubble : Bubble
{
    private Node? m_targetTransform;

    public void SetTarget(Node? transform) => m_targetTransform = transform;

    public override void OnTouched()
    {
        if (IsTankScreen && IsUncovered)
        {
            Pop(m_targetTransform);
        }
    }
}
