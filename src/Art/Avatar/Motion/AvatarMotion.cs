namespace Velmo.Art.Avatar;

/// <summary>Her state machine: swimming blends on "Speed", "X" and "Y", and triggers lead to everything else, some with a "Num".</summary>
public static class AvatarMotion
{
    private const string Swim = "Swim";
    private const float SamplesPerSecond = 16;
    private const float RideSeconds = 6;
    private const float SettleSeconds = 1.2f;
    private const float LetGoSeconds = 0.9f;

    public static AnimationGraph Graph => field ??= MakeGraph();

    private static AnimationGraph MakeGraph()
    {
        AnimationGraph graph = new AnimationGraph().Blend(Swim, ["Speed", "X", "Y"],
        [
            new(Loop("Float", 3.2f, Strokes.Float), 0),
            new(Loop("Glide", 2.2f, Strokes.Glide), 0.8f),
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
        Hold("Intro", null, Clip("Awaken", 11, Gestures.Awaken), 0);
        Hold("Grab", null, Loop("HoldFin", 3, Strokes.HoldWithOneHand), SettleSeconds);
        Hold("GrabTwoHand", null, Loop("HoldBack", 3, Strokes.HoldWithBothHands), SettleSeconds);
        foreach ((int number, Func<float, Pose> ride) in Rides.All)
        {
            Hold("Ride", number, Loop($"Ride{number}", RideSeconds, ride), SettleSeconds);
        }

        foreach (string release in new[] { "UnGrab", "UnRide", "UnCreateFriend", "Interrupt" })
        {
            graph.On(release, to: Swim, fade: LetGoSeconds);
        }

        return graph;

        void Gesture(string trigger, int? number, AnimationClip clip) =>
            graph.State(clip.Name, clip, next: Swim, fade: LetGoSeconds).On(trigger, clip.Name, When(number));

        void Hold(string trigger, int? number, AnimationClip clip, float fade) =>
            graph.State(clip.Name, clip).On(trigger, clip.Name, When(number), fade: fade);

        static (string, int)? When(int? number) => number is { } value ? ("Num", value) : null;
    }

    private static AnimationClip Loop(string name, float seconds, Func<float, Pose> poseAt) => Clip(name, seconds, poseAt, loops: true);

    private static AnimationClip Clip(string name, float seconds, Func<float, Pose> poseAt, bool loops = false)
    {
        AnimationClip clip = new AnimationClip(name, seconds) { Loops = loops, SampleRate = SamplesPerSecond }
            .Position(Anatomy.NameOf(Joint.Hips), t => poseAt(t).Hips)
            .Drive<Face>(nameof(Face), (face, t) => face.Expression = poseAt(t).Face);

        // Every joint's track is sampled at the same times, so each pose is solved once.
        var solved = new Dictionary<float, Quaternion[]>();
        foreach (Joint joint in Anatomy.Joints)
        {
            clip.Rotation(Anatomy.NameOf(joint), t => (solved.GetValueOrDefault(t) ?? (solved[t] = poseAt(t).Rotations()))[(int)joint]);
        }

        return clip;
    }
}
