/*
 * Follows a single press from start to end, with Route as the entry for each round of input. Route
 * settles the hover first, because Press takes its target from m_hovered, and then starts, moves
 * or ends the press. A press remembers two elements, the one pressed and the one that would be
 * dragged, and they may differ, as with a button inside a list. Past the threshold the drag takes
 * over, and a press on a different element ends without a click.
 */
namespace Quorbelin.Engine.UI;

/// <summary>Turns the pointer into hovers, presses, clicks, drags and scrolling, each for the nearest element that answers.</summary>
public sealed class PointerRouter
{
    /// <summary>How far a press may wander, in units, before it is a drag.</summary>
    private const float DRAG_THRESHOLD = 14f;

    private Element? m_hovered;
    private Element? m_pressed;
    private Element? m_dragged;
    private bool m_isDragging;
    private Vector2 m_pressPosition;

    /// <summary>The element under the pointer.</summary>
    public Element? Over { get; private set; }

    /// <summary>Whether a turn of the wheel would go to a list.</summary>
    public bool IsOverScroller => Nearest<Scroller>(Over) is not null;

    /// <summary>The control that the last press landed on, while it is active. A press anywhere else clears it.</summary>
    public Element? Selected
    {
        // An inactive element is hidden here but not forgotten, so it counts as selected again if
        // it becomes active before the next press.
        get => field is { IsActive: true } ? field : null;
        private set;
    }

    internal void Route(InputState input, Element? over)
    {
        Over = over;
        if (input.Phase == TouchPhase.Began)
        {
            m_pressPosition = input.PointerPosition;
        }

        var pointer = new PointerEvent(input.PointerPosition, input.PointerDelta, m_pressPosition);
        // During a drag the hover stays on the pressed element, or on nothing once that press has
        // ended, so elements passed on the way do not light up.
        Hover(m_isDragging ? m_pressed : Nearest<IPressHandler>(over), pointer);
        if (input.Phase == TouchPhase.Began)
        {
            Press(pointer);
        }
        else if (input.HasTouch)
        {
            Drag(pointer);
        }

        if (input.Phase == TouchPhase.Ended)
        {
            Release(pointer);
        }

        if (input.Wheel != 0f)
        {
            (Nearest<Scroller>(over) as Scroller)?.TurnWheel(input.Wheel);
        }
    }

    /// <summary>
    /// Climbs from the element through its parents, itself included, and answers null when none of
    /// them handles T.
    /// </summary>
    private static Element? Nearest<T>(Element? element) where T : class =>
        element is null || element is T || element.Get<T>() is not null ? element : Nearest<T>(element.Parent as Element);

    private static bool Accepts(Element? element) => element is { IsActive: true } and not Control { Interactable: false };

    private static void Send<T>(Element? element, Action<T, PointerEvent> message, PointerEvent pointer) where T : class
    {
        if (element is T handler)
        {
            message(handler, pointer);
        }

        element?.Send(message, pointer);
    }

    private void Hover(Element? target, PointerEvent pointer)
    {
        if (target == m_hovered)
        {
            return;
        }

        (m_hovered as Control)?.SetHovered(false);
        // Only leaving the pressed element counts as an exit; when both are null, Send does
        // nothing.
        if (m_hovered == m_pressed)
        {
            Send<IPressHandler>(m_pressed, static (handler, e) => handler.OnPointerExit(e), pointer);
        }

        m_hovered = target;
        (target as Control)?.SetHovered(true);
    }

    private void Press(PointerEvent pointer)
    {
        m_pressed = Accepts(m_hovered) ? m_hovered : null;
        m_dragged = Nearest<IDragHandler>(Over);
        Selected = m_pressed;
        (m_dragged as Scroller)?.Catch();
        Send<IPressHandler>(m_pressed, static (handler, e) => handler.OnPointerDown(e), pointer);
    }

    private void Drag(PointerEvent pointer)
    {
        if (!Accepts(m_dragged))
        {
            return;
        }

        // Positions are in pixels, so the threshold is scaled from units.
        if (!m_isDragging && Vector2.Distance(pointer.Position, m_pressPosition) > DRAG_THRESHOLD * Canvas.PixelsPerUnit)
        {
            m_isDragging = true;
            // An element that handles both keeps its press through the drag and hears OnPointerUp
            // at release.
            if (m_pressed != m_dragged)
            {
                EndPress(pointer);
            }

            Send<IDragHandler>(m_dragged, static (handler, e) => handler.OnBeginDrag(e), pointer);
        }

        if (m_isDragging)
        {
            Send<IDragHandler>(m_dragged, static (handler, e) => handler.OnDrag(e), pointer);
        }
    }

    private void Release(PointerEvent pointer)
    {
        // Has to be worked out before the state is cleared below. A drag rules out a click, even
        // when it ends on the pressed element.
        var clicked = m_pressed == m_hovered && !m_isDragging ? m_pressed : null;
        var dropped = m_isDragging ? m_dragged : null;
        m_isDragging = false;
        m_dragged = null;
        EndPress(pointer);
        Send<IDragHandler>(dropped, static (handler, e) => handler.OnEndDrag(e), pointer);
        // Asked again because the handlers just called may have disabled or hidden the element.
        if (Accepts(clicked))
        {
            Send<IPressHandler>(clicked, static (handler, e) => handler.OnPointerClick(e), pointer);
        }
    }

    private void EndPress(PointerEvent pointer)
    {
        var pressed = m_pressed;
        // Cleared before the handler runs, so that the press is already over for any code it
        // calls.
        m_pressed = null;
        Send<IPressHandler>(pressed, static (handler, e) => handler.OnPointerUp(e), pointer);
    }
}
