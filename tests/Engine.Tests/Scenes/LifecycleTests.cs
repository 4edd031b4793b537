/*
 * Checks when component hooks, messages and scene events run, and in which order. Probes write
 * their name and the hook into one list shared by the test; other callbacks add their own words.
 * AssertCalls compares that list as a single line and then empties it, so each check covers what
 * happened since the last.
 */
namespace Quorbelin.Engine.Tests.Scenes;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> m_calls = [];

    private interface IGreeted
    {
        void Greet(string word);
    }

    [Fact]
    public void A_frame_runs_in_a_fixed_order()
    {
        var probe = Probed("a").Spawn().Get<Probe>()!;
        // Logs the per-frame hooks for this probe alone; b below stays quiet about them.
        probe.IsTicking = true;
        probe.StartRoutine(Steps());
        // Gets the start hook and the routine's first round out of the way, so that the frame
        // checked below is an ordinary one.
        Step();
        m_calls.Clear();

        Runtime.Draw = () => m_calls.Add("draw");
        probe.Delay(0f, () => m_calls.Add("delayed"));
        Probed("b").Spawn();
        // Asked for before the frame, yet the node still takes part in it: disable and destroy
        // come after the end of the frame. Spawning, in contrast, wakes b at once, before the
        // step.
        probe.Node.Destroy();
        Step();

        AssertCalls("b wake, b enable, delayed, b start, a update, routine, a animate, a late, draw, end of frame, a disable, a destroy");

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                yield return Wait.NextFrame;
                m_calls.Add("routine");
                yield return Wait.EndOfFrame;
                m_calls.Add("end of frame");
            }
        }
    }

    [Fact]
    public void A_tree_wakes_when_spawned_children_first_and_inactive_ones_later()
    {
        var sleeper = Probed("sleeper");
        sleeper.SetActive(false);
        var root = Probed("root").With(Probed("child"), sleeper);
        // Building a tree out of nodes runs no hooks; spawning does.
        AssertCalls("");

        root.Spawn();
        AssertCalls("child wake, child enable, root wake, root enable");
        // An inactive node can be found before it has ever woken.
        Assert.Same(sleeper, root.Find("sleeper"));

        sleeper.SetActive(true);
        AssertCalls("sleeper wake, sleeper enable");
    }

    [Fact]
    public void An_object_may_switch_itself_off_while_waking()
    {
        var node = Probed("a");
        // Switched off between wake and enable, the node must get neither enable nor start. Both
        // come when it is switched on again, without a second wake.
        node.Get<Probe>()!.WhenWaking = () => node.SetActive(false);
        node.Spawn();
        Step();
        AssertCalls("a wake");

        node.SetActive(true);
        Step();
        AssertCalls("a enable, a start");
    }

    [Fact]
    public void Switching_reaches_enabled_components_only_and_moving_reaches_none()
    {
        var (on, off) = (Probed("on"), Probed("off"));
        // A disabled component still wakes but is never enabled, so switching its parent off and
        // on passes it by.
        off.Get<Probe>()!.Enabled = false;
        var parent = new Node().With(on, off).Spawn();
        AssertCalls("on wake, on enable, off wake");

        parent.SetActive(false);
        parent.SetActive(true);
        // Both the old and new parents are active, so the move changes nothing that a hook would
        // report.
        on.SetParent(new Node().Spawn());
        AssertCalls("on disable, on enable");
    }

    [Fact]
    public void Destruction_completes_at_the_end_of_the_frame_and_leaves_references_usable()
    {
        var child = Probed("child");
        var parent = new Node { LocalPosition = Vector3.One }.With(child).Spawn();
        parent.Destroy();
        // Destroy merely marks the tree; the child lives until the end of the next step.
        Assert.True(child.IsAlive());

        Step();
        Assert.False(child.IsAlive() || child.Get<Probe>().IsAlive());
        // Using a dead node must not throw, and must not bring it back to life.
        child.SetActive(true);
        Assert.False(child.IsActive);
        Assert.Empty(Runtime.Scenes.Roots);
    }

    [Fact]
    public void A_message_reaches_every_component_that_answers_it()
    {
        // The word travels as an argument, so the lambda need not capture it. The node is not
        // spawned, which messages do not require.
        Probed("a").With(new Probe("b", m_calls)).Send<IGreeted, string>((receiver, word) => receiver.Greet(word), "hello");
        new Node().Send<IGreeted>(receiver => receiver.Greet("nobody"));
        AssertCalls("a hello, b hello");
    }

    [Fact]
    public void A_scene_is_whole_before_it_wakes_and_a_single_load_replaces_all_but_kept_objects()
    {
        var scenes = Runtime.Scenes;
        scenes.Register("First", () =>
        {
            var early = Probed("early");
            // Early comes before late in the list, so finding late here proves that the whole
            // scene is in place before its first node wakes.
            early.Get<Probe>()!.WhenWaking = () => Assert.NotNull(scenes.FindNode("late"));
            return [early, new Node("late")];
        });
        scenes.Register("Extra", () => []);
        scenes.Loaded += (scene, mode) => m_calls.Add($"{scene.Name} {mode}");
        scenes.Load("First");
        scenes.Load("Extra", SceneLoadMode.Additive);
        Step();
        AssertCalls("early wake, early enable, First Single, Extra Additive, early start");

        // New nodes join the active scene, so both nodes spawned next belong to Extra, and the
        // guest goes when it is unloaded.
        scenes.Active = scenes.GetLoaded("Extra")!;
        var (guest, kept) = (new Node().Spawn(), new Node().Spawn());
        // Takes the node out of reach of both the unload and the single load that follow.
        scenes.KeepAcrossScenes(kept);
        scenes.Unload("Extra");
        Step();
        Assert.False(guest.IsAlive());
        // The active scene was the one unloaded, so the remaining scene takes over.
        Assert.Equal("First", scenes.Active.Name);

        scenes.Load("Extra");
        Step();
        // The old scene is torn down before Loaded is raised for the new one.
        AssertCalls("early disable, early destroy, Extra Single");
        Assert.True(kept.IsActive);
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_frame_goes_on()
    {
        // The base class's runtime rethrows, which would end the test at the broken hook. Default
        // options log the exception instead.
        using var forgiving = new Runtime();
        var errors = new List<string>();
        void Collect(LogLevel level, string line) => errors.Add(line);
        Log.Written += Collect;
        var faulty = Probed("faulty");
        faulty.Get<Probe>()!.WhenWaking = () => throw new InvalidOperationException("broken");
        new Node().With(faulty, Probed("sound")).Spawn();
        // Log.Written is static, so a handler left on it would go on collecting lines from other
        // tests.
        Log.Written -= Collect;

        Assert.Contains("broken", Assert.Single(errors));
        // Sound comes after faulty under the same parent, so its enable shows that the spawn
        // carried on past the exception.
        Assert.Contains("sound enable", m_calls);
    }

    private Node Probed(string name) => new Node(name).With(new Probe(name, m_calls));

    /// <summary>
    /// Empties the list after comparing; an empty string therefore means that nothing ran since the
    /// last check.
    /// </summary>
    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", m_calls));
        m_calls.Clear();
    }

    /// <summary>
    /// Notes each hook as "name hook" in the test's list. Update, animate and late are noted only
    /// while IsTicking is set, so stepping does not flood the other tests.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Component, IGreeted
    {
        public bool IsTicking { get; set; }

        public Action? WhenWaking { get; set; }

        public void Greet(string word) => Note(word);

        protected override void OnWake()
        {
            // Noted before the callback, which may throw or switch the node off.
            Note("wake");
            WhenWaking?.Invoke();
        }

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update", IsTicking);

        protected override void OnAnimate() => Note("animate", IsTicking);

        protected override void OnLateUpdate() => Note("late", IsTicking);

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string what, bool when = true)
        {
            if (when)
            {
                calls.Add($"{name} {what}");
            }
        }
    }
}
