using System.Globalization;

namespace StudioKestra;

/// <summary>Conversions of remotely tuned texts, which log a bad value and carry on with a fallback.</summary>
public static partial class Extensions
{
    private const string WrongAmount = "ERROR! Wrong Amount Type, Please check remote config value. \n Exception : ";
    private const string WrongValue = "ERROR! Wrong Value Type, Please check remote config value. \n Exception : ";

    /// <summary>Falls back to 1, so that a mistyped amount is never free.</summary>
    public static int ConvertInt(this string valueString) =>
        Convert(valueString, text => int.Parse(text, CultureInfo.InvariantCulture), 1, WrongAmount);

    public static bool ConvertBool(this string valueString) => Convert(valueString, bool.Parse, false, WrongValue);

    public static T ConvertEnum<T>(this string valueString, T defaultValue) where T : struct, Enum =>
        Convert(valueString, Enum.Parse<T>, defaultValue, WrongValue);

    private static T Convert<T>(string text, Func<string, T> parse, T fallback, string complaint)
    {
        try
        {
            return parse(text);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            KestraLogger.ErrorLog(complaint + failure.Message, LogEnvironment.Development);
            return fallback;
        }
    }
}
