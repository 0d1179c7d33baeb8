using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Curlquest.Engine;

/// <summary>
/// Makes the samples of clips on a thread of its own, one after another in the order they were asked for, once somebody
/// listens. What it makes it may keep in a folder of files that can be deleted at any time.
/// </summary>
internal static class ClipMaker
{
    private const string Extension = ".sound";
    private static readonly byte[] Mark = "CQS1"u8.ToArray();

    private static readonly Queue<AudioClip> Waiting = new();
    private static readonly List<AudioClip> Asked = [];
    private static readonly ManualResetEventSlim Heard = new();
    private static Thread? _thread;
    private static int _read;
    private static string? _folder;

    /// <summary>Where made clips are kept between launches, or null to keep none.</summary>
    public static string? Folder
    {
        get => Volatile.Read(ref _folder);
        set => Volatile.Write(ref _folder, value);
    }

    public static void Ask(AudioClip clip)
    {
        lock (Waiting)
        {
            Waiting.Enqueue(clip);
            Asked.Add(clip);
            if (_thread != null)
            {
                Monitor.Pulse(Waiting);
                return;
            }

            _thread = new Thread(Work) { IsBackground = true, Name = "Sound maker" };
            _thread.Start();
        }
    }

    /// <summary>Called by the mixer as it first mixes: from then on clips are made. It never waits.</summary>
    public static void Listen()
    {
        if (!Heard.IsSet)
            Heard.Set();
    }

    /// <summary>Makes on the calling thread whatever has been asked for and is not made yet.</summary>
    public static void MakeAsked()
    {
        AudioClip[] asked;
        lock (Waiting)
            asked = [.. Asked];
        foreach (var clip in asked)
            clip.Make();
    }

    /// <summary>Reads the clip's samples from the folder, or writes them and keeps them there.</summary>
    public static float[] Render(AudioClip clip)
    {
        string? folder = Folder;
        string? path = folder == null ? null : Path.Combine(folder, FileName(clip));
        if (path != null && Read(path, clip.FrameCount * clip.Channels) is { } kept)
        {
            Interlocked.Increment(ref _read);
            return kept;
        }

        float[] samples = new float[clip.FrameCount * clip.Channels];
        clip.Writer(samples);
        if (path != null)
            Keep(path, clip.Name, samples);
        return samples;
    }

    private static void Work()
    {
        Heard.Wait();
        var began = Stopwatch.GetTimestamp();
        List<string> made = [];
        while (true)
        {
            AudioClip clip;
            lock (Waiting)
            {
                while (Waiting.Count == 0)
                {
                    if (made.Count > 0)
                    {
                        EngineLog.Info($"{made.Count} sounds ready in {Stopwatch.GetElapsedTime(began).TotalSeconds:F2} s, "
                            + $"{Interlocked.Exchange(ref _read, 0)} of them from the cache: {string.Join(", ", made)}");
                    }

                    made.Clear();
                    Monitor.Wait(Waiting);
                    began = Stopwatch.GetTimestamp();
                }

                clip = Waiting.Dequeue();
            }

            if (clip.IsReady)
                continue;
            try
            {
                clip.Make();
                made.Add(clip.Name);
            }
            catch (Exception failure)
            {
                EngineLog.Exception(failure);
            }
        }
    }

    // A changed program may write a clip differently, so the name carries the builds of the code that writes it.
    private static string FileName(AudioClip clip)
    {
        string key = string.Join('|', clip.Name, clip.Channels, clip.FrameCount, AudioMixer.SampleRate,
            clip.Writer.Method.Module.ModuleVersionId, typeof(AudioClip).Module.ModuleVersionId);
        string hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)))[..16];
        return $"{Plain(clip.Name)}-{hash}{Extension}";
    }

    private static string Plain(string name) =>
        string.Concat(name.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '_'));

    // A file that is short, long or damaged is no worse than none. Read straight into the samples, since every large
    // array that is thrown away brings a collection nearer, which would hold up the sound device's thread too.
    private static float[]? Read(string path, int count)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            Span<byte> header = stackalloc byte[Mark.Length + SHA256.HashSizeInBytes];
            if (file.Length != header.Length + (long)count * sizeof(float))
                return null;

            file.ReadExactly(header);
            float[] samples = new float[count];
            var data = MemoryMarshal.AsBytes(samples.AsSpan());
            file.ReadExactly(data);
            Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
            SHA256.HashData(data, hash);
            return header[..Mark.Length].SequenceEqual(Mark) && header[Mark.Length..].SequenceEqual(hash) ? samples : null;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // Written beside and then moved into place, so that a game that reads it at the same time never sees half of it.
    private static void Keep(string path, string name, float[] samples)
    {
        string folder = Path.GetDirectoryName(path)!;
        string passing = path + "." + Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        try
        {
            Directory.CreateDirectory(folder);
            var data = MemoryMarshal.AsBytes(samples.AsSpan());
            using (var file = File.Create(passing))
            {
                file.Write(Mark);
                file.Write(SHA256.HashData(data));
                file.Write(data);
            }

            File.Move(passing, path, overwrite: true);
            foreach (string older in Directory.EnumerateFiles(folder, Plain(name) + "-*" + Extension))
            {
                if (older != path)
                    File.Delete(older);
            }
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(passing);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // Nothing is lost but a little room.
            }
        }
    }
}
