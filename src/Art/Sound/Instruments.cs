namespace Velmo.Art.Sound;

/// <summary>The instruments that the music and the effects share, each a handful of sine tones.</summary>
internal static class Instruments
{
    // The second overtone lies a hair off the first, and their slow beating makes the bell shimmer.
    private static readonly Overtone[] BellTones =
    [
        new(1, 1, 1), new(1.0022f, 0.25f, 1.15f), new(2, 0.22f, 0.5f),
        new(3.01f, 0.07f, 0.28f), new(4.17f, 0.05f, 0.12f), new(6.8f, 0.015f, 0.04f),
    ];

    private static readonly Overtone[] HarpTones = [new(1, 1, 1), new(2, 0.32f, 0.55f), new(3, 0.11f, 0.3f), new(4, 0.04f, 0.2f)];
    private static readonly Overtone[] WoodTones = [new(1, 1, 1), new(3.96f, 0.14f, 0.25f)];
    private static readonly float[] PadHarmonics = [1, 0.3f, 0.11f, 0.04f];

    public static void Bell(this Tape tape, float start, float pitch, float gain, float pan = 0, float decay = 0.9f) =>
        tape.Strike(BellTones, start, pitch, gain, pan, attack: 0.006f, decay);

    public static void Harp(this Tape tape, float start, float pitch, float gain, float pan = 0) =>
        tape.Strike(HarpTones, start, pitch, gain, pan, attack: 0.014f, decay: 0.6f);

    /// <summary>A wooden bar under a soft mallet.</summary>
    public static void Wood(this Tape tape, float start, float pitch, float gain, float pan = 0, float decay = 0.12f) =>
        tape.Strike(WoodTones, start, pitch, gain, pan, attack: 0.004f, decay);

    /// <summary>A slow, warm note: two voices that drift against each other, one in each ear.</summary>
    public static void Pad(this Tape tape, float start, float length, float pitch, float gain, float attack, float release)
    {
        for (int harmonic = 1; harmonic <= PadHarmonics.Length; harmonic++)
        {
            float level = gain * PadHarmonics[harmonic - 1];
            for (int side = -1; side <= 1; side += 2)
            {
                float centre = pitch * harmonic * (1 + side * 0.0016f);
                float driftRate = 1.3f + side * 0.4f;
                tape.Tone(start, length, side * 0.8f,
                    time => centre * (1 + 0.0012f * MathF.Sin(time * driftRate + pitch)),
                    time => level * Envelope.Swell(time, length, attack, release));
            }
        }
    }

    public static void Bass(this Tape tape, float start, float length, float pitch, float gain)
    {
        tape.Tone(start, length, 0, _ => pitch, time => gain * Envelope.Swell(time, length, 0.25f, length * 0.6f));
        tape.Tone(start, length, 0, _ => pitch * 2, time => gain * 0.3f * Envelope.Swell(time, length, 0.25f, length * 0.8f));
    }

    /// <summary>A bubble rings at a rising pitch, and the smaller it is the shorter.</summary>
    public static void Bubble(this Tape tape, float start, float pitch, float gain, float pan = 0)
    {
        float decay = 0.008f + 9 / pitch;
        tape.Tone(start, decay * Envelope.DECAYS_TO_SILENCE, pan,
            time => pitch * (1 + 0.3f * time / decay),
            time => gain * Envelope.Struck(time, 0.004f, decay));
    }

    private static void Strike(this Tape tape, Overtone[] tones, float start, float pitch, float gain, float pan, float attack, float decay)
    {
        foreach (Overtone tone in tones)
        {
            float ring = decay * tone.Decay;
            tape.Tone(start, ring * Envelope.DECAYS_TO_SILENCE, pan,
                _ => pitch * tone.Ratio,
                time => gain * tone.Gain * Envelope.Struck(time, attack, ring));
        }
    }

    private readonly record struct Overtone(float Ratio, float Gain, float Decay);
}
