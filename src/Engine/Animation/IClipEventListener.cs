namespace Quorbelin.Engine.Animation;

/// <summary>A component that hears the events of the clips played on its node.</summary>
public interface IClipEventListener
{
    void OnClipEvent(string name);
}
