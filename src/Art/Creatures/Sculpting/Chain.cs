namespace Velmo.Art.Creatures;

/// <summary>Bones in a row that bend a spine, an arm or a thread, set at even steps between two places along it.</summary>
internal sealed class Chain(Bone anchor, Bone[] links, float from, float to)
{
    /// <summary>Binds a piece whose v runs along the chain.</summary>
    public Binding Lengthwise => (_, uv) => WeightsAt(uv.Y);

    public BoneWeights WeightsAt(float along)
    {
        float place = Math.Clamp((along - from) / (to - from) * links.Length + 0.5f, 0, links.Length - 0.001f);
        int link = (int)place;
        return new BoneWeights(link == 0 ? anchor.Index : links[link - 1].Index, links[link].Index, place - link);
    }
}
