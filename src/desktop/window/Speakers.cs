using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Curlquest.Desktop;

/// <summary>The sound device. It pulls from the engine's mixer on a thread of its own.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 512 * Channels;

    private readonly SDL_AudioStream* _stream;

    private Speakers(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Null where there is no device: the game then plays silently.</summary>
    public static Speakers? Open()
    {
        // With no sound card to find, ALSA would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream == null)
        {
            EngineLog.Info($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new Speakers(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (; wantedBytes > 0; wantedBytes -= ChunkSamples * sizeof(float))
        {
            AudioMixer.Fill(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
