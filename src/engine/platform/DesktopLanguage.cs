using System.Globalization;

namespace Curlquest.Engine;

/// <summary>
/// The language that the desktop asks its programs for, read as they read it: a desktop whose language is set apart
/// from its formats names it first in LANGUAGE, a list that counts unless the locale is the plain C or POSIX one.
/// </summary>
public static class DesktopLanguage
{
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The first language of the list that <paramref name="spoken"/> takes, or null to go by the locale.</summary>
    public static CultureInfo? Read(Func<string, string?> variable, Predicate<string> spoken)
    {
        string? locale = LocaleVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        if (locale is null || IsPlain(locale))
            return null;

        foreach (string entry in (variable("LANGUAGE") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries))
        {
            if (ToCulture(entry) is { } culture && spoken(culture.Name))
                return culture;
        }
        return null;
    }

    // "C", "POSIX" and "C.UTF-8" speak no language of their own.
    private static bool IsPlain(string locale) => Bare(locale) is "C" or "POSIX";

    // "pt_BR.UTF-8@euro" names the culture pt-BR.
    private static string Bare(string entry) => entry.Split('.', '@')[0];

    private static CultureInfo? ToCulture(string entry)
    {
        string name = Bare(entry).Replace('_', '-');
        if (name.Length == 0 || IsPlain(name))
            return null;
        try
        {
            return CultureInfo.GetCultureInfo(name, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }
}
