namespace Velmo.Playtest;

/// <summary>A set of pictures in the gallery. Every subclass is found by itself, and named after its class without "Sheet".</summary>
internal abstract class Sheet
{
    public string Name => GetType().Name.Replace(nameof(Sheet), "").ToLowerInvariant();

    /// <summary>Runs with a fresh, empty runtime.</summary>
    public abstract void Draw(Studio studio);
}
