namespace Quorbelin.Engine.UI;

/// <summary>An element, or a component on one, that answers drags that begin on it or on whatever is inside it.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent eventData)
    {
    }

    /// <summary>Every frame of the drag, even one in which the pointer rests.</summary>
    void OnDrag(PointerEvent eventData);

    void OnEndDrag(PointerEvent eventData)
    {
    }
}
