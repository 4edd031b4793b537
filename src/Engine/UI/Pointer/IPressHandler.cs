namespace Quorbelin.Engine.UI;

/// <summary>An element, or a component on one, that answers presses on it and on whatever is inside it.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent eventData);

    /// <summary>The press is over: it was released, anywhere, or it has turned into a drag of something else.</summary>
    void OnPointerUp(PointerEvent eventData);

    /// <summary>Follows <see cref="OnPointerUp"/> when the press was released where it began.</summary>
    void OnPointerClick(PointerEvent eventData);

    /// <summary>The pointer left while it was held.</summary>
    void OnPointerExit(PointerEvent eventData);
}
