/*
 * Drives animation graphs and clip players frame by frame and reads the outcome from a single
 * bone. Most clips come from Hold, which keeps the bone at a fixed x, so its position tells which
 * clip plays and how far a blend has got. The Spawn helper puts the bone and an event log under a
 * new node and adds the animator last. A step lasts a sixtieth of a second, so 60 steps play a
 * one-second clip once.
 */
namespace Quorbelin.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    private readonly Node m_bone = new("Bone");
    private readonly EventLog m_events = new();

    /// <summary>
    /// At t = 0.5 the relative clip adds 0.5 up to the rest position, pitches the forward axis
    /// straight down and scales 2 by 1.5 to 3. The track for a node that does not exist must do no
    /// harm. Clip B has no turn or scale track, so the bone has to fall back to its rest rotation,
    /// facing right.
    /// </summary>
    [Fact]
    public void TracksAreRelativeToTheRestPoseOrAbsolute()
    {
        m_bone.SetLocalPose(new Vector3(1, 0, 0), Quaternion.Euler(0, 90, 0), new Vector3(2));
        var relative = new AnimationClip("a", 1).Move("Bone", t => Vector3.Up * t).Turn("Bone", t => new Vector3(180 * t, 0, 0))
            .Grow("Bone", t => 1 + t).Move("Missing", _ => Vector3.One);
        var absolute = new AnimationClip("b", 1).Position("Bone", _ => Vector3.Up);
        var animator = Spawn(new AnimationGraph().State("A", relative).State("B", absolute));

        animator.Play("A", 0.5f);
        AssertNear(new Vector3(1, 0.5f, 0), m_bone.Position);
        AssertNear(-Vector3.Up, m_bone.Forward);
        AssertNear(new Vector3(3), m_bone.LocalScale);

        animator.Play("B");
        AssertNear(Vector3.Up, m_bone.Position);
        AssertNear(Vector3.Right, m_bone.Forward);
    }

    [Fact]
    public void KeptTurnsStayTrueToTheirCurveAndAStillTrackHoldsThroughTheClip()
    {
        // Compared as an angle between rotations, because the same rotation can be written with
        // different Euler angles or with a negated quaternion.
        const float MOST_DEGREES_OFF = 0.01f;
        var clip = new AnimationClip("turns", 4)
            .Turn("Bone", t => new Vector3(170 * MathF.Sin(MathF.Tau * t), 355 * t, -60))
            .Move("Bone", _ => new Vector3(0.25f, -3, 7));
        var animator = Spawn(new AnimationGraph().State("A", clip));

        // Halfway between two samples the pose is their blend, so the samples themselves are what is checked.
        for (var sample = 0; sample <= clip.Intervals; sample += 7)
        {
            var t = (float)sample / clip.Intervals;
            animator.Play("A", t);
            var exact = Quaternion.Euler(170 * MathF.Sin(MathF.Tau * t), 355 * t, -60);
            Assert.InRange(Quaternion.Angle(exact, m_bone.LocalRotation), 0, MOST_DEGREES_OFF);
            AssertNear(new Vector3(0.25f, -3, 7), m_bone.LocalPosition, 1e-6f);
        }
    }

    /// <summary>
    /// Trick leads to One or Two depending on Num. Two does not loop, so it plays out for about a
    /// second and then goes on to Swim, well before frame 120.
    /// </summary>
    [Fact]
    public void TriggersChooseByConditionFadeWithoutJumpsAndReturn()
    {
        var animator = Spawn(new AnimationGraph()
            .State("Swim", Hold("swim", 0)).State("One", Hold("one", 1)).State("Two", Hold("two_spin", -1, loops: false), next: "Swim")
            .On("Trick", to: "One", when: ("Num", 1)).On("Trick", to: "Two", when: ("Num", 2)));
        var last = 0f;

        for (var frame = 0; frame < 120; frame++)
        {
            if (frame is 0 or 9)
            {
                // The trigger is set before the number it depends on, so the condition must be
                // judged in the step and not here.
                animator.SetTrigger("Trick");
                animator.SetInt("Num", frame == 0 ? 1 : 2);
            }

            Step();
            // A cut from one held position to the next would move the bone by 1 or more in a
            // frame; a fade stays within 0.2.
            Assert.InRange(m_bone.Position.X - last, -0.2f, 0.2f);
            Assert.True(frame != 40 || (animator.StateName, animator.ClipName, m_bone.Position.X) == ("Two", "two_spin", -1));
            last = m_bone.Position.X;
        }

        Assert.Equal(("Swim", 0), (animator.StateName, last));
    }

    [Fact]
    public void StaleTriggersAreDroppedAndALoopIsNotRestarted()
    {
        var animator = Spawn(new AnimationGraph().State("Swim", Hold("swim", 0), speedParameter: "Speed").State("Grab", Hold("grab", 1))
            .On("Swim", to: "Swim").On("Grab", to: "Grab").On("UnGrab", to: "Swim", from: ["Grab"]));
        animator.Play("Swim", 0.25f);
        animator.SetFloat("Speed", 2);
        // NaN must be ignored, leaving the speed at 2: 15 steps are 0.25 s, which takes the time
        // from 0.25 to 0.75. A restart by the Swim trigger would show here as well.
        animator.SetFloat("Speed", float.NaN);
        animator.SetTrigger("Swim");
        // UnGrab counts only in Grab. Set during Swim it must be dropped, or it would end the Grab
        // that follows.
        animator.SetTrigger("UnGrab");
        Step(15);
        Assert.Equal(0.75f, animator.NormalizedTime, 1e-3f);

        animator.SetTrigger("Grab");
        Step(30);
        Assert.Equal("Grab", animator.StateName);

        // Switching the node off and on starts the graph again from Swim, its first state.
        animator.Node.SetActive(false);
        animator.Node.SetActive(true);
        Assert.Equal("Swim", animator.StateName);
    }

    /// <summary>
    /// The clips sit at (0, 0), (2, 0) and (2, 1) in speed and x. Speeds of -5 and 9 are held to
    /// the ends, giving 0 and 10, while (2, 0.5) lies midway between 10 and 20.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 0)]
    [InlineData(1, 0, 5)]
    [InlineData(9, 0, 10)]
    [InlineData(2, 0.5f, 15)]
    [InlineData(2, 1, 20)]
    public void BlendsFollowTheirParameters(float speed, float x, float expected)
    {
        var animator = Spawn(new AnimationGraph()
            .Blend("Move", ["Speed", "X"], [new(Hold("a", 0), 0), new(Hold("b", 10), 2), new(Hold("c", 20), 2, 1)]));
        animator.SetFloat("Speed", speed);
        animator.SetFloat("X", x);
        Step();
        Assert.Equal(expected, m_bone.Position.X, 1e-3f);
    }

    /// <summary>
    /// The graph may be shared by several animators, so its own clip list must still name Idle.
    /// </summary>
    [Fact]
    public void AnOverrideReplacesAClipForOneAnimatorOnly()
    {
        var graph = new AnimationGraph().State("Rest", Hold("Idle", 0));
        var animator = Spawn(graph);
        animator.Override("Idle", Hold("doze", 3));
        Step();
        Assert.Equal((3, "doze", "Idle"), (m_bone.Position.X, animator.Clips.Single().Name, graph.Clips.Single().Name));
    }

    [Theory]
    [InlineData(true, "start middle end start middle")]
    [InlineData(false, "start middle end")]
    public void EventsAreSentOnceForEachPass(bool loops, string expected)
    {
        var clip = new AnimationClip("a", 1) { Loops = loops }.Event(0.5f, "middle").Event(0, "start");
        Spawn(new AnimationGraph().State("A", clip.Event(loops ? 0.9f : 1, "end")));
        // 105 steps are 1.75 s. The loop gets through its second start and middle but not to its
        // second end at 1.9 s; the other clip stops at 1 s and must not repeat its end event.
        Step(105);
        Assert.Equal(expected, string.Join(' ', m_events.Names));
    }

    [Fact]
    public void APlayerIsScrubbedThenPlaysOutAndKeepsItsLastPose()
    {
        var open = new AnimationClip("open", 1).Position("Bone", t => Vector3.Right * t).Show("Bone", t => t > 0.6f).Event(1, "opened");
        var player = new ClipPlayer { Clips = [open, new AnimationClip("other", 1).Grow("Bone", _ => 2)] };
        new Node().With(m_bone).With(player, m_events).Spawn();
        // At speed 0 the clip stays where it is put, so 0.5 lasts through ten steps, and the bone
        // is hidden because 0.5 is below 0.6.
        player["open"].Speed = 0;
        player.Play();
        player["open"].NormalizedTime = 0.5f;
        Step(10);
        Assert.Equal((0.5f, false), (m_bone.Position.X, m_bone.IsActive));

        player["open"].Speed = 1;
        // The remaining half second takes 30 of the 40 steps. At the end the time goes back to 0
        // but the pose does not: the bone stays visible at x = 1.
        Step(40);
        Assert.Equal((false, 0, true), (player.IsPlaying(), player["open"].NormalizedTime, m_bone.IsActive));
        Assert.Equal(["opened"], m_events.Names);

        player.Play("other");
        Step();
        // The other clip only scales, so the position left by the first must survive.
        Assert.Equal(1, m_bone.Position.X);
    }

    [Fact]
    public void APlayerRewindsTheClipThatItFadedOut()
    {
        var player = new ClipPlayer { Clips = [Hold("swim", 0), Hold("eat", 1)], PlaysOnEnable = true };
        new Node().With(m_bone).With(player).Spawn();
        Step(10);
        for (var frame = 0; frame < 15; frame++)
        {
            // Asking for the same fade in each frame must not restart it: 15 of its 30 frames give
            // a weight of one half.
            player.CrossFade("eat", 0.5f);
            Step();
        }

        Assert.Equal(0.5f, m_bone.Position.X, 1e-3f);
        Step(20);
        Assert.Equal((true, 0), (player.IsPlaying("eat"), player["swim"].NormalizedTime));
    }

    private static AnimationClip Hold(string name, float x, bool loops = true) =>
        new AnimationClip(name, 1) { Loops = loops }.Move("Bone", _ => Vector3.Right * x);

    /// <summary>
    /// A test that needs another rest pose sets it on the bone before calling this.
    /// </summary>
    private Animator Spawn(AnimationGraph graph) => new Node().With(m_bone).With(m_events).Spawn().Add(new Animator { Graph = graph });

    private sealed class EventLog : Component, IClipEventListener
    {
        public List<string> Names { get; } = [];

        public void OnClipEvent(string name) => Names.Add(name);
    }
}
