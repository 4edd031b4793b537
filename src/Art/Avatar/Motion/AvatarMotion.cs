/*
 * Turns the pose functions of Strokes, Gestures and Rides into clips and wires them into one
 * graph, which is built on the first read of Graph and shared from then on. Gesture states play
 * once and go back to swimming by themselves, while held states have no next state and wait for
 * one of the release triggers. The swim blend must keep the name that the gestures and the
 * releases lead to.
 */
namespace Velmo.Art.Avatar;

/// <summary>Her state machine: swimming blends on "Speed", "X" and "Y", and triggers lead to everything else, some with a "Num".</summary>
public static class AvatarMotion
{
    private static readonly Lazy<AnimationGraph> LazyGraph = new(MakeGraph);

    private const string SWIM = "Swim";
    /// <summary>
    /// A quicker wave gets fewer samples: Awaken's 16 waves in 11 seconds get 16 * 11 / 16 = 11
    /// each.
    /// </summary>
    private const float SAMPLES_PER_SECOND = 16;
    private const float RIDE_SECONDS = 6;
    private const float SETTLE_SECONDS = 1.2f;
    private const float LET_GO_SECONDS = 0.9f;

    public static AnimationGraph Graph => LazyGraph.Value;

    /// <summary>Makes the clips ahead of need. Safe on any thread.</summary>
    public static void Prepare() => _ = Graph;

    private static AnimationGraph MakeGraph()
    {
        // Float, Glide and Dash are placed by Speed alone, at 0, 0.55 and 2.4, while the four
        // veers sit at 1.2 with X or Y at 1 or -1.
        AnimationGraph graph = new AnimationGraph().Blend(SWIM, ["Speed", "X", "Y"],
        [
            new(Loop("Float", 3.2f, Strokes.Float), 0),
            new(Loop("Glide", 2.2f, Strokes.Glide), 0.55f),
            new(Loop("Dash", 1.7f, Strokes.Dash), 2.4f),
            new(Loop("Left", 2.2f, Strokes.Veer(-1, 0)), 1.2f, -1),
            new(Loop("Right", 2.2f, Strokes.Veer(1, 0)), 1.2f, 1),
            new(Loop("Rise", 2.2f, Strokes.Veer(0, 1)), 1.2f, 0, 1),
            new(Loop("Dive", 2.2f, Strokes.Veer(0, -1)), 1.2f, 0, -1),
        ]);

        Gesture("Feed", 1, Clip("Scatter", 2.4f, Gestures.Scatter));
        Gesture("Feed", 2, Clip("Offer", 5.8f, Gestures.Offer));
        Gesture("PatHead", 1, Clip("Pat", 9, Gestures.Pat));
        Gesture("PatHead", 2, Clip("Cuddle", 9, Gestures.Cuddle));
        Gesture("Turn", null, Clip("Turn", 2.2f, Gestures.Turn));
        Hold("CreateFriend", null, Clip("Summon", 9, Gestures.Summon), AnimationGraph.DEFAULT_FADE);
        Hold("Gacha2", null, Clip("Wish", 3.2f, Gestures.Wish), AnimationGraph.DEFAULT_FADE);
        // There is no fade, so she begins curled up at once instead of blending in from swimming.
        Hold("Intro", null, Clip("Awaken", 11, Gestures.Awaken), 0);
        Hold("Grab", null, Loop("HoldFin", 3, Strokes.HoldWithOneHand), SETTLE_SECONDS);
        Hold("GrabTwoHand", null, Loop("HoldBack", 3, Strokes.HoldWithBothHands), SETTLE_SECONDS);
        foreach ((int number, Func<float, Pose> ride) in Rides.All)
        {
            Hold("Ride", number, Loop($"Ride{number}", RIDE_SECONDS, ride), SETTLE_SECONDS);
        }

        foreach (string release in new[] { "UnGrab", "UnRide", "UnCreateFriend", "Interrupt" })
        {
            graph.On(release, to: SWIM, fade: LET_GO_SECONDS);
        }

        return graph;

        void Gesture(string trigger, int? number, AnimationClip clip) =>
            graph.State(clip.Name, clip, next: SWIM, fade: LET_GO_SECONDS).On(trigger, clip.Name, When(number));

        void Hold(string trigger, int? number, AnimationClip clip, float fade) =>
            graph.State(clip.Name, clip).On(trigger, clip.Name, When(number), fade: fade);

        // Only null lifts the condition; a number of 0 would still be compared with "Num".
        static (string, int)? When(int? number) => number is { } value ? ("Num", value) : null;
    }

    private static AnimationClip Loop(string name, float seconds, Func<float, Pose> poseAt) => Clip(name, seconds, poseAt, loops: true);

    private static AnimationClip Clip(string name, float seconds, Func<float, Pose> poseAt, bool loops = false)
    {
        AnimationClip clip = new AnimationClip(name, seconds) { Loops = loops, SampleRate = SAMPLES_PER_SECOND }
            .Position(Anatomy.NameOf(Joint.Hips), t => poseAt(t).Hips)
            .Drive<Face>(nameof(Face), (face, t) => face.Expression = poseAt(t).Face);

        // Every joint's track is sampled at the same times, so each pose is solved once.
        var solved = new Dictionary<float, Quaternion[]>();
        foreach (Joint joint in Anatomy.Joints)
        {
            // The index relies on Rotations listing its results in the order of Joint, so a new
            // joint needs its place in both.
            clip.Rotation(Anatomy.NameOf(joint), t => (solved.GetValueOrDefault(t) ?? (solved[t] = poseAt(t).Rotations()))[(int)joint]);
        }

        return clip;
    }
}
