/*
 * Renders a 37-second loop from a fixed random seed. Bubble strings go on the tape first and get
 * the reverb; the swells are added after it and stay dry, so the order of the two loops matters.
 */
namespace Velmo.Art.Sound;

/// <summary>The sea itself: low swells of water and strings of far bubbles.</summary>
internal static class Ambience
{
    private const float LENGTH = 37;
    private const int SWELLS = 6;
    private const int BUBBLE_STRINGS = 13;

    public static float[] Render()
    {
        var tape = new Tape(LENGTH, loops: true);
        var random = new Random(11);
        for (int i = 0; i < BUBBLE_STRINGS; i++)
        {
            // Each string starts at a random moment within its own slot of about 2.85 s, which
            // prevents long gaps and crowds.
            AddBubbleString(tape, (i + random.NextSingle()) * LENGTH / BUBBLE_STRINGS, random);
        }

        Reverb.Apply(tape, seconds: 2.6f, amount: 1.1f);
        for (int i = 0; i < SWELLS; i++)
        {
            AddSwell(tape, i * LENGTH / SWELLS, random);
        }

        return tape.Master(peak: 0.16f);
    }

    private static void AddSwell(Tape tape, float start, Random random)
    {
        // About 14.2 s, with a new swell every 6.2 s, so two or three overlap and the water never
        // falls silent. It is a constant because the static Height can't capture a variable.
        const float SPAN = 2.3f * LENGTH / SWELLS;
        float crest = 70 + 110 * random.NextSingle();
        tape.Wash(start, SPAN, random, time => 85 + crest * Height(time) * Height(time), Height);

        static float Height(float time) => MathF.Sin(MathF.PI * time / SPAN);
    }

    private static void AddBubbleString(Tape tape, float start, Random random)
    {
        float pan = random.NextSingle() * 1.6f - 0.8f;
        float pitch = 330 + 500 * random.NextSingle();
        float gain = 0.35f + 0.45f * random.NextSingle();
        // Two to seven bubbles, since the upper bound is exclusive. Each is on average higher and
        // always fainter than the one before.
        for (int left = random.Next(2, 8); left > 0; left--)
        {
            tape.Bubble(start, pitch * (0.8f + 0.5f * random.NextSingle()), gain, pan);
            start += 0.06f + 0.2f * random.NextSingle();
            pitch *= 1.06f;
            gain *= 0.85f;
        }
    }
}
