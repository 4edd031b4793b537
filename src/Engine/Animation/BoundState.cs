namespace Quorbelin.Engine.Animation;

/// <summary>A state of a graph as one animator plays it: its clips bound to the rig, with their present weights.</summary>
internal sealed class BoundState(GraphState definition, Rig.Binding[] clips)
{
    private readonly float[] m_weights = [1, .. new float[clips.Length - 1]];

    public GraphState Definition => definition;

    /// <summary>The clip with the most weight, whose events and drivers count.</summary>
    public Rig.Binding Leading { get; private set; } = clips[0];

    /// <summary>Seconds for one play at the present weights.</summary>
    public float Length { get; private set; } = clips[0].Clip.Length;

    public void Weigh(Dictionary<string, float> parameters)
    {
        if (clips.Length == 1)
        {
            return;
        }

        Vector3 place = default;
        for (int axis = 0; axis < definition.Axes.Length; axis++)
        {
            place[axis] = parameters[definition.Axes[axis]];
        }

        float total = 0;
        int heaviest = 0;
        for (int i = 0; i < clips.Length; i++)
        {
            m_weights[i] = Influence(definition.Points[i].Place, place);
            total += m_weights[i];
            heaviest = m_weights[i] > m_weights[heaviest] ? i : heaviest;
        }

        Leading = clips[heaviest];
        Length = 0;
        for (int i = 0; i < clips.Length; i++)
        {
            m_weights[i] /= total;
            Length += m_weights[i] * clips[i].Clip.Length;
        }
    }

    public void MixInto(Rig rig, double time, float weight)
    {
        for (int i = 0; i < clips.Length; i++)
        {
            if (m_weights[i] > 0)
            {
                rig.Mix(clips[i], clips[i].Clip.Phase(time), m_weights[i] * weight);
            }
        }
    }

    /// <summary>A point's influence falls from 1 at itself to 0 at each other point, and the least of those slopes counts.</summary>
    private float Influence(Vector3 point, Vector3 place)
    {
        float influence = 1;
        foreach (BlendPoint other in definition.Points)
        {
            Vector3 towards = other.Place - point;
            if (towards != Vector3.Zero)
            {
                influence = Math.Min(influence, 1 - Vector3.Dot(place - point, towards) / towards.LengthSquared());
            }
        }

        return Math.Max(0, influence);
    }
}
