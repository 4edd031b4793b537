namespace Quorbelin.Common;

/// <summary>Operations on a component that may be missing or gone.</summary>
public static class ComponentExtensions
{
    /// <summary>Cancels everything that the component has pending, then destroys its whole node.</summary>
    public static void SafeDestroy(this Component? component)
    {
        if (component.IsAlive())
        {
            component.CancelAllDelayed();
            component.StopAllRoutines();
            component.Node.SafeDestroy();
        }
    }

    /// <summary>Adds a twin of the component to another node. Spring bones are the only kind that is ever copied.</summary>
    public static SpringBone CopyComponent(this SpringBone component, Node destination) => component.CopyTo(destination);
}
