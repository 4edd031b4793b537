namespace Velmo.Art.Scenery;

/// <summary>Makes its model only when it is first shown, and lets it spring up from its root.</summary>
internal sealed class Sprout : Component
{
    private const float Seconds = 1.4f;

    private Node m_model = null!;
    private float m_age;

    public required Template Model { get; init; }

    public required float Size { get; init; }

    protected override void OnWake() => m_model = Node.AddChild(Model().Sized(0));

    protected override void OnUpdate()
    {
        m_age += Time.UnscaledDelta;
        m_model.Sized(Size * Easing.OutBack(m_age / Seconds));
        Enabled = m_age < Seconds;
    }
}
