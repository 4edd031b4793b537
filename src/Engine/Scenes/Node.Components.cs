namespace Quorbelin.Engine.Scenes;

public partial class Node
{
    private readonly List<Component> m_components = [];

    public IReadOnlyList<Component> Components => m_components;

    /// <summary>Attaches a component and returns it. On an active node it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        m_components.Add(component);
        component.Reconcile();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component that is a <typeparamref name="T"/> (a class or an interface), or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in m_components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first <typeparamref name="T"/> on this node or below it, searching depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < m_children.Count; i++)
        {
            if (includeInactive || m_children[i].IsActiveSelf)
            {
                found = m_children[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Every <typeparamref name="T"/> on this node and below it, added to <paramref name="results"/> when one is given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (var component in m_components)
        {
            if (component is T match)
            {
                results.Add(match);
            }
        }

        foreach (var child in m_children)
        {
            if (includeInactive || child.IsActiveSelf)
            {
                child.GetAllInChildren(includeInactive, results);
            }
        }

        return results;
    }

    /// <summary>Delivers a message to every component of this node that answers it. None answering is no error.</summary>
    public void Send<TReceiver>(Action<TReceiver> message) where TReceiver : class =>
        Send<TReceiver, Action<TReceiver>>(static (receiver, deliver) => deliver(receiver), message);

    /// <summary>Delivers a message with one argument, so that the sender needs no closure.</summary>
    public void Send<TReceiver, TArgument>(Action<TReceiver, TArgument> message, TArgument argument) where TReceiver : class
    {
        for (var i = 0; i < m_components.Count && !IsDestroyed; i++)
        {
            if (m_components[i] is TReceiver receiver)
            {
                message(receiver, argument);
            }
        }
    }

    internal void Remove(Component component) => m_components.Remove(component);
}
