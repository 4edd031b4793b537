/*
 * Runs the basic controls of the UI kit through simulated presses, clicks and time. The
 * constructor builds the root and puts one button in the bottom left corner, counting its clicks
 * in m_clicks; tests of other controls add their own with Show. Actions take effect as the helpers
 * of UIFixture run frames, so the lengths given to Run are part of what is tested.
 */
namespace Velmo.Game.Tests;

public sealed class KitTests : UIFixture
{
    private readonly UIButton m_button;
    private int m_clicks;

    public KitTests()
    {
        UIRoot.Build().Spawn();
        Show(Kit.Button("Btn", "btn_confirm", Tone.Primary, out m_button).At(Anchor.BottomLeft));
        m_button.SetClickEvent(_ => m_clicks++);
    }

    /// <summary>
    /// After 0.4 seconds there is only the click of the release. After 1.5 seconds the repeats and
    /// that last click together must lie between 8 and 11, a range that leaves room for frame
    /// timing.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1, 1)]
    [InlineData(1.5f, 8, 11)]
    public void AHeldButtonRepeatsAndItsReleaseClicksOnceMore(float seconds, int fewest, int most)
    {
        Press(m_button.Node);
        Run(seconds);
        Assert.True(Screens.IsOverUI);
        Release();
        Run(1f);

        Assert.InRange(m_clicks, fewest, most);
        Assert.False(Screens.IsOverUI);
    }

    /// <summary>
    /// However the press is interrupted, repeats stop and the later release does not click.
    /// PressedUp is still raised exactly once over the whole press, so code that pairs it with the
    /// press stays balanced.
    /// </summary>
    [Theory]
    [InlineData("slides off")]
    [InlineData("is disabled")]
    [InlineData("is covered")]
    public void RepeatsEndWhenTheButton(string fate)
    {
        var releases = 0;
        m_button.PressedUp += () => releases++;
        Press(m_button.Node);
        Run(1f);
        Action interrupt = fate switch
        {
            "slides off" => () => Runtime.Input.FeedPointerMove(Runtime.Display.Size),
            "is disabled" => () => m_button.SetInteractable(false),
            _ => Screens.ShowIndicator,
        };
        interrupt();
        // Clears the repeats of the first second, so only clicks after the interruption count.
        m_clicks = 0;
        Run(1f);
        Release();

        Assert.Equal((0, 1), (m_clicks, releases));
    }

    [Fact]
    public void ADropdownOpensOverTheScreenAndReportsTheChoice()
    {
        var choices = new List<int>();
        Show(Kit.Dropdown(out var dropdown).At(Anchor.Bottom));
        dropdown.Options = ["English", "Korean", "Thai"];
        dropdown.ValueChanged += choices.Add;

        Click(dropdown);
        Click(Screens.Node.FindDescendant("Thai")!);
        // The last valid index is 2. Setting 9 must neither report a change nor alter the caption.
        dropdown.Value = 9;

        Assert.Equal([2], choices);
        Assert.Equal("Thai", dropdown.Caption.Text);
        Assert.Null(Screens.Node.FindDescendant("Thai"));
    }

    [Fact]
    public void AColorPickerKeepsItsHueThroughGrey()
    {
        Show(Kit.ColorPicker(out var picker).At(Anchor.Center));
        var changes = 0;
        picker.ColorChanged += _ => changes++;
        picker.CurrentColor = Color.Black;

        // Black has no hue of its own, so the picker must remember the slider's 0.5 until the
        // click on the shade gives saturation and value 0.5. Taking the hue back from the colour
        // would lose it.
        Click(picker.Find("HueSlider")!);
        Click(picker.Find("Shade")!);

        Assert.Equal(2, changes);
        Assert.True(Vector3.Distance(new Vector3(0.5f), picker.CurrentColor.Hsv) < 0.01f);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void AResetObjectReplaysItsTweensWhenShownAgain(bool onlyOnce, float opacityWhenShown)
    {
        var child = new Element().With(new TweenAlphaCanvasGroup { From = 0f, To = 1f, Duration = 0.2f });
        var group = Show(Kit.Layers(child).With(new TweenObjectReset { OnlyOnce = onlyOnce }));
        Run(0.3f);
        // 0.3 seconds outlasts the 0.2 second tween, so the child is fully opaque before it is
        // hidden.
        Assert.Equal(1f, child.Opacity);

        group.SetActive(false);
        group.SetActive(true);

        // Read without running a frame: the replay must put opacity back to From as soon as the
        // group is shown.
        Assert.Equal(opacityWhenShown, child.Opacity);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AFlipBookLoopsOrRestsOnItsLastFrame(bool loop, int frameShown)
    {
        Sprite[] frames = [Icons.Heart, Icons.Ruby];
        var image = Kit.Icon();
        Show(image.With(new ImageAnimation(image, frames) { Loop = loop }));
        Run(0.55f);

        Assert.Same(frames[frameShown], image.Sprite);
    }

    [Fact]
    public void EveryNamedSpriteExists()
    {
        // Reflection takes in new public properties on its own, but each must be a static Sprite
        // or the cast or the read fails. An aspect of 1 requires square sprites.
        var named = typeof(Icons).GetProperties().Concat(typeof(Glyphs).GetProperties())
            .Select(property => (Sprite)property.GetValue(null)!);
        var menu = Enum.GetValues<eMenuType>().Except([eMenuType.None]).Select(Icons.Menu);

        Assert.All(named.Concat(menu), sprite => Assert.Equal(1f, sprite.Aspect));
    }

    private static Element Show(Element element) => Screens.CachedSceneRootTransform.AddChild(element);
}
