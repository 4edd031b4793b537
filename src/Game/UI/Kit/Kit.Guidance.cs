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

    /// <summary>Where the pointing hand's fingertip lies, as a share of its picture from the middle.</summary>
    public static readonly Vector2 PointingFingertip = new(-0.05f, 0.4f);

    /// <summary>Where the tapping hand's ring lies, which is what it taps with.</summary>
    public static readonly Vector2 TappingFingertip = new(-0.03f, 0.29f);

    /// <summary>A bobbing hand with its fingertip on its parent's middle. Unturned, it points up.</summary>
    /// <param name="fingertip">Where the tip lies in the picture: a share of its size from the middle, up and to the right.</param>
    public static Element Hand(Sprite sprite, Vector2 fingertip, float degrees = 0f)
    {
        var shift = new Vector3(-fingertip.X, -fingertip.Y, 0f) * HAND_SIZE;
        var bob = new PositionTween
        {
            From = shift,
            To = shift - Vector3.Up * Gap.LARGE,
            Duration = 0.55f,
            Style = TweenStyle.PingPong,
            PlaysOnStart = true,
            UsesUnscaledTime = true,
        };
        return new Element("Hand") { LocalEulerAngles = new Vector3(0f, 0f, degrees) }
            .With(Icon(sprite, HAND_SIZE).At(Anchor.Center).With(bob)).Sized(HAND_SIZE).Pinned(Anchor.Center);
    }
}
