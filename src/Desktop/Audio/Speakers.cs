using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorbelin.Desktop.Audio;

/// <summary>Plays a mixer on the system's default sound device, from the device's own thread. Without a device it does nothing.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int CHUNK_SAMPLES = 512 * AudioClip.CHANNELS;

    private readonly bool m_hasSubsystem;
    private GCHandle m_self;
    private SDL_AudioStream* m_stream;
    private volatile AudioMixer? m_mixer;

    public Speakers()
    {
        AlsaMessages.Silence();
        m_self = GCHandle.Alloc(this);
        m_hasSubsystem = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (m_hasSubsystem)
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.CHANNELS, freq = AudioClip.SAMPLE_RATE };
            m_stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnSamplesWanted, GCHandle.ToIntPtr(m_self));
        }

        if (m_stream == null || !SDL_ResumeAudioStreamDevice(m_stream))
        {
            Log.Info($"There is no sound: {SDL_GetError()}");
        }
    }

    /// <summary>What is heard; silence while unset.</summary>
    public AudioMixer? Mixer
    {
        get => m_mixer;
        set => m_mixer = value;
    }

    public void Dispose()
    {
        if (!m_self.IsAllocated)
        {
            return;
        }

        // Destroying the stream waits for a callback that is under way, so the handle is safe to free after it.
        SDL_DestroyAudioStream(m_stream);
        m_stream = null;
        m_self.Free();
        if (m_hasSubsystem)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSamplesWanted(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        if (GCHandle.FromIntPtr(self).Target is not Speakers { Mixer: { } mixer })
        {
            return;
        }

        float* chunk = stackalloc float[CHUNK_SAMPLES];
        for (int sent = 0; sent < bytesWanted; sent += CHUNK_SAMPLES * sizeof(float))
        {
            mixer.Mix(new Span<float>(chunk, CHUNK_SAMPLES));
            SDL_PutAudioStreamData(stream, (nint)chunk, CHUNK_SAMPLES * sizeof(float));
        }
    }
}
