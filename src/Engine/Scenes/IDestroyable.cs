using System.Diagnostics.CodeAnalysis;

namespace Quorbelin.Engine.Scenes;

/// <summary>A node or a component. A reference to a destroyed one stays usable, so being gone is tested explicitly.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class DestroyableExtensions
{
    /// <summary>False for null and for anything whose destruction has completed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? target) => target is { IsDestroyed: false };
}
