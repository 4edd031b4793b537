namespace Velmo.Playtest;

/// <summary>Finds this tool's commands and sheets, so that adding one means adding one file.</summary>
internal static class Discovery
{
    public static List<T> InstancesOf<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name)
            .Select(Activator.CreateInstance)
            .Cast<T>(),
    ];
}
