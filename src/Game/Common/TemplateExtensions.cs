namespace Quorbelin.Common;

/// <summary>Spawns templates that the game cannot do without: a missing one is a fault in the scenes, and says so.</summary>
public static class TemplateExtensions
{
    /// <summary>Spawns a copy and answers the component at its top.</summary>
    public static T Spawn<T>(this Template template, Node? parent = null) where T : Component
    {
        var node = template().Spawn(parent);
        return node.Get<T>() ?? throw new InvalidOperationException($"{node.Path} has no {typeof(T).Name}.");
    }

    public static T Spawn<T>(this ResourceLibrary resources, string path, Node? parent = null) where T : Component =>
        (resources.Load<Template>(path) ?? throw new InvalidOperationException($"There is no template \"{path}\".")).Spawn<T>(parent);
}
