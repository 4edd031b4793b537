namespace Quorbelin.Engine.Scenes;

public enum SceneLoadMode
{
    /// <summary>The scene replaces all that are loaded.</summary>
    Single,

    /// <summary>The scene joins those that are loaded.</summary>
    Additive,
}

/// <summary>A named set of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];
}
