using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace HalvorixSDK;

/// <summary>Signatures, time stamps and language codes as the publisher's services want them.</summary>
public static class Utils
{
    private const string FallbackCode = "EN";

    private static readonly string[] KnownLanguages =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "et", "fo", "fi", "fr", "de", "el", "he", "hu",
        "is", "en", "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sh", "sk", "sl", "es", "sv",
        "th", "tr", "uk", "vi",
    ];

    /// <summary>HMAC-SHA256 in lower-case hexadecimal. The secret is used as text, though it looks like hex.</summary>
    public static string SignString(string data, string secretKey) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secretKey), Encoding.UTF8.GetBytes(data)));

    /// <summary>Milliseconds since 1970, in universal time.</summary>
    public static long Timestamp() => WallClock.UnixMilliseconds;

    /// <summary>The code of the device's language.</summary>
    public static string GetISOCODE() => GetISOCODE(Device.Culture);

    /// <summary>The services' own two-letter codes, several of which are not today's ISO codes.</summary>
    public static string GetISOCODE(CultureInfo language) => language.TwoLetterISOLanguageName switch
    {
        "be" => "BY",
        "he" => "IW",
        "id" => "IN",
        "nb" or "nn" => "NO",
        "sr" or "hr" or "bs" => "SH",

        // The services know Chinese only as a whole, not its simplified and traditional variants.
        "zh" when language.Name != "zh" => FallbackCode,
        var code => KnownLanguages.Contains(code) ? code.ToUpperInvariant() : FallbackCode,
    };
}
