using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Curlquest.Desktop;

/// <summary>
/// The sound device. It pulls from the engine's mixer on a thread of its own, and a keeper, on another, opens it: at
/// the start, so that a sound server that does not answer holds up no frame, and again whenever it is lost or was never
/// there, patiently, so that sound that went comes back. Until then the game plays silently.
/// </summary>
internal sealed unsafe partial class Speakers
{
    private const int Channels = 2;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Stall = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan FirstRetry = TimeSpan.FromSeconds(0.5), LongestRetry = TimeSpan.FromSeconds(2);

    // Only the device's thread touches it. It grows to the largest stretch asked for, which is the device's buffer.
    private static float[] _chunk = new float[4096 * Channels];
    private static long _lastAsked;

    private readonly Thread _keeper;
    private readonly AutoResetEvent _nudge = new(false);
    private volatile bool _closing, _lost;
    private uint _device, _removed;

    // Only the keeper touches these.
    private SDL_AudioStream* _stream;
    private bool _started;

    private Speakers() => _keeper = new Thread(Keep) { IsBackground = true, Name = "Keeping the sound device" };

    /// <summary>Returns at once; the sound joins when a device answers.</summary>
    public static Speakers Open()
    {
        var speakers = new Speakers();
        speakers._keeper.Start();
        return speakers;
    }

    /// <summary>
    /// Told by the window's events that a device for playing went. Where another is left, the window library moves the
    /// sound to it; where none is, it plays on into nothing, and the keeper opens the device again once one answers.
    /// </summary>
    public void Removed(uint device)
    {
        Volatile.Write(ref _removed, device);
        _nudge.Set();
    }

    /// <summary>Told that a sound device came: one that was silent tries again at once.</summary>
    public void Added() => _nudge.Set();

    /// <summary>
    /// Lets go of the device, waiting at most a second for it: a sound server that has stopped answering holds the
    /// device's thread, and whatever waits for it, for ever. Tells whether the device let go.
    /// </summary>
    public bool Close()
    {
        _closing = true;
        _nudge.Set();
        bool closed = _keeper.Join(Patience);
        if (!closed)
            EngineLog.Warning($"The sound device did not close within {Patience.TotalSeconds:0} s, and was left open.");
        EngineLog.Info($"The longest call for sound took {AudioMixer.LongestFill.TotalMilliseconds:F1} ms, "
            + $"in frame {AudioMixer.LongestFillFrame}");
        return closed;
    }

    private void Keep()
    {
        var retry = FirstRetry;
        bool silent = false, played = false;
        while (!_closing)
        {
            if (_stream == null)
            {
                if (TryOpen(out string why))
                {
                    if (silent)
                        EngineLog.Info($"The sound came{(played ? " back" : "")}, on {Driver()}.");
                    silent = false;
                    played = true;
                    retry = FirstRetry;
                }
                else
                {
                    if (!silent)
                        EngineLog.Info($"Playing without sound: {why}");
                    silent = true;
                    retry = TimeSpan.FromTicks(Math.Min(retry.Ticks * 2, LongestRetry.Ticks));
                }
            }
            else if (_lost)
            {
                silent = true;
                EngineLog.Warning("The sound device went: playing silently until one answers.");
                LetGo();
                continue;
            }

            _nudge.WaitOne(_stream == null ? retry : Stall / 2);
            if (_stream == null)
                continue;
            if (Interlocked.Exchange(ref _removed, 0) is not 0 and var removed)
                _lost |= removed == Volatile.Read(ref _device) || !AnyPlaybackDevice();
            _lost |= Environment.TickCount64 - Volatile.Read(ref _lastAsked) > Stall.TotalMilliseconds && PipeWireGone();
        }

        LetGo();
        if (_started)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private bool TryOpen(out string why)
    {
        if (!_started)
        {
            ChooseDriver();
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            {
                why = SDL_GetError() ?? "no sound driver";
                return false;
            }

            _started = true;
            QuietenAlsa();
        }

        _lost = false;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioMixer.SampleRate };
        // With no device left the window library would open one that plays into nothing.
        SDL_ClearError();
        bool any = AnyPlaybackDevice();
        var stream = any ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0) : null;
        if (stream == null)
        {
            why = SDL_GetError() is { Length: > 0 } error ? error : "there is no device for playing";
            // The driver may hold a connection to a sound server that has gone: the next try starts it afresh.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            _started = false;
            return false;
        }

        _stream = stream;
        Volatile.Write(ref _device, (uint)SDL_GetAudioStreamDevice(stream));
        Volatile.Write(ref _lastAsked, Environment.TickCount64);
        SDL_ResumeAudioStreamDevice(stream);
        why = "";
        return true;
    }

    private void LetGo()
    {
        if (_stream == null)
            return;
        Volatile.Write(ref _device, 0);
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    private static bool AnyPlaybackDevice()
    {
        int count;
        var devices = SDL_GetAudioPlaybackDevices(&count);
        SDL_free(devices);
        return count > 0;
    }

    /// <summary>
    /// A PipeWire server that has gone leaves its driver waiting for it without a word, and the device stops asking for
    /// sound, as it does while a server is stopped or an output suspended; only the gone one refuses a connection.
    /// </summary>
    private static bool PipeWireGone()
    {
        if (Driver() != "pipewire")
            return false;
        string remote = Environment.GetEnvironmentVariable("PIPEWIRE_REMOTE") is { Length: > 0 } name ? name : "pipewire-0";
        string? folder = Environment.GetEnvironmentVariable("PIPEWIRE_RUNTIME_DIR") is { Length: > 0 } runtime
            ? runtime
            : Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!Path.IsPathRooted(remote) && string.IsNullOrEmpty(folder))
            return false;
        try
        {
            using var probe = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            probe.Connect(new UnixDomainSocketEndPoint(Path.Combine(folder ?? "", remote)));
            return false;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    private static string Driver() => SDL_GetCurrentAudioDriver() ?? "no driver";

    private static void ChooseDriver()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // The window library's own way to PulseAudio dies of a crash when the server has no output, as when the only
        // one is unplugged; ALSA reaches the same server through its plugin, and PipeWire has a way of its own.
        // SDL_AUDIO_DRIVER in the environment still decides.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,alsa,pulseaudio");

        // Through ALSA, the desktop's sound settings would list the game as ALSA's plugin for the .NET runtime.
        string name = SDL_GetAppMetadataProperty(SDL_PROP_APP_METADATA_NAME_STRING) ?? "Curlquest";
        _ = SetVariable("PULSE_PROP_OVERRIDE", $"application.name='{name}' media.role=game", overwrite: 0);
    }

    /// <summary>
    /// Where there is neither a sound card nor a server yet, ALSA would fill the terminal with complaints at every try;
    /// the keeper says it once in the log. Only while the window library holds ALSA: let go, ALSA forgets the settings
    /// that it read, which send its default device to a sound server only if one was running then.
    /// </summary>
    private static void QuietenAlsa()
    {
        if (SDL_GetCurrentAudioDriver() != "alsa" || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
                &SayNothing);
        NativeLibrary.Free(alsa);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void SayNothing(nint file, int line, nint function, int error, nint format)
    {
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

        Volatile.Write(ref _lastAsked, Environment.TickCount64);
        AudioMixer.Fill(_chunk.AsSpan(0, samples));
        fixed (float* chunk = _chunk)
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);
}
