namespace Quorbelin.Engine.Physics;

/// <summary>A component that hears of the triggers that the <see cref="Body"/> on its node touches.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>At every later step of the physics while they touch.</summary>
    void OnTriggerStay(Collider other);

    /// <summary>Also when either collider has been switched off or destroyed.</summary>
    void OnTriggerExit(Collider other);
}
