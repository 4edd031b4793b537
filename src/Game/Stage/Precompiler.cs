using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmo.Game.Stage;

/// <summary>Has .NET compile the screens' code before its first use, which would otherwise be half of the time that opening one takes.</summary>
internal static class Precompiler
{
    private const BindingFlags DECLARED =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Runs none of the code, not even a static constructor, so it is safe on any thread.</summary>
    public static void CompileScreens()
    {
        foreach (var type in TypesBeside(typeof(Element)).Concat(TypesBeside(typeof(UI_MainScene))))
        {
            MethodBase[] methods = [.. type.GetConstructors(DECLARED), .. type.GetMethods(DECLARED)];
            foreach (var method in methods.Where(IsWorthCompiling))
            {
                // A virtual method is passed over until it has been given an entry point.
                method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    private static IEnumerable<Type> TypesBeside(Type sample) =>
        sample.Assembly.GetTypes().Where(type => type.Namespace == sample.Namespace && !type.IsSubclassOf(typeof(Delegate)));

    /// <summary>What the compiler writes for a record is hardly ever called, and a plain property takes no time.</summary>
    private static bool IsWorthCompiling(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false } && !method.IsDefined(typeof(CompilerGeneratedAttribute));
}
