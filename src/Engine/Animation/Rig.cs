/*
 * Collects weighted clip samples for a tree of nodes and writes the result once per pose. Bind
 * resolves a clip's tracks to channels, one for each node and part; Mix adds samples to those
 * channels, and Apply writes them out and empties them for the next round. Clips that move the
 * same part share a channel, which is how they blend. Bindings hold channel indices, so channels
 * may be appended but not removed or reordered.
 */
using System.Runtime.InteropServices;

namespace Quorbelin.Engine.Animation;

/// <summary>The nodes that a player's clips move. Clips are mixed into it by weight, and the rest pose makes up what is missing.</summary>
internal sealed class Rig(Node root)
{
    private readonly List<Channel> m_channels = [];
    private readonly Dictionary<AnimationClip, Binding> m_bindings = [];

    /// <summary>Looks up the clip's nodes, unless that is done. A node's pose when it is first looked up is its rest pose.</summary>
    public Binding Bind(AnimationClip clip)
    {
        // The lookup is kept for good, so a node added or renamed later is not noticed by a clip
        // already bound.
        if (!m_bindings.TryGetValue(clip, out Binding? binding))
        {
            binding = new Binding(clip);
            Resolve(binding);
            m_bindings.Add(clip, binding);
        }

        return binding;
    }

    public void Mix(Binding binding, float phase, float weight)
    {
        // Channels are structs, so the span is needed to change them in place. The list must not
        // grow while it is in use.
        Span<Channel> channels = CollectionsMarshal.AsSpan(m_channels);
        int intervals = binding.Clip.Intervals;
        // With 10 intervals, phase 0.25 gives index 2 and fraction 0.5. Phase 1 would give index
        // 10, so it is held at 9 and the fraction becomes 1, the end of the last interval.
        int index = Math.Clamp((int)(phase * intervals), 0, intervals - 1);
        float fraction = phase * intervals - index;
        foreach ((Track track, int channel) in binding.Tracks)
        {
            channels[channel].Add(track.Between(index, fraction), track.IsRelative, weight);
        }
    }

    /// <summary>Writes the mix to the nodes. What no clip touched is either put to rest or left as it is.</summary>
    public void Apply(bool restsUntouched)
    {
        foreach (ref Channel channel in CollectionsMarshal.AsSpan(m_channels))
        {
            channel.Apply(restsUntouched);
        }
    }

    /// <summary>
    /// Tracks and drivers whose node is not found are left out, so a clip can play on a tree that
    /// has just some of its nodes.
    /// </summary>
    private void Resolve(Binding binding)
    {
        var tracks = new List<(Track, int)>();
        foreach (Track track in binding.Clip.Tracks)
        {
            if (Find(track.NodeName) is { } node)
            {
                tracks.Add((track, ChannelOf(node, track.Part)));
            }
        }

        binding.Tracks = [.. tracks];
        binding.Drivers = [.. binding.Clip.Drivers.Select(ActionOf).OfType<Action<float>>()];
    }

    private Action<float>? ActionOf(Driver driver) => Find(driver.NodeName) is { } node ? driver.Bind(node) : null;

    /// <summary>
    /// An empty name means the root. A descendant that bears the root's own name is preferred to
    /// the root.
    /// </summary>
    private Node? Find(string name) => name.Length == 0 ? root : root.FindDescendant(name) ?? (root.Name == name ? root : null);

    private int ChannelOf(Node node, PosePart part)
    {
        int index = m_channels.FindIndex(channel => channel.Node == node && channel.Part == part);
        if (index >= 0)
        {
            return index;
        }

        // Creating the channel reads the node's present pose as its rest, so this has to happen
        // before the node is posed.
        m_channels.Add(new Channel(node, part));
        return m_channels.Count - 1;
    }

    /// <summary>A clip with its nodes looked up.</summary>
    public sealed class Binding(AnimationClip clip)
    {
        public AnimationClip Clip => clip;

        public (Track Track, int Channel)[] Tracks { get; set; } = [];

        public Action<float>[] Drivers { get; set; } = [];

        public void Drive(float phase)
        {
            foreach (Action<float> driver in Drivers)
            {
                driver(phase);
            }
        }
    }

    private struct Channel(Node node, PosePart part)
    {
        /// <summary>
        /// Each part is carried as four numbers, so that one sum serves positions, rotations and
        /// scales.
        /// </summary>
        private readonly Vector4 m_rest = part switch
        {
            PosePart.Position => new Vector4(node.LocalPosition, 0),
            PosePart.Rotation => node.LocalRotation.AsVector4(),
            _ => new Vector4(node.LocalScale, 0),
        };

        private Vector4 m_sum;
        private float m_weight;
        private bool m_isPosed;

        public Node Node { get; } = node;

        public PosePart Part { get; } = part;

        public void Add(Vector4 value, bool isRelative, float weight)
        {
            if (isRelative)
            {
                value = Part switch
                {
                    PosePart.Position => m_rest + value,
                    PosePart.Rotation => (m_rest.AsQuaternion() * value.AsQuaternion()).AsVector4(),
                    _ => m_rest * value,
                };
            }

            // A quaternion and its negative are the same rotation. Adding one that points away
            // from the sum would cancel it out, so it is subtracted instead. The first sample
            // meets a sum of zero and keeps its sign.
            bool isFarSide = Part == PosePart.Rotation && Vector4.Dot(m_sum, value) < 0;
            m_sum += value * (isFarSide ? -weight : weight);
            m_weight += weight;
        }

        public void Apply(bool restsUntouched)
        {
            bool isTouched = m_weight > 0;
            // A channel that has just lost its clips is put to rest once. After that m_isPosed is
            // false and the node is left to whatever else moves it.
            if (isTouched || (restsUntouched && m_isPosed))
            {
                // Weights of 0.7 in all get 0.3 of the rest pose. Where they come to more than 1,
                // as when two tracks of a clip share a channel, nothing is added and the division
                // averages them.
                Add(m_rest, isRelative: false, Math.Max(0, 1 - m_weight));
                Write(m_sum / m_weight);
            }

            m_isPosed = isTouched;
            m_sum = default;
            m_weight = 0;
        }

        private readonly void Write(Vector4 value)
        {
            switch (Part)
            {
                case PosePart.Position:
                    Node.LocalPosition = value.AsVector3();
                    break;
                case PosePart.Rotation:
                    // A weighted sum of quaternions is shorter than unit length unless they agree,
                    // so it is normalized before use.
                    Node.LocalRotation = Vector4.Normalize(value).AsQuaternion();
                    break;
                default:
                    Node.LocalScale = value.AsVector3();
                    break;
            }
        }
    }
}
