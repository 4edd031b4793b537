/*
 * Runs named clips on the nodes under a component, fading from one to the next. Starting a clip
 * pushes its state onto the fade stack and poses at once; after that OnAnimate moves the fades and
 * times on, poses through the rig, and sends the events of the newest clip. The stack holds
 * references to the states, so one state can stand in it twice, and its time is shared with
 * whoever sets it from outside.
 */
namespace Quorbelin.Engine.Animation;

/// <summary>Plays one of its clips at a time, by name. The nodes keep their last pose when it stops.</summary>
public sealed class ClipPlayer : Component
{
    private readonly FadeStack<ClipState> m_playing = new();
    private ClipState[] m_states = [];
    private Rig? m_rig;

    /// <summary>The first is the default clip.</summary>
    public IEnumerable<AnimationClip> Clips
    {
        get => m_states.Select(state => state.Clip);
        set
        {
            m_playing.Clear();
            m_states = [.. value.Select(clip => new ClipState(clip))];
        }
    }

    public IReadOnlyList<ClipState> States => m_states;

    public bool PlaysOnEnable { get; set; }

    public bool UsesUnscaledTime { get; set; }

    public ClipState this[string name] => Find(name) ?? throw new KeyNotFoundException($"'{Node.Name}' has no clip '{name}'.");

    public bool IsPlaying() => m_playing.Count > 0;

    public bool IsPlaying(string name) => IsPlaying() && m_playing[0].Clip.Name == name;

    /// <summary>Plays the default clip.</summary>
    public void Play()
    {
        if (m_states.Length > 0)
        {
            Play(m_states[0].Clip.Name);
        }
    }

    /// <summary>Plays a clip from where its state stands, which is its start unless that was set. An unknown name does nothing.</summary>
    public void Play(string name) => CrossFade(name, seconds: 0);

    /// <summary>
    /// Asking for the newest clip again does not restart it. A clip that is still fading out may be
    /// asked for, and goes on from its present time.
    /// </summary>
    public void CrossFade(string name, float seconds = AnimationGraph.DEFAULT_FADE)
    {
        if (IsPlaying(name) || Find(name) is not { } state)
        {
            return;
        }

        if (seconds <= 0)
        {
            // A cut drops the older entries without a fade, so they are rewound here while the
            // stack still lists them.
            Stop(except: state);
        }

        // With nothing else playing the fade does not show, because the oldest entry takes
        // whatever weight is left.
        m_playing.Push(state, seconds);
        Pose();
    }

    /// <summary>Stops and rewinds whatever is playing.</summary>
    public void Stop() => Stop(except: null);

    protected override void OnEnable()
    {
        if (PlaysOnEnable && !IsPlaying())
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        if (!IsPlaying())
        {
            return;
        }

        ClipState current = m_playing[0];
        float before = current.NormalizedTime;
        Advance(UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta);
        float after = current.NormalizedTime;
        Pose();
        if (current.HasEnded)
        {
            // This rewinds the state, which is why the time reached was kept in a local for the
            // events.
            Stop();
        }
        else if (current.Clip.Loops)
        {
            current.NormalizedTime = current.Clip.Phase(after);
        }

        // Sent last, so that a clip started by a listener is not cut off by the Stop above. The
        // span uses the time from before it was replaced by its phase, so it still runs past the
        // end of a loop.
        current.Clip.SendEvents(Node, before, after);
    }

    private ClipState? Find(string name)
    {
        foreach (ClipState state in m_states)
        {
            if (state.Clip.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    private void Stop(ClipState? except)
    {
        for (int i = 0; i < m_playing.Count; i++)
        {
            if (m_playing[i] != except)
            {
                m_playing[i].NormalizedTime = 0;
            }
        }

        m_playing.Clear();
    }

    private bool IsInMix(ClipState state)
    {
        for (int i = 0; i < m_playing.Count; i++)
        {
            if (m_playing[i] == state)
            {
                return true;
            }
        }

        return false;
    }

    private void Advance(float seconds)
    {
        int countBefore = m_playing.Count;
        m_playing.Advance(seconds);
        // The stack forgets entries by lowering its count, so their items can still be read just
        // past it. They are rewound to start afresh next time, unless the same state also has a
        // newer entry.
        for (int i = m_playing.Count; i < countBefore; i++)
        {
            if (!IsInMix(m_playing[i]))
            {
                m_playing[i].NormalizedTime = 0;
            }
        }

        // Goes through the states and not the stack, so that a state with two entries moves on
        // once. A clip of 2 seconds at speed 1 gains 0.25 in half a second.
        foreach (ClipState state in m_states)
        {
            if (IsInMix(state))
            {
                state.NormalizedTime += seconds * state.Speed / state.Length;
            }
        }
    }

    /// <summary>
    /// Needs at least one entry, as the newest one alone runs the drivers.
    /// </summary>
    private void Pose()
    {
        Rig rig = m_rig ?? BindClips();
        for (int i = 0; i < m_playing.Count; i++)
        {
            ClipState state = m_playing[i];
            rig.Mix(rig.Bind(state.Clip), state.Clip.Phase(state.NormalizedTime), m_playing.WeightOf(i));
        }

        rig.Apply(restsUntouched: false);
        ClipState current = m_playing[0];
        rig.Bind(current.Clip).Drive(current.Clip.Phase(current.NormalizedTime));
    }

    /// <summary>
    /// Binds the clips before the first mix, so that rest poses are read before a clip has moved
    /// the nodes.
    /// </summary>
    private Rig BindClips()
    {
        m_rig = new Rig(Node);
        foreach (ClipState state in m_states)
        {
            m_rig.Bind(state.Clip);
        }

        return m_rig;
    }
}
