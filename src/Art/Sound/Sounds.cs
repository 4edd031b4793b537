/*
 * Pairs each key with the method that renders its samples. An effect lays notes on a Tape, adds
 * reverb where it has any, and calls Master last, so that the echoes count towards the final
 * level. The longer effects share two halves: Gather builds suspense up to a given moment and
 * Bloom resolves it. Creation only gathers and CreationFinish only blooms, while the two gacha
 * sounds do both on one tape.
 */
namespace Velmo.Art.Sound;

/// <summary>Every sound of the game, named by its key. The effects keep to the music's key, so they never clash with it.</summary>
public static class Sounds
{
    public static AudioClip Music { get; } = new("velmo", Theme.Render);

    public static AudioClip Underwater { get; } = new("underwater", Ambience.Render);

    public static IReadOnlyList<AudioClip> Effects { get; } =
    [
        new("btn_click", ButtonClick),
        new("bubble_touch", BubbleTouch),
        new("friend_create", Creation),
        new("friend_create_finish", CreationFinish),
        new("gacha", Gacha),
        new("gacha_golem", GolemGacha),
    ];

    /// <summary>
    /// Must stay below the other properties: static initializers run in textual order, and above
    /// them it would read nulls.
    /// </summary>
    public static IReadOnlyList<AudioClip> All { get; } = [Music, Underwater, .. Effects];

    private static float[] ButtonClick()
    {
        // Just long enough: the second knock rings for seven decays of 0.026 s and ends at 0.194
        // s.
        var tape = new Tape(0.2f);
        tape.Wood(0, Pitch.Of("C5"), 1, decay: 0.022f);
        tape.Wood(0.012f, Pitch.Of("F5"), 0.6f, decay: 0.026f);
        return tape.Master(peak: 0.22f);
    }

    private static float[] BubbleTouch()
    {
        var tape = new Tape(0.9f);
        tape.Bubble(0, 400, 1);
        tape.Bubble(0.055f, 720, 0.4f, pan: 0.25f);
        tape.Bell(0.05f, Pitch.Of("C6"), 0.14f, pan: -0.2f, decay: 0.13f);
        Reverb.Apply(tape, seconds: 0.8f, amount: 0.22f);
        return tape.Master(peak: 0.3f);
    }

    /// <summary>Gathers for as long as the creation bubble grows.</summary>
    private static float[] Creation()
    {
        // The two seconds added to the tape hold the last 0.3 s of the pads and the echoes.
        const float GROWTH = 7;
        var tape = new Tape(GROWTH + 2);
        Gather(tape, GROWTH, "C4 G4 D5", "F4 G4 A4 C5 D5 F5 G5 A5 C6 D6 F6 G6");
        Reverb.Apply(tape, seconds: 2.5f, amount: 0.5f);
        return tape.Master(peak: 0.3f);
    }

    private static float[] CreationFinish()
    {
        var tape = new Tape(3.6f);
        tape.Bubble(0, 260, 1.2f);
        Bloom(tape, 0.03f, "F5 A5 C6 G6 A6");
        Reverb.Apply(tape, seconds: 2.6f, amount: 0.45f);
        return tape.Master(peak: 0.38f);
    }

    /// <summary>The box knocks about ever faster, then opens.</summary>
    private static float[] Gacha()
    {
        // Equals DrawSet.OpeningSeconds but isn't tied to it, so change both together, and the one
        // in GolemGacha too.
        const float OPENING = 3;
        var tape = new Tape(OPENING + 3.5f);
        Gather(tape, OPENING, "C3 G3 Bb3 F4", "C5 D5 F5 G5 Bb5 C6 D6 F6");
        float[] knocks = Pitch.OfAll("C4 G4 F4 C5");
        for (int i = 0; i < 12; i++)
        {
            // A power below 1 narrows the gaps, from 0.42 s between the first knocks to 0.17 s
            // between the last. The final knock falls at 2.53 s, which leaves a short hush before
            // the opening.
            tape.Wood(OPENING * 0.9f * MathF.Pow(i / 12f, 0.75f), knocks[i % knocks.Length], 0.4f, pan: i % 2 - 0.5f);
        }

        Bloom(tape, OPENING, "F5 C6 A5 F6 C7");
        Reverb.Apply(tape, seconds: 2.4f, amount: 0.4f);
        return tape.Master(peak: 0.42f);
    }

