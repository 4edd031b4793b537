namespace Quorbelin.Engine.Resources;

/// <summary>
/// Something costly that is made once, when first wanted: on the spot, or on a worker thread for a caller who can do without.
/// </summary>
/// <param name="make">Must not touch the runtime.</param>
public sealed class Deferred<T>(Func<T> make)
    where T : class
{
    private readonly Lazy<T> m_value = new(make);
    private Task? m_work;

    /// <summary>Waits until it is made. Safe on any thread.</summary>
    public T Value => m_value.Value;

    /// <summary>Null while it is being made in the background, which the first asking begins.</summary>
    public T? ValueIfReady => m_value.IsValueCreated || (m_work ??= Begin()).IsCompleted ? Value : null;

    private Task Begin() => Task.Run(() => Value);
}
