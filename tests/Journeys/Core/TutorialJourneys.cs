/*
 * Plays the tutorial through a Pupil, which carries out the steps up to a given one or to the end
 * and reports step numbers through OnStep. The tests start as a new player past the title scene,
 * then watch what the steps show, or break off by quitting or skipping and go on. Those that
 * finish compare the result with AssertGraduated, so playing, resuming and skipping have to end in
 * the same state.
 */
namespace Velmo.Journeys;

public sealed class TutorialJourneys : Journey
{
    public static TheoryData<int> Steps => [.. Enumerable.Range(1, GameMgr.MAX_TUTORIAL_STEP)];

    [Fact]
    public void ANewPlayerIsLedThroughEveryStepWithoutLongWaits()
    {
        List<int> shown = [];
        var pupil = new Pupil(Player) { OnStep = shown.Add };
        Player.Launch();
        Assert.True(Player.WaitFor<UI_TitleScene>().IsIntroAction);
        Player.PassTitle();
        Assert.True(User.tutorial.intro);
        // Read after the title, so that the limit of 300 below covers only the steps themselves.
        var start = Player.Runtime.Time.Now;

        pupil.Finish();

        // The two steps that only wait for the first coral's price and card are over before they can be read.
        Assert.Equal(Enumerable.Range(1, GameMgr.MAX_TUTORIAL_STEP).Except([5, 7]), shown);
        Assert.InRange(Player.Runtime.Time.Now - start, 0, 300);
        AssertGraduated();
    }

    [Fact]
    public void AStepWithoutWordsLightsNoButtonButTheOnesItLetsThrough()
    {
        List<string> outOfReach = [];
        // Each name carries its step, so that a failing assertion tells where the button was lit.
        var pupil = new Pupil(Player) { OnStep = step => outOfReach.AddRange(LitButtonsOutOfReach().Select(name => $"{step}: {name}")) };
        Player.PassTitle();

        pupil.Finish();

        Assert.Empty(outOfReach);
    }

    [Fact]
    public void AStepThatAsksForACurrencyOrBringsItShowsItsCounter()
    {
        Dictionary<int, string> counters = [];
        var pupil = new Pupil(Player)
        {
            OnStep = step =>
            {
                foreach (var counter in new[] { "UI_BudgetLargeItem", "UI_BudgetHeartItem" }.Where(name => Player.Find($"Helper/{name}") is not null))
                {
                    // One entry is kept for a step: if both counters showed, the heart counter,
                    // looked for last, would win.
                    counters[step] = counter;
                }
            },
        };
        Player.PassTitle();

        pupil.PlayUntil(17);

        // A step without a counter reads "none" and fails the comparison. Only these four steps
        // are compared, so a counter on another step goes unnoticed here.
        Assert.Equal(
            [(3, "UI_BudgetLargeItem"), (6, "UI_BudgetLargeItem"), (15, "UI_BudgetHeartItem"), (16, "UI_BudgetHeartItem")],
            new[] { 3, 6, 15, 16 }.Select(step => (step, counters.GetValueOrDefault(step, "none"))));
    }

    [Fact]
    public void TheFirstBubbleShowsLargerThanTheRestWithTheHandBesideItRatherThanOverIt()
    {
        Player.PassTitle();
        new Pupil(Player).PlayUntil(15);
        Player.Wait(1f);

        var bubble = GameMgr.Instance.FriendHandler.FriendBubbleController.BubbleEffectList.Single();
        var middle = Player.PixelOf(bubble.Node.Position)!.Value;
        var hand = Player.All<Helper>().Single().Pointer!.SelfAndDescendants().OfType<Image>().Single(image => image.IsActive);
        // Turned into the hand's own coordinates, the bubble's middle can be compared with zero
        // and the hand's size, wherever the hand is placed.
        var inHand = hand.FromScreen(middle);
        Assert.False(inHand.X is >= 0f && inHand.X <= hand.Size.X && inHand.Y >= 0f && inHand.Y <= hand.Size.Y, "the hand hides the bubble");
        // Dividing by the bubble's own scale leaves just the extra enlargement, which has to be
        // between 1.5 and 2 times.
        Assert.InRange(bubble.Node.LocalScale.X / bubble.Scale, 1.5f, 2f);

        // A second pupil takes over at step 15, which shows that the enlarged bubble can still be
        // used to move on.
        new Pupil(Player).PlayUntil(16);
        Assert.Equal(16, GameMgr.Instance.CurrentStep);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void QuittingAtAnyStepResumesAndCanFinish(int step)
    {
        var pupil = new Pupil(Player);
        Player.PassTitle();
        pupil.PlayUntil(step);
        Player.Quit();

        Player.PassTitle();
        // Quitting in the first step must leave the starting moonpieces at 1400, neither lost nor
        // granted twice.
        if (step == 1)
        {
            Assert.Equal(new BigInteger(1400), User.wallet.moonpiece);
        }

        pupil.Finish();
        AssertGraduated();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(12)]
    [InlineData(19)]
    public void SkippingGrantsWhatTheStepsWouldHave(int step)
    {
        var pupil = new Pupil(Player);
        Player.PassTitle();
        pupil.PlayUntil(step);

        Player.Click("Helper/Skip_Btn");
        // Skipping leads back to the title, so it has to be passed again before the pupil can go
        // on.
        Player.WaitFor<UI_TitleScene>();
        Player.PassTitle();

        pupil.Finish();
        AssertGraduated();
    }

    /// <summary>
    /// The buttons in the action colour that show through a clear dim layer on the screen or popup of a step, which takes their
    /// clicks all the same.
    /// </summary>
    private IEnumerable<string> LitButtonsOutOfReach()
    {
        // The pattern wants exactly one helper with a parent, which is taken as the step's screen.
        // Without a dim background, or with speech on it, there is nothing to check and the result
        // is empty.
        if (Player.All<Helper>() is not [{ Node.Parent: { } screen } helper]
            || Player.Find("Helper/Background_Btn") is null
            || Player.Find("Helper/Speech") is not null)
        {
            return [];
        }

        // Buttons below the helper's own node are the ones the step lets through, so they are left
        // out of the result.
        var lifted = helper.Node.SelfAndDescendants().ToHashSet();
        var onScreen = screen.SelfAndDescendants().ToHashSet();
        return Player.All<Button>()
            .Where(button => button.Interactable && button.Style == Panels.Of(Tone.Primary))
            .Where(button => onScreen.Contains(button) && !lifted.Contains(button))
            .Select(button => button.Name);
    }

    /// <summary>
    /// The common end of a finished tutorial, whichever way it was reached. It also opens and
    /// collects the first daily reward, so it changes the game and belongs at the end of a test.
    /// </summary>
    private void AssertGraduated()
    {
        Assert.Equal((1000, 300, 10), (User.wallet.ruby, User.wallet.shell, User.wallet.adsCoupon));
        Assert.True(User.actor.Avatar.level >= 3 && User.commune.communeLevel >= 1 && User.coral.coralDataList.Count == 1);
        Assert.Equal(1, GameMgr.Instance.FriendHandler.TankSetCount);

        Player.Press(Key.Escape);
        Player.WaitFor<UI_DailyRewardPopup>();
        Player.Wait(1f);
        Player.Click("Receive_Btn");
        Assert.Equal(1, User.attendanceReward.lastCheckDay);
    }
}
