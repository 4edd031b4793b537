namespace Quorbelin.Engine.Animation;

/// <summary>Poses the nodes under it from an <see cref="AnimationGraph"/>. Names that the graph does not know are ignored.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> m_overrides = [];
    private readonly Dictionary<string, BoundState> m_states = [];
    private readonly List<string> m_triggers = new(capacity: 4);
    private readonly FadeStack<Playhead> m_playing = new();
    private Dictionary<string, float> m_parameters = [];
    private Rig? m_rig;

    public AnimationGraph? Graph
    {
        get;
        set
        {
            field = value;
            m_parameters = value == null ? [] : new Dictionary<string, float>(value.Parameters);
            Unbind();
        }
    }

    public float Speed { get; set; } = 1;

    public bool UsesUnscaledTime { get; set; }

    /// <summary>The graph's clips, with the overrides in their places.</summary>
    public IEnumerable<AnimationClip> Clips => Graph?.Clips.Select(ClipInUse) ?? [];

    /// <summary>The state that is playing or fading in; empty without one.</summary>
    public string StateName => Begin() ? m_playing[0].State.Definition.Name : "";

    /// <summary>The leading clip of that state.</summary>
    public string ClipName => Begin() ? m_playing[0].State.Leading.Clip.Name : "";

    /// <summary>How many times that state has played through.</summary>
    public float NormalizedTime => Begin() ? (float)m_playing[0].Time : 0;

    private Rig Rig => m_rig ??= new Rig(Node);

    /// <summary>Plays another clip wherever the graph has the one of this name, and returns to the entry state.</summary>
    public void Override(string clipName, AnimationClip replacement)
    {
        m_overrides[clipName] = replacement;
        Unbind();
    }

    public bool HasParameter(string name) => m_parameters.ContainsKey(name);

    public float GetFloat(string name) => m_parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        if (float.IsFinite(value) && HasParameter(name))
        {
            m_parameters[name] = value;
        }
    }

    public void SetInt(string name, int value) => SetFloat(name, value);

    /// <summary>Triggers are answered at the next update, in the order they were set. One that no rule answers is dropped.</summary>
    public void SetTrigger(string name)
    {
        ResetTrigger(name);
        m_triggers.Add(name);
    }

    public void ResetTrigger(string name) => m_triggers.Remove(name);

    /// <summary>Cuts to a state and poses it at once.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (Begin() && m_states.TryGetValue(state, out BoundState? target))
        {
            target.Weigh(m_parameters);
            m_playing.Push(new Playhead(target, normalizedTime), fadeSeconds: 0);
            Pose();
        }
    }

    public void CrossFade(string state, float seconds = AnimationGraph.DEFAULT_FADE)
    {
        if (Begin() && m_states.TryGetValue(state, out BoundState? target))
        {
            m_playing.Push(new Playhead(target, 0), seconds);
        }
    }

    protected override void OnAnimate()
    {
        if (!Begin())
        {
            return;
        }

        foreach (string trigger in m_triggers)
        {
            Answer(trigger);
        }

        m_triggers.Clear();
        double before = m_playing[0].Time;
        Advance((UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed);
        Playhead current = m_playing[0];
        LeaveAtEnd(current);
        Pose();
        current.State.Leading.Clip.SendEvents(Node, before, current.Time);
    }

    protected override void OnDisable()
    {
        if (!Node.IsActive)
        {
            m_playing.Clear();
            m_triggers.Clear();
        }
    }

    private AnimationClip ClipInUse(AnimationClip clip) => m_overrides.GetValueOrDefault(clip.Name, clip);

    private void Unbind()
    {
        m_states.Clear();
        m_playing.Clear();
    }

    /// <summary>Makes sure that a state is playing. False when the graph has none.</summary>
    private bool Begin()
    {
        if (m_playing.Count == 0 && Graph is { States: [GraphState entry, ..] })
        {
            if (m_states.Count == 0)
            {
                Bind(Graph);
            }

            m_playing.Push(new Playhead(m_states[entry.Name], 0), fadeSeconds: 0);
        }

        return m_playing.Count > 0;
    }

    private void Bind(AnimationGraph graph)
    {
        foreach (GraphState state in graph.States)
        {
            m_states[state.Name] = new BoundState(state, [.. state.Points.Select(point => Rig.Bind(ClipInUse(point.Clip)))]);
        }
    }

    private void Answer(string trigger)
    {
        BoundState current = m_playing[0].State;
        foreach (GraphRule rule in Graph!.Rules)
        {
            if (rule.Trigger == trigger && Holds(rule, current.Definition.Name))
            {
                bool isAlreadyLooping = rule.To == current.Definition.Name && current.Leading.Clip.Loops;
                if (!isAlreadyLooping)
                {
                    CrossFade(rule.To, rule.Fade);
                }

                return;
            }
        }
    }

    private bool Holds(GraphRule rule, string state) =>
        (rule.From == null || Array.IndexOf(rule.From, state) >= 0)
        && (rule.When is not { } when || GetFloat(when.Parameter) == when.Value);

    private void Advance(float seconds)
    {
        m_playing.Advance(seconds);
        for (int i = 0; i < m_playing.Count; i++)
        {
            ref Playhead playhead = ref m_playing[i];
            playhead.State.Weigh(m_parameters);
            playhead.Time += seconds * RateOf(playhead.State);
        }
    }

    /// <summary>Plays of the state in a second.</summary>
    private float RateOf(BoundState state) =>
        state.Definition.Speed * (state.Definition.SpeedParameter is { } parameter ? m_parameters[parameter] : 1) / state.Length;

    /// <summary>The fade begins only at the very end, so that the clip's last events are sent and its last pose is seen.</summary>
    private void LeaveAtEnd(Playhead current)
    {
        if (current.Time >= 1 && current.State.Definition.Next is { } next)
        {
            CrossFade(next, current.State.Definition.Fade);
        }
    }

    private void Pose()
    {
        for (int i = 0; i < m_playing.Count; i++)
        {
            m_playing[i].State.MixInto(Rig, m_playing[i].Time, m_playing.WeightOf(i));
        }

        Rig.Apply(restsUntouched: true);
        Rig.Binding leading = m_playing[0].State.Leading;
        leading.Drive(leading.Clip.Phase(m_playing[0].Time));
    }

    /// <summary>The time is a double because a loop may run for days.</summary>
    private record struct Playhead(BoundState State, double Time);
}
