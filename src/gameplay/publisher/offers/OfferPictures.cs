using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace HalvorixSDK;

/// <summary>The cache of the offers' pictures. Its files are named by a hash, never by what the service sent.</summary>
public static class OfferPictures
{
    private const string Folder = "offers";

    private static readonly Dictionary<string, Sprite> Loaded = [];

    /// <summary>Fetches the listed pictures that are missing, and forgets all others.</summary>
    /// <param name="urls">Every picture that is still in use.</param>
    /// <param name="timeoutSeconds">How long to wait for each.</param>
    /// <param name="finished">Told whether all of them are there.</param>
    public static void Download(string[] urls, float timeoutSeconds, Action<bool> finished)
    {
        var wanted = urls.Where(IsWebAddress).Distinct().ToList();
        RemoveAllBut(wanted);
        foreach (var file in wanted.Select(FileOf).Where(DataFolder.Exists))
        {
            if (!IsWhole(File.ReadAllBytes(DataFolder.PathOf(file))))
                DataFolder.SetAside(file);
        }

        var missing = wanted.FindAll(url => !DataFolder.Exists(FileOf(url)));
        var pending = missing.Count;
        if (pending == 0)
            finished(true);

        foreach (var url in missing)
        {
            new WebRequest("GET", url) { TimeoutSeconds = timeoutSeconds }.Send(answer =>
            {
                if (answer.Succeeded && IsWhole(answer.Body))
                    DataFolder.WriteBytes(FileOf(url), answer.Body);
                if (--pending == 0)
                    finished(missing.TrueForAll(fetched => DataFolder.Exists(FileOf(fetched))));
            });
        }
    }

    public static Sprite? Find(string? url)
    {
        if (url is null || !DataFolder.Exists(FileOf(url)))
            return null;
        if (Loaded.TryGetValue(url, out var sprite))
            return sprite;
        if (Decode(File.ReadAllBytes(DataFolder.PathOf(FileOf(url)))) is not { } picture)
            return null;

        return Loaded[url] = new Sprite(
            "Offer picture",
            new Vector2(picture.Width, picture.Height),
            canvas => canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }

    private static SKImage? Decode(byte[] file) => file.Length == 0 ? null : SKImage.FromEncodedData(file);

    // A picture that is cut short still has a good header, so only decoding all of it tells.
    private static bool IsWhole(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        return codec?.GetPixels(out _) == SKCodecResult.Success;
    }

    private static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    private static string FileOf(string url) =>
        $"{Folder}/{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url)))}";

    private static void RemoveAllBut(List<string> urls)
    {
        var cached = Directory.CreateDirectory(DataFolder.PathOf(Folder)).GetFiles().Select(file => $"{Folder}/{file.Name}");
        foreach (var stale in cached.Except(urls.Select(FileOf)))
            DataFolder.Delete(stale);
    }
}
