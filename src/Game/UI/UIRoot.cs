namespace Velmo.Game.UI;

/// <summary>The object that the screen stack lives on: the canvas, and the overlays that lie over every screen.</summary>
public static class UIRoot
{
    private const float SPINNER_SECONDS = 0.9f;

    public static Node Build()
    {
        var manager = new UIMgr { BgWhite = BgWhite(), Indicator = Indicator(), FpsText = FpsText(), AppVersionText = AppVersionText() };
        var canvas = UIMgr.BuildCanvas().With(manager.Indicator, manager.FpsText, manager.AppVersionText);
        canvas.Find("Scene")?.Add(new RectSafeArea());
        canvas.AddChild(manager.BgWhite).SiblingIndex = 0;
        return new Node(nameof(UIMgr)).With(canvas).With(manager, new FontChanger());
    }

    private static Element BgWhite() =>
        Kit.Shape("BgWhite", Panels.Plain).Hidden()
            .With(new TweenAlphaCanvasGroup { From = 1f, To = 0f, Duration = 2f }, new TweenObjectReset());

    /// <summary>It takes the pointer at once, but shows only when the wait is long enough to notice.</summary>
    private static Element Indicator()
    {
        var spinner = Kit.Icon(Glyphs.Spinner).Tinted(Theme.Action).Spinning(SPINNER_SECONDS);
        return new Panel("Indicator").Hidden()
            .With(Kit.Shape("Disc", Panels.Pill).Sized(Sizes.ICON_HUGE).With(spinner).With(new Entrance { StartDelay = 0.25f }));
    }

    private static Element FpsText()
    {
        var text = Kit.Caption().Named("FPS").Shadowed().Pinned(Anchor.BottomLeft, Gap.SMALL).Hidden();
        return text.With(new HUDFPS(text));
    }

    private static Element AppVersionText()
    {
        var text = Kit.Caption().Named("AppVersion").Shadowed().Pinned(Anchor.BottomRight, Gap.SMALL).Hidden();
        return text.With(new HUDAppVersion(text));
    }
}
