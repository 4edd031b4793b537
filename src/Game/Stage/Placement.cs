namespace Velmo.Game.Stage;

internal static class Placement
{
    /// <summary>Puts a manager or a handler on a node named after it, with the scene objects that it works with below.</summary>
    public static T Placed<T>(this T component, params ReadOnlySpan<Node> belongings) where T : Component =>
        new Node(typeof(T).Name).With(belongings).Add(component);
}
