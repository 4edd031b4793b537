namespace Quorbelin.Engine.Animation;

/// <summary>The states of an <see cref="Animator"/> and the triggers that lead between them. The first state is the entry.</summary>
public sealed class AnimationGraph
{
    public const float DEFAULT_FADE = 0.3f;

    /// <summary>The clips as they were given, whatever an animator plays in their place.</summary>
    public IEnumerable<AnimationClip> Clips => States.SelectMany(state => state.Points).Select(point => point.Clip).Distinct();

    internal List<GraphState> States { get; } = [];

    internal List<GraphRule> Rules { get; } = [];

    /// <summary>Every parameter and trigger that was named, with its first value.</summary>
    internal Dictionary<string, float> Parameters { get; } = [];

    /// <summary>Adds a state of one clip. With <paramref name="next"/> it fades into that state as the clip ends.</summary>
    public AnimationGraph State(
        string name, AnimationClip clip, float speed = 1, string? speedParameter = null, string? next = null, float fade = DEFAULT_FADE) =>
        Add(new GraphState(name, [], [new BlendPoint(clip, 0)], speed, speedParameter, next, fade));

    /// <summary>Adds a state whose clips run in step, each weighted by how near one to three parameters are to its point.</summary>
    public AnimationGraph Blend(string name, string[] parameters, BlendPoint[] points, float speed = 1, string? speedParameter = null) =>
        Add(new GraphState(name, parameters, points, speed, speedParameter, Next: null, DEFAULT_FADE));

    /// <summary>Adds a rule for a trigger, which holds in every state unless some are named. The first rule that matches wins.</summary>
    public AnimationGraph On(
        string trigger, string to, (string Parameter, int Value)? when = null, string[]? from = null, float fade = DEFAULT_FADE)
    {
        Parameters.TryAdd(trigger, 0);
        if (when is { } condition)
        {
            Parameters.TryAdd(condition.Parameter, 0);
        }

        Rules.Add(new GraphRule(trigger, to, when, from, fade));
        return this;
    }

    private AnimationGraph Add(GraphState state)
    {
        foreach (string axis in state.Axes)
        {
            Parameters.TryAdd(axis, 0);
        }

        if (state.SpeedParameter != null)
        {
            Parameters.TryAdd(state.SpeedParameter, 1);
        }

        States.Add(state);
        return this;
    }
}

/// <summary>A clip of a blend, and the values of the blend's parameters at which it plays alone.</summary>
public sealed record BlendPoint(AnimationClip Clip, float X, float Y = 0, float Z = 0)
{
    internal Vector3 Place => new(X, Y, Z);
}

internal sealed record GraphState(
    string Name, string[] Axes, BlendPoint[] Points, float Speed, string? SpeedParameter, string? Next, float Fade);

internal sealed record GraphRule(string Trigger, string To, (string Parameter, int Value)? When, string[]? From, float Fade);