    /// <summary>Stone stirs with a rumble and heavy steps, then gives up its treasure.</summary>
    private static float[] GolemGacha()
    {
        const float OPENING = 3;
        var tape = new Tape(OPENING + 3.5f);
        tape.Wash(0, OPENING, new Random(3), time => 70 + 20 * time, time => 0.7f * Envelope.Swell(time, OPENING, 0.8f, 1.5f));
        float[] steps = Pitch.OfAll("D3 A2 D3 F3 G3 A3");
        for (int i = 0; i < steps.Length; i++)
        {
            // Six steps over three seconds, one each half second, unlike the quickening knocks of
            // Gacha.
            tape.Wood(i * OPENING / steps.Length, steps[i], 0.7f, pan: (i % 2 - 0.5f) * 0.5f, decay: 0.22f);
        }

        Gather(tape, OPENING, "D3 A3 F4", "D4 F4 G4 A4 C5 D5 F5 A5");
        Bloom(tape, OPENING, "C5 F5 A5 C6 G6");
        Reverb.Apply(tape, seconds: 2.8f, amount: 0.45f);
        return tape.Master(peak: 0.42f);
    }

    /// <summary>Suspense: a swelling chord and rising water under bells that climb a scale ever faster.</summary>
    private static void Gather(Tape tape, float length, string chord, string scale)
    {
        var random = new Random(5);
        foreach (float pitch in Pitch.OfAll(chord))
        {
            // The pads outlast the build-up by 0.3 s, so their fade overlaps the first bells of a
            // Bloom that starts there.
            tape.Pad(0, length + 0.3f, pitch, 0.07f, attack: length * 0.8f, release: 0.6f);
        }

        tape.Wash(0, length, random, time => 250 + 900 * time / length, time => 0.16f * Envelope.Swell(time, length, length * 0.9f, 0.4f));
        float[] pitches = Pitch.OfAll(scale);
        // Five bells for each second: 15 for a gacha, 35 for the creation.
        int count = (int)(length * 5);
        for (int i = 0; i < count; i++)
        {
            float progress = (float)i / count;
            float time = (length - 0.2f) * MathF.Pow(progress, 0.7f);
            // Climbs in overlapping groups of three. Progress stays below 1, so the index ends at
            // most on the last pitch: with 8 pitches and 15 bells, the final one takes 5 + 2 = 7.
            // A scale needs at least three notes.
            float pitch = pitches[(int)(progress * (pitches.Length - 2)) + i % 3];
            tape.Bell(time, pitch, 0.13f + 0.07f * progress, pan: MathF.Sin(i * 1.9f) * 0.6f, decay: 0.35f);
            tape.Bubble(time + 0.1f * random.NextSingle(), 400 + 700 * random.NextSingle(), 0.1f, pan: random.NextSingle() - 0.5f);
        }
    }

    /// <summary>Arrival: a spread of bells over the home chord.</summary>
    private static void Bloom(Tape tape, float start, string bells)
    {
        float[] pitches = Pitch.OfAll(bells);
        for (int i = 0; i < pitches.Length; i++)
        {
            // Made for about five bells, which fade from 0.5 to 0.26 and cross from left to right.
            // A tenth would get a negative gain.
            tape.Bell(start + i * 0.085f, pitches[i], 0.5f - 0.06f * i, pan: i * 0.25f - 0.5f, decay: 0.65f);
        }

        foreach (float pitch in Pitch.OfAll("F3 C4 A4"))
        {
            // Lasts 2.4 s from the start, so the caller's tape needs that much room and more for
            // the echoes.
            tape.Pad(start, 2.4f, pitch, 0.1f, attack: 0.12f, release: 2.1f);
        }
    }
}
