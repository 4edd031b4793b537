namespace Quorbelin.Common;

/// <summary>A manager of which there is one. It dies with its scene, and the next access finds or makes a fresh one.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static T? m_instance;

    /// <summary>The active instance in the loaded scenes, or else a new one in the active scene.</summary>
    public static T Instance => Existing ?? (m_instance = Create());

    /// <summary>As <see cref="Instance"/>, but makes none.</summary>
    public static T? Existing => m_instance.IsAlive() ? m_instance : m_instance = Runtime.Scenes.Find<T>();

    /// <summary>Runs once on an instance that <see cref="Instance"/> had to make.</summary>
    protected virtual void OnAwakeSingleton()
    {
    }

    private static T Create()
    {
        var instance = new Node(typeof(T).Name).Spawn().Add<T>();
        instance.OnAwakeSingleton();
        return instance;
    }
}
