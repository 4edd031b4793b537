/*
 * Turns pointer events into one callback for each press: IsPress blocks further downs until the
 * pointer is lifted or the component is disabled.
 */
global using OnInputTapEventHandler = System.Action;

namespace Velmo.Game.UI;

/// <summary>Reports each press on its element once, the moment it goes down.</summary>
public sealed class InputTapHandler : Component, IPressHandler
{
    private OnInputTapEventHandler? m_tapEventHandler;

    public bool IsPress { get; private set; }

    public void SetEvent(OnInputTapEventHandler handler) => m_tapEventHandler = handler;

    public void OnPointerDown(PointerEvent eventData)
    {
        if (!IsPress)
        {
            IsPress = true;
            m_tapEventHandler.SafeInvoke();
        }
    }

    public void OnPointerUp(PointerEvent eventData) => IsPress = false;

    public void OnPointerClick(PointerEvent eventData)
    {
    }

    public void OnPointerExit(PointerEvent eventData)
    {
    }

    /// <summary>
    /// A press cut short by disabling may never get its pointer up, and a leftover IsPress would
    /// swallow the next tap.
    /// </summary>
    protected override void OnDisable() => IsPress = false;
}
