namespace Quorbelin.Framework;

/// <summary>The base of every UI behaviour: screens, widgets, list cells and buttons.</summary>
public abstract class UIComponent : Component
{
    private Node? m_cachedRootTransform;

    public Node CachedTransform => Node;

    public Element CachedRect => (Element)Node;

    /// <summary>The child named "Root", if there is one.</summary>
    public Node? CachedRootTransform => m_cachedRootTransform ??= Node.Find("Root");

    internal bool IsInitialized { get; private set; }

    /// <summary>Builds a dormant, fully wired <typeparamref name="T"/> on the elements of its own layout.</summary>
    public static T Build<T>() where T : UIComponent, new() => Build(new T());

    /// <inheritdoc cref="Build{T}()"/>
    public static T Build<T>(T component) where T : UIComponent
    {
        var element = component.Layout();
        element.Name = component.GetType().Name;
        return element.Add(component);
    }

    /// <summary>The language has changed: texts that were set from code need setting again.</summary>
    public virtual void OnLocalize()
    {
    }

    /// <summary>Makes the component's elements and wires its fields to them.</summary>
    protected virtual Element Layout() => new();

    /// <summary>Once, when the object wakes.</summary>
    protected virtual void OnInitialize()
    {
    }

    protected sealed override void OnWake()
    {
        IsInitialized = true;
        OnInitialize();
    }
}
