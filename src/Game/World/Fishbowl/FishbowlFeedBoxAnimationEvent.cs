namespace Velmo.Game.World;

/// <summary>Hears the moments of the tin's clip at which pellets fall out.</summary>
public sealed class FishbowlFeedBoxAnimationEvent : Component, IClipEventListener
{
    private OnEventHandler? m_createEventHandler;

    public void SetEvent(OnEventHandler handler) => m_createEventHandler = handler;

    public void OnCreate() => m_createEventHandler.SafeInvoke();

    public void OnClipEvent(string name)
    {
        if (name == nameof(OnCreate))
        {
            OnCreate();
        }
    }
}
