/*
 * Renders the music from tables of text into one looping tape. Render walks the bars in order,
 * picks the strain that each belongs to, and has three methods add pads, bass with harp, and
 * melody on top of what the tape already holds. The harp and the melody draw from one seeded
 * random source, so the order of these calls shapes the result. Reverb and mastering work on the
 * whole mix and come last.
 */
using System.Globalization;

namespace Velmo.Art.Sound;

/// <summary>The game's music: a slow waltz in F for bells, harp and pads, in four strains of eight bars.</summary>
internal static class Theme
{
    private const float BEAT = 60f / 69;
    private const float BAR_LENGTH = 3 * BEAT;
    private const int BARS_IN_STRAIN = 8;

    /// <summary>The pads lead, so that each chord has bloomed when its bar begins.</summary>
    private const float PAD_LEAD = 0.6f;

    private static readonly Chord Home = new("F2", "F3 C4 G4 A4");
    private static readonly Chord AMinor = new("A2", "A3 C4 E4 G4");
    private static readonly Chord BFlat = new("Bb2", "F3 D4 F4 A4");
    private static readonly Chord BFlatMinor = new("Bb2", "F3 Db4 F4 G4");
    private static readonly Chord CMajor = new("C3", "G3 C4 E4 G4");
    private static readonly Chord COverBFlat = new("Bb2", "G3 C4 E4 G4");
    private static readonly Chord CSuspended = new("C2", "G3 Bb3 D4 F4");
    private static readonly Chord DMinor = new("D2", "A3 C4 F4 A4");
    private static readonly Chord DFlat = new("Db2", "Ab3 C4 F4 Ab4");
    private static readonly Chord GMinor = new("G2", "G3 Bb3 D4 F4");

    /// <summary>
    /// Static fields are set in the order they are written, so the chords must stand above this
    /// table, and this table above the score that spreads it in.
    /// </summary>
    private static readonly Bar[] Opening =
    [
        new(Home, "A5:1.5 C6:0.5 G5:1"),
        new(AMinor, "E5:2 G5:1"),
        new(BFlat, "F5:1.5 A5:0.5 D5:1"),
        new(CMajor, "E5:2 C5:0.5 D5:0.5"),
    ];

    /// <summary>
    /// The beats of each bar add up to 3; a bar with more would run into the melody of the next.
    /// The 32 bars last about 83.5 seconds.
    /// </summary>
    private static readonly Bar[] Score =
    [
        .. Opening,
        new(DMinor, "F5:1 A5:1 E6:1"),
        new(BFlat, "D6:1.5 C6:0.5 A5:1"),
        new(GMinor, "Bb5:1 A5:1 F5:1"),
        new(CSuspended, "G5:3"),

        .. Opening,
        new(DMinor, "F5:1 A5:1 C6:1"),
        new(GMinor, "D6:1.5 Bb5:0.5 F5:1"),
        new(CSuspended, "A5:1 G5:1.5 F5:0.5"),
        new(Home, "F5:2 A5:0.5 C6:0.5"),

        new(BFlat, "D6:2 F6:1"),
        new(COverBFlat, "E6:1 D6:0.5 C6:0.5 G5:1"),
        new(AMinor, "C6:2 E6:1"),
        new(DMinor, "D6:1 C6:0.5 A5:0.5 F5:1"),
        new(GMinor, "Bb5:1.5 A5:0.5 D6:1"),
        new(AMinor, "C6:1.5 G5:0.5 E5:1"),
        new(DFlat, "F5:1 Ab5:1 C6:1"),
        new(CSuspended, "G5:3"),

        .. Opening,
        new(DMinor, "F5:1 A5:1 F6:1"),
        new(BFlatMinor, "Db6:1.5 C6:0.5 Bb5:1"),
        new(CSuspended, "A5:1 F5:1 G5:1"),
        new(Home, "F5:3"),
    ];

