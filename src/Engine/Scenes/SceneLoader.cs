namespace Quorbelin.Engine.Scenes;

/// <summary>Owns the loaded scenes. Loading and unloading are requests, carried out at the start of the next frame.</summary>
public sealed class SceneLoader
{
    private readonly Runtime m_runtime;
    private readonly Dictionary<string, Func<IEnumerable<Node>>> m_builders = [];
    private readonly List<Scene> m_scenes = [];
    private readonly Scene m_kept = new("Kept");
    private readonly Queue<Action> m_requests = new();
    private readonly Queue<IDestroyable> m_doomed = new();

    internal SceneLoader(Runtime runtime)
    {
        m_runtime = runtime;
        Active = new Scene("Untitled");
        m_scenes.Add(Active);
    }

    /// <summary>Fires after everything in the scene has woken.</summary>
    public event Action<Scene, SceneLoadMode>? Loaded;

    public event Action<Scene>? Unloaded;

    /// <summary>The scene that newly spawned objects join.</summary>
    public Scene Active { get; set; }

    /// <summary>The top nodes of every scene, and those that are kept across scenes.</summary>
    public IEnumerable<Node> Roots => m_scenes.Append(m_kept).SelectMany(scene => scene.Roots);

    /// <summary>Names a scene and the function that builds its dormant top nodes.</summary>
    public void Register(string name, Func<IEnumerable<Node>> build) => m_builders[name] = build;

    public Scene? GetLoaded(string name) => m_scenes.Find(scene => scene.Name == name);

    public void Load(string name, SceneLoadMode mode = SceneLoadMode.Single, Action? onLoaded = null)
    {
        if (!m_builders.TryGetValue(name, out var build))
        {
            throw new ArgumentException($"No scene is named \"{name}\".", nameof(name));
        }

        m_requests.Enqueue(() =>
        {
            LoadNow(name, build, mode);
            onLoaded?.Invoke();
        });
    }

    /// <summary>Destroys a scene's objects. <paramref name="onUnloaded"/> fires even if no such scene was loaded.</summary>
    public void Unload(string name, Action? onUnloaded = null) =>
        m_requests.Enqueue(() =>
        {
            if (GetLoaded(name) is { } scene)
            {
                UnloadNow(scene);
            }

            onUnloaded?.Invoke();
        });

    /// <summary>Lifts a node out of its scene, so that no unloading destroys it.</summary>
    public void KeepAcrossScenes(Node node)
    {
        node.SetParent(null);
        node.Attach(null, m_kept);
        node.RefreshActivity();
    }

    /// <summary>The first active node of this name in any scene.</summary>
    public Node? FindNode(string name) =>
        Roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(node => node.IsActive && node.Name == name);

    /// <summary>The first <typeparamref name="T"/> on an active node of any scene. It walks the world: keep the result.</summary>
    public T? Find<T>() where T : class =>
        Roots.Where(root => root.IsActive).Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        foreach (var root in Roots.Where(root => includeInactive || root.IsActive))
        {
            root.GetAllInChildren(includeInactive, results);
        }

        return results;
    }

    internal void DestroyLater(IDestroyable target) => m_doomed.Enqueue(target);

    internal void ApplyRequests()
    {
        for (var due = m_requests.Count; due > 0; due--)
        {
            m_runtime.Guard(m_requests.Dequeue());
        }
    }

    internal void CompleteDestruction()
    {
        while (m_doomed.TryDequeue(out var target))
        {
            if (target is Component component)
            {
                component.Retire();
                component.Node.Remove(component);
            }
            else
            {
                ((Node)target).DestroyNow();
            }
        }
    }

    internal void DestroyEverything() => DestroyContents([.. m_scenes, m_kept]);

    /// <summary>Switches everything off before destroying any of it, so that disable hooks still find their neighbours.</summary>
    private static void DestroyContents(Scene[] scenes)
    {
        // A hook may spawn more as it goes; that is destroyed in another round.
        while (scenes.SelectMany(scene => scene.Roots).ToList() is { Count: > 0 } roots)
        {
            roots.ForEach(root => root.SetActive(false));
            roots.ForEach(root => root.DestroyNow());
        }
    }

    private void LoadNow(string name, Func<IEnumerable<Node>> build, SceneLoadMode mode)
    {
        var scene = new Scene(name);
        if (mode == SceneLoadMode.Single)
        {
            Scene[] replaced = [.. m_scenes];
            DestroyContents(replaced);
            m_scenes.Clear();
            Active = scene;
            Array.ForEach(replaced, old => Unloaded?.Invoke(old));
        }

        m_scenes.Add(scene);
        Node[] roots = [.. build()];
        var batch = m_runtime.Hooks.BeginBatch();
        foreach (var root in roots)
        {
            root.Attach(null, scene);
            root.MarkActivity(m_runtime.Hooks);
        }

        m_runtime.Hooks.ReconcileBatch(batch);
        Loaded?.Invoke(scene, mode);
    }

    private void UnloadNow(Scene scene)
    {
        if (m_scenes.Count == 1)
        {
            throw new InvalidOperationException($"\"{scene.Name}\" is the only scene and cannot be unloaded.");
        }

        m_scenes.Remove(scene);
        if (Active == scene)
        {
            Active = m_scenes[^1];
        }

        DestroyContents([scene]);
        Unloaded?.Invoke(scene);
    }
}
