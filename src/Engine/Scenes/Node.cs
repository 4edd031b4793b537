namespace Quorbelin.Engine.Scenes;

/// <summary>
/// An object of the world: a name, a pose, children and components. A new node is dormant, so a whole tree can be built and
/// wired in peace; it wakes when it is spawned into a scene or put under a node that is in one.
/// </summary>
public partial class Node(string name = "") : IDestroyable
{
    private readonly List<Node> m_children = [];

    public string Name { get; set; } = name;

    /// <summary>The layer, 0 to 31, by which cameras and rays choose objects.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => m_children;

    /// <summary>The scene that the node lives in, or null while it is dormant.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The node's own switch. See <see cref="IsActive"/> for whether it is really running.</summary>
    public bool IsActiveSelf
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshActivity();
                Parent?.OnChildrenChanged();
            }
        }
    } = true;

    /// <summary>True when the node is in a scene and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down to this node, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The node's place among its parent's children. Setting it clamps to the places there are.</summary>
    public int SiblingIndex
    {
        get => Parent?.m_children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.m_children.Remove(this);
                parent.m_children.Insert(Math.Clamp(value, 0, parent.m_children.Count), this);
                parent.OnChildrenChanged();
            }
        }
    }

    public void SetActive(bool active) => IsActiveSelf = active;

    /// <summary>Adopts a child, which keeps its local pose, and returns it.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the node under another, or to the top of its scene when <paramref name="parent"/> is null.</summary>
    public virtual void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot be put under itself.");
        }

        if (keepWorldPose)
        {
            RebasePose(parent);
        }

        Attach(parent, parent is null ? Scene : parent.Scene);
        RefreshActivity();
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies anywhere under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Follows a path of child names such as "Root/Buy_Btn". Inactive children are found too.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in m_children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first node of this name at any depth below, searching depth first.</summary>
    public Node? FindDescendant(string name)
    {
        foreach (var child in m_children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This node and everything under it, parents before their children.</summary>
    public IEnumerable<Node> SelfAndDescendants() => m_children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Destroys the node and everything under it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            Runtime.Current.Scenes.DestroyLater(this);
        }
    }

    public override string ToString() => Path;

    /// <summary>Called when a child is added, removed, reordered or switched on or off.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    internal void Attach(Node? parent, Scene? scene)
    {
        var oldParent = Parent;
        (oldParent?.m_children ?? Scene?.RootList)?.Remove(this);
        Parent = parent;
        (parent?.m_children ?? scene?.RootList)?.Add(this);
        AssignScene(scene);
        InvalidatePose();
        oldParent?.OnChildrenChanged();
        parent?.OnChildrenChanged();
    }

    /// <summary>Brings <see cref="IsActive"/> up to date down the tree, and only then lets the components react.</summary>
    internal void RefreshActivity()
    {
        if (ShouldBeActive != IsActive)
        {
            var hooks = Runtime.Current.Hooks;
            var mark = hooks.BeginBatch();
            MarkActivity(hooks);
            hooks.ReconcileBatch(mark);
        }
    }

    internal void MarkActivity(HookScheduler hooks)
    {
        var active = ShouldBeActive;
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        foreach (var child in m_children)
        {
            child.MarkActivity(hooks);
        }

        hooks.AddToBatch(m_components);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsActiveSelf = false;
        while (m_children.Count > 0)
        {
            m_children[^1].DestroyNow();
        }

        foreach (var component in m_components.ToArray())
        {
            component.Retire();
        }

        Attach(null, null);
        IsDestroyed = true;
    }

    private bool ShouldBeActive => IsActiveSelf && (Parent?.IsActive ?? Scene is not null);

    private void AssignScene(Scene? scene)
    {
        if (Scene != scene)
        {
            Scene = scene;
            foreach (var child in m_children)
            {
                child.AssignScene(scene);
            }
        }
    }
}
