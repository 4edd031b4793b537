/*
 * Checks what the pointer does to buttons, scroll views, toggles and sliders. Input is fed through
 * Click and Drag of UITest, which step the engine after every move and button change, and
 * callbacks append to m_clicks or a local list. Comparing such a list whole catches missing, extra
 * and misordered events alike.
 */
namespace Quorbelin.Engine.Tests;

public sealed class PointerTests : UITest
{
    private static readonly Vector2 s_middle = new(960f, 540f);

    private readonly List<string> m_clicks = [];

    [Fact]
    public void AClickGoesToTheTopmostButtonThatTakesInput()
    {
        Canvas.AddChild(NewButton("under"));
        var over = NewButton("over").With(new Panel("decoration"));
        var group = Canvas.AddChild(new Element()).With(over);

        Click(s_middle);
        // A disabled button still stops the click, so neither button reports this one. Once its
        // group takes no input, the next click passes through to the button below.
        over.Interactable = false;
        Click(s_middle);
        group.TakesInput = false;
        Click(s_middle);

        Assert.Equal(["over", "under"], m_clicks);
    }

    [Fact]
    public void AReleaseElsewhereIsNoClickAndAPressOnTheWorldClearsTheSelection()
    {
        var button = Canvas.AddChild(NewButton("button"));

        Drag(s_middle, Vector2.Zero);
        Assert.Same(button, UISystem.Current.Pointer.Selected);
        // This press lands in the empty corner and clears the selection; its release over the
        // button has to count for nothing, as the press was not there.
        Drag(Vector2.Zero, s_middle);

        Assert.Null(UISystem.Current.Pointer.Selected);
        Assert.Empty(m_clicks);
    }

    [Fact]
    public void DraggingACellScrollsInsteadOfClickingAndClippedCellsCannotBeHit()
    {
        var view = Canvas.AddChild(new ScrollView("View", ScrollAxis.Vertical) { Height = 200f, Arrangement = Arrangement.Column(0f) });
        view.With([.. Enumerable.Range(0, 20).Select(i => NewButton($"{i}"))]);

        // The view covers 440 to 640 in height. This point, at 390, lies on the third cell, but
        // outside the view that clips it.
        Click(s_middle - new Vector2(0f, 150f));
        Drag(s_middle, s_middle + new Vector2(0f, 80f));
        var released = view.ScrollPosition;
        Step(120);
        Assert.Empty(m_clicks);
        Assert.True(view.ScrollPosition > released + 50f, "It should have coasted on.");

        // Pulls the list far past its start; the steps that follow give it time to settle at 0,
        // which puts cell 0 under the last click.
        Drag(s_middle, s_middle - new Vector2(0f, 500f));
        Step(120);
        Click(s_middle + new Vector2(0f, 50f));
        Assert.Equal(0f, view.ScrollPosition);
        Assert.Equal(["0"], m_clicks);
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndSilentChangesStaySilent()
    {
        Toggle[] toggles = [new("a") { Anchor = Anchor.LeftEdge, Width = 100f }, new("b") { Anchor = Anchor.RightEdge, Width = 100f }];
        var group = new ToggleGroup();
        foreach (var toggle in toggles)
        {
            group.Add(Canvas.AddChild(toggle));
            toggle.ValueChanged += isOn => m_clicks.Add($"{toggle.Name} {isOn}");
        }

        toggles[0].IsOn = true;
        Click(toggles[1].ScreenCenter);
        Click(toggles[1].ScreenCenter);
        toggles[0].SetWithoutNotify(true);

        // The second click on b adds nothing, since the toggle that is on stays on. The silent
        // change turns b off as well, without an event from either.
        Assert.Equal(["a True", "a False", "b True"], m_clicks);
        Assert.False(toggles[1].IsOn);
    }

    [Fact]
    public void ASliderFollowsThePointerToItsEnds()
    {
        var values = new List<float>();
        var slider = Canvas.AddChild(new Slider("Slider", new Element(), new Element()) { Max = 100f, WholeNumbers = true, Width = 400f });
        slider.ValueChanged += values.Add;

        Drag(s_middle, s_middle + new Vector2(600f, 0f), frames: 6);
        slider.SetWithoutNotify(10f);
        slider.Value = -5f;

        // The slider spans 760 to 1160, so the press gives 50 and each 100 pixels add 25. Moves
        // beyond the end raise no further event, and -5 is clamped to 0.
        Assert.Equal([50f, 75f, 100f, 0f], values);
    }

    private Button NewButton(string name)
    {
        var button = new Button(name) { Width = 200f, Height = 100f };
        button.Clicked += () => m_clicks.Add(name);
        return button;
    }
}
