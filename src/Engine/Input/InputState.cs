namespace Quorbelin.Engine.Input;

/// <summary>Where the touch (the left button) is in its life. A hovering pointer is no touch.</summary>
public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>
/// The pointer, wheel and keys as this frame sees them. A window or a script feeds events in at any time; they are dealt out so
/// that every press and every release gets a frame of its own, however quick the click was.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Event> m_events = new();
    private readonly HashSet<Key> m_heldKeys = [];
    private readonly HashSet<Key> m_changedKeys = [];

    private enum EventKind
    {
        Move,
        Button,
        Wheel,
        Key,
    }

    /// <summary>In pixels from the bottom left. Outside the display until the pointer first moves.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1f);

    /// <summary>How far the pointer moved in this frame. Zero in the frame of a press.</summary>
    public Vector2 PointerDelta { get; private set; }

    public TouchPhase Phase { get; private set; }

    /// <summary>True from the frame of the press up to and including the frame of the release.</summary>
    public bool HasTouch => Phase != TouchPhase.None;

    public bool IsPointerHeld => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>While set, the keys and the wheel read as idle, so that a modal screen can keep them from everything under it.</summary>
    public bool IsGrabbed { get; set; }

    public bool IsHeld(Key key) => !IsGrabbed && m_heldKeys.Contains(key);

    public bool WasPressed(Key key) => !IsGrabbed && WasPressedUnderGrab(key);

    /// <summary><see cref="WasPressed"/> for whoever set <see cref="IsGrabbed"/>.</summary>
    public bool WasPressedUnderGrab(Key key) => m_changedKeys.Contains(key) && m_heldKeys.Contains(key);

    public void FeedPointerMove(Vector2 position) => m_events.Enqueue(new Event(EventKind.Move, Value: position));

    public void FeedButton(bool down) => m_events.Enqueue(new Event(EventKind.Button, down));

    public void FeedWheel(float notches) => m_events.Enqueue(new Event(EventKind.Wheel, Value: new Vector2(0f, notches)));

    public void FeedKey(Key key, bool down) => m_events.Enqueue(new Event(EventKind.Key, down, Key: key));

    internal void BeginFrame()
    {
        var start = PointerPosition;
        Phase = IsPointerHeld ? TouchPhase.Stationary : TouchPhase.None;
        Wheel = 0f;
        m_changedKeys.Clear();

        while (m_events.TryPeek(out var next) && TryApply(next))
        {
            m_events.Dequeue();
        }

        PointerDelta = Phase == TouchPhase.Began ? Vector2.Zero : PointerPosition - start;
        if (Phase == TouchPhase.Stationary && PointerDelta != Vector2.Zero)
        {
            Phase = TouchPhase.Moved;
        }
    }

    /// <summary>Applies an event, unless it would hide something that happened earlier in this frame.</summary>
    private bool TryApply(Event e)
    {
        if (Phase is TouchPhase.Began or TouchPhase.Ended || (e.Kind == EventKind.Key && m_changedKeys.Contains(e.Key)))
        {
            return false;
        }

        switch (e.Kind)
        {
            case EventKind.Move:
                PointerPosition = e.Value;
                break;
            case EventKind.Button when e.IsDown != IsPointerHeld:
                Phase = e.IsDown ? TouchPhase.Began : TouchPhase.Ended;
                break;
            case EventKind.Wheel when !IsGrabbed:
                Wheel += e.Value.Y;
                break;
            case EventKind.Key when e.IsDown ? m_heldKeys.Add(e.Key) : m_heldKeys.Remove(e.Key):
                m_changedKeys.Add(e.Key);
                break;
        }

        return true;
    }

    private readonly record struct Event(EventKind Kind, bool IsDown = false, Vector2 Value = default, Key Key = default);
}
