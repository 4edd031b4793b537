using Velmo.Art.Sound;

namespace Velmo.Playtest;

/// <summary>Every sound of the game, as a WAV file named by its key.</summary>
internal sealed class SoundSheet : Sheet
{
    public override void Draw(Studio studio)
    {
        foreach (var clip in Sounds.All)
        {
            var path = Path.Combine(studio.Folder, $"{clip.Name}.wav");
            WaveFile.Write(clip, path);
            Console.WriteLine(path);
        }
    }
}
