using Velmo.Art.Scenery;

namespace Velmo.Game.Stage;

/// <summary>
/// Keeps something in its <see cref="Zone"/>: tells it how far the reef has grown, at first and all through an expansion.
/// </summary>
internal sealed class ReefFollower(Action<float> follow) : Component
{
    private const float GROWTH_PER_SEC = 0.3f;

    /// <summary>By the reef's stage, in step with the distances of the camera presets.</summary>
    private static readonly float[] s_growths = [0f, 0f, 1f, 1.5f, 1.77f, Zone.FullGrowth];

    private float m_growth;
    private bool m_isInPlay;

    private static float ReefGrowth => GameMgr.Existing is { } game ? s_growths[game.CoralHandler.Step - 1] : 0f;

    /// <summary>Holds a node at the middle of a zone.</summary>
    public static Node Moor(Node node, Zone zone) => node.With(new ReefFollower(growth => node.LocalPosition = zone.At(growth).Center));

    protected override void OnWake() => follow(m_growth = ReefGrowth);

    protected override void OnUpdate()
    {
        // The reef that a save brings is there at once; one that rises during play is followed gently.
        var growth = m_isInPlay ? MathF.Min(ReefGrowth, m_growth + GROWTH_PER_SEC * Time.Delta) : ReefGrowth;
        m_isInPlay = GameMgr.Existing is { Initialized: true };
        if (growth != m_growth)
        {
            follow(m_growth = growth);
        }
    }
}
