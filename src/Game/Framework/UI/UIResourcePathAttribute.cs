using System.Reflection;

namespace Quorbelin.Framework;

/// <summary>Names the resource path of a screen's template.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UIResourcePathAttribute(string path) : Attribute
{
    public readonly string path = path;

    public static UIResourcePathAttribute? Get<T>() => typeof(T).GetCustomAttribute<UIResourcePathAttribute>();

    /// <summary>Registers a template for each screen of an assembly, at the path that its class names.</summary>
    public static void RegisterScreens(ResourceLibrary resources, Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(UIBase))))
        {
            if (type.GetCustomAttribute<UIResourcePathAttribute>() is { } attribute)
            {
                resources.Register<Template>(attribute.path, () => UIComponent.Build((UIBase)Activator.CreateInstance(type)!).Node);
            }
        }
    }
}
