namespace Quorbelin.Engine.Animation;

/// <summary>
/// Motion for the nodes under a player, found by name; the empty name is the player's own node. Tracks are written as functions of
/// the time through the clip, from 0 to 1, and baked at once. Finish a clip before it is played; it can then be shared.
/// </summary>
public sealed class AnimationClip(string name, float seconds)
{
    private const int FEWEST_INTERVALS = 24;
    private const float SHORTEST_LENGTH = 0.001f;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = Math.Max(seconds, SHORTEST_LENGTH);

    public bool Loops { get; init; }

    /// <summary>Samples baked for each second.</summary>
    public float SampleRate { get; init; } = 30;

    internal int Intervals => Math.Max(FEWEST_INTERVALS, (int)MathF.Ceiling(Length * SampleRate));

    internal List<Track> Tracks { get; } = [];

    internal List<Driver> Drivers { get; } = [];

    internal List<ClipEvent> Events { get; } = [];

    /// <summary>Shifts a node from its rest position.</summary>
    public AnimationClip Move(string node, Func<float, Vector3> offset) => Bake(node, PosePart.Position, isRelative: true, offset);

    /// <summary>Turns a node from its rest rotation, about its own axes.</summary>
    public AnimationClip Turn(string node, Func<float, Quaternion> turn) => Bake(node, isRelative: true, turn);

    /// <inheritdoc cref="Turn(string, Func{float, Quaternion})"/>
    public AnimationClip Turn(string node, Func<float, Vector3> degrees) => Turn(node, t => Quaternion.Euler(degrees(t)));

    /// <summary>Multiplies a node's rest scale.</summary>
    public AnimationClip Grow(string node, Func<float, Vector3> factor) => Bake(node, PosePart.Scale, isRelative: true, factor);

    /// <inheritdoc cref="Grow(string, Func{float, Vector3})"/>
    public AnimationClip Grow(string node, Func<float, float> factor) => Grow(node, t => new Vector3(factor(t)));

    public AnimationClip Position(string node, Func<float, Vector3> position) => Bake(node, PosePart.Position, isRelative: false, position);

    public AnimationClip Rotation(string node, Func<float, Quaternion> rotation) => Bake(node, isRelative: false, rotation);

    public AnimationClip Rotation(string node, Func<float, Vector3> degrees) => Rotation(node, t => Quaternion.Euler(degrees(t)));

    public AnimationClip Scale(string node, Func<float, Vector3> scale) => Bake(node, PosePart.Scale, isRelative: false, scale);

    /// <summary>Hands a node's component and the clip's time to an action, each frame in which this is the leading clip.</summary>
    public AnimationClip Drive<T>(string node, Action<T, float> apply)
        where T : Component
    {
        Drivers.Add(new Driver(node, target => target.Get<T>() is { } component ? t => apply(component, t) : null));
        return this;
    }

    /// <summary>Switches a node on and off.</summary>
    public AnimationClip Show(string node, Func<float, bool> isActive)
    {
        Drivers.Add(new Driver(node, target => t => target.SetActive(isActive(t))));
        return this;
    }

    /// <summary>Tells the listeners on the player's node whenever playback passes the time, from 0 to 1.</summary>
    public AnimationClip Event(float time, string eventName)
    {
        Events.Add(new ClipEvent(time, eventName));
        return this;
    }

    /// <summary>Where in the clip a time falls that counts whole plays.</summary>
    internal float Phase(double time) => (float)(Loops ? time - Math.Floor(time) : Math.Clamp(time, 0, 1));

    /// <summary>Sends the events from one time up to, but not at, another. The end of a clip that does not loop counts as passed.</summary>
    internal void SendEvents(Node receiver, double from, double to)
    {
        foreach (ClipEvent clipEvent in Events)
        {
            double due = Loops ? clipEvent.Time + Math.Ceiling(from - clipEvent.Time) : clipEvent.Time;
            bool endsNow = !Loops && from < 1 && to >= 1;
            if (due >= from && (endsNow || (due < to && (Loops || from < 1))))
            {
                receiver.Send<IClipEventListener, string>(static (listener, name) => listener.OnClipEvent(name), clipEvent.Name);
            }
        }
    }

    private AnimationClip Bake(string node, PosePart part, bool isRelative, Func<float, Vector3> value)
    {
        Tracks.Add(new Track(node, part, isRelative, Sample(t => new Vector4(value(t), 0))));
        return this;
    }

    private AnimationClip Bake(string node, bool isRelative, Func<float, Quaternion> rotation)
    {
        Vector4[] samples = Sample(t => rotation(t).AsVector4());

        // Each rotation has two quaternions; neighbours must use the nearer pair to be joined by a straight line.
        for (int i = 1; i < samples.Length; i++)
        {
            if (Vector4.Dot(samples[i - 1], samples[i]) < 0)
            {
                samples[i] = -samples[i];
            }
        }

        Tracks.Add(new Track(node, PosePart.Rotation, isRelative, samples));
        return this;
    }

    private Vector4[] Sample(Func<float, Vector4> value)
    {
        var samples = new Vector4[Intervals + 1];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = value((float)i / (samples.Length - 1));
        }

        return samples;
    }
}
