namespace Quorbelin.Framework;

/// <summary>Plays the game's sounds by key, on a music, an ambience and an effect channel.</summary>
public sealed class SoundMgr : Singleton<SoundMgr>
{
    private readonly List<SoundData> m_soundDataList = [];
    private readonly Dictionary<string, AudioClip> m_soundDataDict = [];

    public enum eSoundType
    {
        Bgm,
        Environment,
        Effect,
    }

    public IEnumerable<SoundData> Sounds
    {
        init => m_soundDataList.AddRange(value);
    }

    /// <summary>Music and ambience start over and loop; an effect sounds once, over the others. An unknown key plays nothing.</summary>
    public void Play(eSoundType type, string key)
    {
        if (m_soundDataDict.TryGetValue(key, out var sound))
        {
            ChannelOf(type)?.Play(sound);
        }
    }

    public void PlayEffect(AudioClip sound) => ChannelOf(eSoundType.Effect)?.Play(sound);

    /// <param name="volume">From 0 to 1.</param>
    public void SetVolume(eSoundType type, float volume) => ChannelOf(type)?.Volume = volume;

    public void Pause(eSoundType type, bool isPause) => ChannelOf(type)?.IsPaused = isPause;

    public void Stop(eSoundType type) => ChannelOf(type)?.Stop();

    protected override void OnWake()
    {
        foreach (var (type, key, sound) in m_soundDataList)
        {
            if (Enum.IsDefined(type) && !m_soundDataDict.TryAdd(key, sound))
            {
                Log.Warning("중복키 존재 " + key);
            }
        }
    }

    /// <summary>The channels outlive a restart, which must not inherit their sounds or their pause.</summary>
    protected override void OnDestroy()
    {
        foreach (var type in Enum.GetValues<eSoundType>())
        {
            Stop(type);
            Pause(type, false);
        }
    }

    private static AudioChannel? ChannelOf(eSoundType type) => type switch
    {
        eSoundType.Bgm => AudioMixer.Current.Music,
        eSoundType.Environment => AudioMixer.Current.Ambience,
        eSoundType.Effect => AudioMixer.Current.Effects,
        _ => null,
    };

    public sealed record SoundData(eSoundType Type, string Key, AudioClip Sound);
}
