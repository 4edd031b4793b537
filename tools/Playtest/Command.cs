namespace Velmo.Playtest;

/// <summary>One thing that the tool can do. Every subclass is found and offered by itself.</summary>
internal abstract class Command
{
    public abstract string Name { get; }

    /// <summary>The options, as in "--out DIR [--only NAME]". Any that it does not mention is refused.</summary>
    public abstract string Usage { get; }

    /// <returns>The process's exit code.</returns>
    public abstract int Run(Options options);
}
