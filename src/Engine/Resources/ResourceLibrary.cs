namespace Quorbelin.Engine.Resources;

/// <summary>Resources by path: things that code makes on first use (templates, sounds), and the files of the asset folder.</summary>
public sealed class ResourceLibrary(string assetFolder)
{
    private readonly List<(Type Type, string Prefix, Func<string, object?> Make)> m_sources = [];
    private readonly Dictionary<(Type Type, string Path), object?> m_cache = [];

    public string AssetFolder => assetFolder;

    /// <summary>Puts a ready resource at a path, in place of whatever was there.</summary>
    public void Register<T>(string path, T resource) where T : class => m_cache[(typeof(T), path)] = resource;

    /// <summary>
    /// Serves all paths that begin with a prefix. <paramref name="make"/> gets the rest of the path, and may answer null.
    /// </summary>
    public void RegisterFolder<T>(string prefix, Func<string, T?> make) where T : class => m_sources.Add((typeof(T), prefix, make));

    /// <summary>The resource at a path, made on first use and then kept; null when there is none.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (m_cache.TryGetValue((typeof(T), path), out var resource))
        {
            return (T?)resource;
        }

        foreach (var (type, prefix, make) in m_sources)
        {
            if (type == typeof(T) && path.StartsWith(prefix, StringComparison.Ordinal) && make(path[prefix.Length..]) is T made)
            {
                Register(path, made);
                return made;
            }
        }

        return null;
    }

    /// <summary>The text registered at a path, or else that of the asset "path.json"; null when there is neither.</summary>
    public string? LoadJson(string path)
    {
        var file = Path.Combine(assetFolder, path + ".json");
        return Load<string>(path) ?? (File.Exists(file) ? File.ReadAllText(file) : null);
    }

    /// <summary>The full names of the files and folders in an asset folder that match a pattern, in a fixed order.</summary>
    public IEnumerable<string> ListAssets(string folder, string pattern = "*")
    {
        var directory = Path.Combine(assetFolder, folder);
        return Directory.Exists(directory) ? Directory.GetFileSystemEntries(directory, pattern).Order(StringComparer.Ordinal) : [];
    }
}
