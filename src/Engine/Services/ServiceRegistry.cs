namespace Quorbelin.Engine.Services;

/// <summary>The outside world's services by interface. The executable provides the real ones; a test provides doubles.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> m_services = [];

    public void Provide<T>(T service) where T : class => m_services[typeof(T)] = service;

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been provided.");

    /// <summary>For a service that a run can do without, such as the renderer.</summary>
    public T? Find<T>() where T : class => (T?)m_services.GetValueOrDefault(typeof(T));
}
