using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Curlquest.Desktop;

/// <summary>The sound device. It pulls from the engine's mixer on a thread of its own.</summary>
internal sealed unsafe class Speakers
{
    private const int Channels = 2;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    // Only the device's thread touches it. It grows to the largest stretch asked for, which is the device's buffer.
    private static float[] _chunk = new float[4096 * Channels];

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

    /// <summary>
    /// Lets go of the device, waiting at most a second for it: a sound server that has stopped answering holds the
    /// device's thread, and whatever waits for it, for ever. Tells whether the device let go.
    /// </summary>
    public bool Close()
    {
        var stream = (nint)_stream;
        var closing = new Thread(() => SDL_DestroyAudioStream((SDL_AudioStream*)stream))
        {
            IsBackground = true,
            Name = "Closing the sound device",
        };
        closing.Start();
        bool closed = closing.Join(Patience);
        if (!closed)
            EngineLog.Warning($"The sound device did not close within {Patience.TotalSeconds:0} s, and was left open.");
        EngineLog.Info($"The longest call for sound took {AudioMixer.LongestFill.TotalMilliseconds:F1} ms, "
            + $"in frame {AudioMixer.LongestFillFrame}");
        return closed;
    }

    // One pull of the mixer for each call, so that the mixer's longest pull is the longest call.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        int samples = (wantedBytes + Channels * sizeof(float) - 1) / (Channels * sizeof(float)) * Channels;
        if (samples <= 0)
            return;
        if (_chunk.Length < samples)
            _chunk = new float[samples];

        AudioMixer.Fill(_chunk.AsSpan(0, samples));
        fixed (float* chunk = _chunk)
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
    }
}
