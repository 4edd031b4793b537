namespace Velmo.Art.Sound;

/// <summary>Turns note names such as "A4" or "Bb5" into hertz.</summary>
internal static class Pitch
{
    private const string SEMITONES = "C D EF G A B";

    public static float Of(string note)
    {
        int semitone = SEMITONES.IndexOf(note[0]) - (note[1] == 'b' ? 1 : 0);
        int octave = note[^1] - '0';
        return 440 * MathF.Pow(2, octave - 4 + (semitone - SEMITONES.IndexOf('A')) / 12f);
    }

    /// <summary>The pitches of notes parted by spaces.</summary>
    public static float[] OfAll(string notes) => [.. notes.Split(' ').Select(Of)];
}
