namespace Quorbelin.Common;

/// <summary>Operations on a node that may be missing or gone.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Switches the node off at once; its destruction completes at the end of the frame.</summary>
    public static void SafeDestroy(this Node? obj)
    {
        if (obj.IsAlive())
        {
            obj.SetActive(false);
            obj.Destroy();
        }
    }

    /// <summary>The node's <typeparamref name="T"/>, which is added if it has none.</summary>
    public static T? SafeGetComponent<T>(this Node? obj) where T : Component, new() => obj.IsAlive() ? obj.Get<T>() ?? obj.Add<T>() : null;
}
