namespace Velmo.Art.Creatures;

/// <summary>Turns the stroke of a figure's bones into its clips and the state machine that plays them.</summary>
/// <param name="scale">From the figure's units to the model's.</param>
internal sealed class Choreography(string key, Figure figure, float scale)
{
    private const float BREACH_SECONDS = 33.6f;
    private const float IDLE_VIGOUR = 0.5f;
    private const float IDLE_SLOWNESS = 1.6f;
    private const float SECONDS_PER_TRICK_AND_UNIT = 0.55f;
    private const float SECONDS_BETWEEN_BLINKS = 4.5f;
    private const float BLINK_SECONDS = 0.26f;
    private const string TRICK_EVENT = "OnAnimationEvent";

    /// <summary>The graph's own "Idle" is a stand-in: a creature rests only once this has replaced it.</summary>
    public AnimationClip Idle() => Cycle($"{key}_idle", figure.StrokeSeconds * IDLE_SLOWNESS, IDLE_VIGOUR);

    public AnimationClip Swim(string name) => Cycle(name, figure.StrokeSeconds, vigour: 1);

    /// <summary>Two quick strokes that end in a blink.</summary>
    public AnimationClip Dart(string name, float seconds) => Stroke(name, seconds, strokes: 2, t => 1 + 0.35f * Swell(t));

    public AnimationGraph Graph(CreatureKind kind)
    {
        bool rolls = kind.Species is Species.Dolphin or Species.Whale;
        AnimationClip flourish = Flourish();
        AnimationGraph graph = new AnimationGraph()
            .State("Swim", Swim($"{key}_swim"), speedParameter: "Speed")
            .State("Idle", new AnimationClip("Idle", 1) { Loops = true })
            .State("Swim2 (1)", rolls ? Spin() : flourish, next: "Swim", fade: 0.4f)
            .State("Swim2 (2)", flourish, next: "Swim", fade: 0.4f)
            .On("Swim", to: "Swim", from: ["Idle", "Breaching"])
            .On("Idle", to: "Idle")
            .On("Swim2", to: "Swim2 (1)", when: ("Num", 1), from: ["Swim", "Idle", "Breaching"])
            .On("Swim2", to: "Swim2 (2)", from: ["Swim", "Idle", "Breaching"]);
        return kind.Breaches ? graph.State("Breaching", Breach(), next: "Swim").On("Breaching", to: "Breaching") : graph;
    }

    private static float Swell(float t) => MathF.Sin(t * MathF.PI) * MathF.Sin(t * MathF.PI);

    /// <summary>Every clip closes with a blink, late enough that still pictures of its start never catch it.</summary>
    private static float BlinkAt(float secondsLeft) => Math.Min(1.3f * Swell(Interp.Clamp01(secondsLeft / BLINK_SECONDS - 1)), 1);

    /// <summary>One roll about its own length. A creature that carries something only leans.</summary>
    private AnimationClip Spin() => Trick($"{key}_spin")
        .Turn(figure.Rig.Name, t => new Vector3(0, 0, figure.Rides.Count > 0 ? 22 * Swell(t) : 360 * Easing.InOut(t)));

    /// <summary>A happy bound: up, over and down again with a stronger stroke.</summary>
    private AnimationClip Flourish()
    {
        float boldness = figure.Rides.Count > 0 ? 0.3f : 1;
        return Trick($"{key}_flourish")
            .Turn(figure.Rig.Name, t =>
                new Vector3(-26 * MathF.Sin(t * MathF.Tau), 0, 14 * MathF.Sin(2 * t * MathF.Tau)) * Swell(t) * boldness)
            .Move(figure.Rig.Name, t => new Vector3(0, 0.22f * Swell(t) * boldness, 0))
            .Event(0.5f, TRICK_EVENT);
    }

    /// <summary>As many strokes as pass between two blinks, looping.</summary>
    private AnimationClip Cycle(string name, float strokeSeconds, float vigour)
    {
        int strokes = (int)MathF.Ceiling(SECONDS_BETWEEN_BLINKS / strokeSeconds);
        return Stroke(name, strokes * strokeSeconds, strokes, _ => vigour, loops: true);
    }

    private AnimationClip Trick(string name)
    {
        int strokes = Math.Max(2, (int)MathF.Round((2 + figure.Length * SECONDS_PER_TRICK_AND_UNIT) / figure.StrokeSeconds));
        return Stroke(name, strokes * figure.StrokeSeconds, strokes, t => 1 + 0.35f * Swell(t));
    }

    /// <summary>Sounds, climbs steeply through the surface, turns over on its side, falls back and glides to where it began.</summary>
    private AnimationClip Breach()
    {
        Profile height = new((0, 0), (0.16f, -0.45f), (0.3f, 0.1f), (0.46f, 1.2f), (0.53f, 1.28f), (0.68f, 0.3f), (0.82f, -0.25f), (1, 0));
        Profile advance = new((0, 0), (0.2f, 0.2f), (0.5f, 0.7f), (0.7f, 0.9f), (1, 0));
        Profile pitch = new((0, 0), (0.1f, 18), (0.28f, -55), (0.44f, -68), (0.58f, 10), (0.68f, 32), (0.85f, -6), (1, 0));
        Profile roll = new((0, 0), (0.36f, 0), (0.56f, 150), (0.82f, 360), (1, 360));
        Profile vigour = new((0, 0.6f), (0.3f, 1.5f), (0.48f, 0.3f), (0.62f, 0.4f), (0.8f, 1), (1, 1));
        return Stroke($"{key}_breach", BREACH_SECONDS, (int)(BREACH_SECONDS / figure.StrokeSeconds), t => vigour[t])
            .Turn(figure.Rig.Name, t => new Vector3(pitch[t], 0, roll[t]))
            .Move(figure.Rig.Name, t => new Vector3(0, height[t], advance[t]));
    }

    private AnimationClip Stroke(string name, float seconds, int strokes, Func<float, float> vigour, bool loops = false)
    {
        var clip = new AnimationClip(name, seconds) { Loops = loops };
        foreach (Bone bone in figure.Bones)
        {
            if (bone.Turn is { } turn)
            {
                clip.Turn(bone.Name, t => turn(BeatAt(t)));
            }

            if (bone.Move is { } move)
            {
                clip.Move(bone.Name, t => move(BeatAt(t)) * scale);
            }

            if (bone.Grow is { } grow)
            {
                clip.Grow(bone.Name, t => grow(BeatAt(t)));
            }
        }

        return clip;

        Beat BeatAt(float t) => new(t * strokes * MathF.Tau, vigour(t), BlinkAt((1 - t) * seconds));
    }
}
