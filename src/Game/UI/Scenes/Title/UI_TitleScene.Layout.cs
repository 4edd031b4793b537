namespace Velmo.Game.UI;

public sealed partial class UI_TitleScene
{
    private const float LOGO_WIDTH = 800f;
    private const float LOGO_HEIGHT = 368f;
    private const float START_WIDTH = 360f;
    private const float SHADE_HEIGHT = 760f;

    /// <summary>Deepens the water behind the logo, which must read over the busiest reef.</summary>
    private static readonly PanelStyle s_shade = new(Theme.Glass.WithAlpha(0.92f), Theme.Glass.WithAlpha(0f), 0f);

    protected override Element Layout() =>
        Kit.Overlay(
            Logo("Logo").Set(logo => logo.Opacity = 0f).As(out m_logo)
                .With(
                    new TweenAlphaCanvasGroup { From = 0f, To = 1f, StartDelay = 3f, Duration = 3f, PlaysOnStart = true },
                    out m_logoTweenAlpha),
            Kit.Layers(Kit.Shape("Shade", s_shade).Tall(SHADE_HEIGHT).At(Anchor.TopEdge), Logo("Logo2").Spaced(Gap.WIDE))
                .Pinned(Anchor.Fill).With(new Entrance { Duration = 1.2f, FromScale = 1f }).As(out m_logo2),
            Kit.Button("Start_Btn", Tone.Primary, out m_startBtn, Kit.ButtonText(Tone.Primary, "title_start").As(out m_startText))
                .Wide(START_WIDTH).At(Anchor.Bottom).Spaced(Gap.HUGE));

    private static Element Logo(string name) =>
        Kit.Lines(
            Kit.Picture(Sprite.Find("UI/Title/logo")).Sized(LOGO_WIDTH, LOGO_HEIGHT).With(Floating()),
            Kit.Pill(Kit.Value("title_tagline")).Padded(new Insets(Gap.WIDE, 0f)).At(Anchor.Center))
            .Named(name).At(Anchor.Top).Untouchable();

    private static PositionTween Floating() =>
        new() { To = new Vector3(0f, Gap.MEDIUM, 0f), Duration = 3f, Style = TweenStyle.PingPong, PlaysOnStart = true };

    /// <summary>
    /// During the intro the button only skips, and keeps out of the picture: up in the open water, where no window shape
    /// brings the reef's props behind its glass.
    /// </summary>
    private void MakeWayForIntro()
    {
        m_startBtn.CachedButton.Wide(Sizes.BUTTON_WIDTH).At(Anchor.TopRight).Spaced(Gap.NONE).Style = Panels.Of(Tone.Quiet);
        m_startText.Tinted(Theme.Text).Key = "creation_skip";
    }
}
