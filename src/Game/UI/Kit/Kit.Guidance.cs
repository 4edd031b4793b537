namespace Velmo.Game.UI;

public static partial class Kit
{
    private const float HAND_SIZE = 120f;
    private const float SPEECH_TOP = 168f;

    /// <summary>A few words of guidance near the top of the screen. Clicks pass through it.</summary>
    public static Panel Speech(params ReadOnlySpan<Node> lines) =>
        new Panel("Speech", Panels.Dialog)
            .With(Showcase(Icon(Icons.Moonpiece, Sizes.ICON_LARGE)), Column(lines).InColumn(Gap.SMALL, justify: 0.5f).Grown())
            .InRow(Gap.WIDE).Padded(Gap.WIDE).Wide(Sizes.DIALOG + Sizes.ICON_LARGE)
            .Pinned(Anchor.Top, SPEECH_TOP).Untouchable().Appearing();

    /// <summary>A bobbing hand with its fingertip on its parent's middle. Unturned, it points up.</summary>
    public static Element Hand(Sprite sprite, float degrees = 0f)
    {
        var fingertip = new Vector3(0.05f, -0.4f, 0f) * HAND_SIZE;
        var bob = new PositionTween
        {
            From = fingertip,
            To = fingertip - Vector3.Up * Gap.LARGE,
            Duration = 0.55f,
            Style = TweenStyle.PingPong,
            PlaysOnStart = true,
            UsesUnscaledTime = true,
        };
        return new Element("Hand") { LocalEulerAngles = new Vector3(0f, 0f, degrees) }
            .With(Icon(sprite, HAND_SIZE).At(Anchor.Center).With(bob)).Sized(HAND_SIZE).Pinned(Anchor.Center);
    }
}