    /// <summary>
    /// Bar i takes entry i / 8, so bars 0 to 7 use the first and 24 to 31 the last. A 33rd bar
    /// would need a fifth entry.
    /// </summary>
    private static readonly Strain[] Strains =
    [
        new(Strength: 0.8f, Figure: [0, null, 1, null, 3, null], Doubling: null),
        new(Strength: 0.9f, Figure: [0, 1, 2, 3, 2, null], Doubling: null),
        new(Strength: 1, Figure: [0, 1, 2, 3, 2, 1], Doubling: 0.5f),
        new(Strength: 0.85f, Figure: [0, 1, 3, null, 2, null], Doubling: 2),
    ];

    public static float[] Render()
    {
        // Notes of the last bar ring past the end and are added to the beginning, which hides the
        // seam.
        var tape = new Tape(Score.Length * BAR_LENGTH, loops: true);
        // The fixed seed gives the same small irregularities on each run.
        var touch = new Random(7);
        for (int i = 0; i < Score.Length; i++)
        {
            Strain strain = Strains[i / BARS_IN_STRAIN];
            float start = i * BAR_LENGTH;
            PlayPads(tape, start, Score[i].Chord, strain);
            PlayAccompaniment(tape, start + PAD_LEAD, Score[i].Chord, strain, touch);
            PlayMelody(tape, start + PAD_LEAD, Score[i].Melody, strain, touch);
        }

        Reverb.Apply(tape, seconds: 4.5f, amount: 0.42f);
        // Scaling comes after the reverb, so that the echoes count towards the peak.
        return tape.Master(peak: 0.55f);
    }

    private static void PlayPads(Tape tape, float start, Chord chord, Strain strain)
    {
        foreach (float pitch in Pitch.OfAll(chord.Notes))
        {
            // The extra 1.3 seconds match the attack, so a chord still sounds while the next one
            // swells.
            tape.Pad(start, BAR_LENGTH + 1.3f, pitch, 0.042f * strain.Strength, attack: 1.3f, release: 1.5f);
        }
    }

    private static void PlayAccompaniment(Tape tape, float start, Chord chord, Strain strain, Random touch)
    {
        tape.Bass(start, BAR_LENGTH + 0.3f, Pitch.Of(chord.Bass), 0.13f * strain.Strength);
        float[] pitches = Pitch.OfAll(chord.Notes);
        for (int step = 0; step < strain.Figure.Length; step++)
        {
            // A null is a rest, and draws no random numbers.
            if (strain.Figure[step] is { } note)
            {
                float gain = (0.11f + 0.04f * touch.NextSingle()) * strain.Strength;
                tape.Harp(start + step * BEAT / 2 + 0.015f * touch.NextSingle(), pitches[note], gain, pan: note * 0.3f - 0.55f);
            }
        }
    }

    private static void PlayMelody(Tape tape, float start, string melody, Strain strain, Random touch)
    {
        foreach (string[] note in melody.Split(' ').Select(text => text.Split(':')))
        {
            float pitch = Pitch.Of(note[0]);
            // Under a culture with a decimal comma, "1.5" could be read as 15.
            float beats = float.Parse(note[1], CultureInfo.InvariantCulture);

            // As a player would: long notes firmer and left to ring, high ones gentler, none exactly on the beat.
            float gain = (0.27f + 0.04f * Math.Min(beats, 2) + 0.03f * touch.NextSingle()) * strain.Strength * MathF.Pow(700 / pitch, 0.4f);
            // The delay stays out of start, so it does not add up from note to note.
            float time = start + 0.02f * touch.NextSingle();
            tape.Bell(time, pitch, gain, pan: 0.12f, decay: 0.55f + 0.25f * beats);
            if (strain.Doubling is { } ratio)
            {
                // The second bell is softer the higher it is: 0.44 of the gain an octave down,
                // 0.11 an octave up.
                tape.Bell(time + 0.03f, pitch * ratio, gain * 0.22f / ratio, pan: -0.4f, decay: 0.6f);
            }

            start += beats * BEAT;
        }
    }

    /// <summary>
    /// Notes holds four names, since the figures index them from 0 to 3.
    /// </summary>
    private sealed record Chord(string Bass, string Notes);

    /// <summary>The melody is written as note:beats.</summary>
    private sealed record Bar(Chord Chord, string Melody);

    /// <summary>How eight bars are played: the chord note that the harp takes on each half beat, and the octave of a second bell.</summary>
    private sealed record Strain(float Strength, int?[] Figure, float? Doubling);
}
