namespace Quorbelin.Common;

/// <summary>
/// Fires events and callbacks, passing over handlers whose component has been destroyed. A method group has its component as its
/// target; a lambda that captures anything else has not, and so outlives it.
/// </summary>
public static class DelegateExtensions
{
    public static void SafeInvoke(this Action? func) => Fire(func, default(ValueTuple), static (handler, _) => handler());

    public static void SafeInvoke<T>(this Action<T>? func, T a) => Fire(func, a, static (handler, x) => handler(x));

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? func, T1 a, T2 b) =>
        Fire(func, (a, b), static (handler, x) => handler(x.a, x.b));

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? func, T1 a, T2 b, T3 c) =>
        Fire(func, (a, b, c), static (handler, x) => handler(x.a, x.b, x.c));

    public static void SafeInvoke<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? func, T1 a, T2 b, T3 c, T4 d) =>
        Fire(func, (a, b, c, d), static (handler, x) => handler(x.a, x.b, x.c, x.d));

    /// <summary>The same for a delegate of any other type: <paramref name="call"/> is given each live handler in turn.</summary>
    public static void Fire<THandler, TArguments>(THandler? func, TArguments arguments, Action<THandler, TArguments> call)
        where THandler : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(func))
        {
            if (handler.Target is not IDestroyable { IsDestroyed: true })
            {
                call(handler, arguments);
            }
        }
    }
}
