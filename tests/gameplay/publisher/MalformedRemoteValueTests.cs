/*
 * Serves a whole configuration of wrong values at once and checks that the game still opens its
 * menu and wins a level. Catalogue first gathers the keys with their types and defaults, by
 * reading the remote values and the shipped configuration. Mistyped then turns each default into
 * one kind of mistake, or into null where that mistake cannot apply. The game is started on the
 * result, and afterwards the typed getters must return the defaults and the log must hold a
 * warning for each number or switch served.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Curlquest.Services;

namespace Curlquest.Tests;

/// <summary>A mistyped remote value is logged and its default stands: nothing that reads it may stop the game.</summary>
public sealed partial class MalformedRemoteValueTests
{
    /// <summary>
    /// The texts select the arms in Mistyped and must match them exactly; an unknown one yields
    /// null for every key and fails at Assert.NotEmpty.
    /// </summary>
    [Scenario]
    [InlineData("too large")]
    [InlineData("too small")]
    [InlineData("not a number")]
    [InlineData("a fraction for a whole number")]
    [InlineData("a letter in a list")]
    [InlineData("a doubled separator")]
    [InlineData("a trailing separator")]
    [InlineData("empty")]
    public void Every_remote_value_mistyped_alike_leaves_the_menu_whole_and_a_level_won(string mistake)
    {
        var catalogue = Catalogue();
        var served = catalogue
            .Select(entry => (entry.Key, Value: Mistyped(mistake, entry.Value.Type, entry.Value.Default)))
            .Where(entry => entry.Value != null)
            .ToDictionary(entry => entry.Key, entry => entry.Value!);
        // Guards against a row that applies to no key and would pass without testing anything.
        Assert.NotEmpty(served);

        using var game = Game.Start(remote: served);
        Assert.True(game.CanTap("Button SHOP") && game.CanTap("Button UPGRADES"), string.Join(" | ", game.Texts));
        game.WinLevel();
        game.Claim();

        // A new game starts on level 1, so a saved 2 means that the win was counted and stored.
        Assert.Equal(2, game.Saved.Int("Level"));
        var store = RemoteConfig.GetInstance();
        foreach (var (key, (type, usual)) in catalogue.Where(entry => served.ContainsKey(entry.Key)))
        {
            // Defaults are kept as text with a decimal point, so they are parsed without regard to
            // the machine's culture.
            var invariant = CultureInfo.InvariantCulture;
            (object? answer, object? expected) = type.Name switch
            {
                nameof(Boolean) => (store.GetBool(key, bool.Parse(usual!)), bool.Parse(usual!)),
                nameof(Int32) => (store.GetInt(key, int.Parse(usual!, invariant)), int.Parse(usual!, invariant)),
                nameof(Int64) => (store.GetLong(key, long.Parse(usual!, invariant)), long.Parse(usual!, invariant)),
                nameof(Single) => (store.GetFloat(key, float.Parse(usual!, invariant)), float.Parse(usual!, invariant)),
                nameof(Double) => (store.GetDouble(key, double.Parse(usual!, invariant)), double.Parse(usual!, invariant)),
                _ => ((object?)null, (object?)null),
            };
            // Strings end here, since any text is a valid string and has no default to fall back
            // on. For the list mistakes and the empty value the test therefore rests on the menu
            // and the won level.
            if (answer == null)
                continue;
            Assert.Equal(expected, answer);
            // The warning has to quote the key and the served text, so one mistyped key cannot
            // pass on the warning of another.
            Assert.Contains(game.Log, entry => entry.Kind == LogKind.Warning && entry.Message.Contains($" {key} = \"{served[key]}\""));
        }
    }

    /// <summary>
    /// Every key that a property of the remote values reads, with its type and default, and the keys of the shipped
    /// configuration that only the publisher's SDK reads, as numbers or switches by the look of their values.
    /// </summary>
    private static Dictionary<string, (Type Type, string? Default)> Catalogue()
    {
        // The values are thrown away: reading a property makes the store note its key, type and
        // default in Asked, which is collected below.
        foreach (var property in typeof(RemoteValues).GetProperties(BindingFlags.Public | BindingFlags.Static))
            property.GetValue(null);

        // Read once and kept: let the game read it afresh from what this test serves.
        typeof(RemoteValues).GetField("_magnetRadius", BindingFlags.NonPublic | BindingFlags.Static)!.SetValue(null, null);

        // A copy, so the keys added from the file do not end up in the store's own list.
        var catalogue = RemoteConfig.GetInstance().Asked.ToDictionary();
        // TryAdd keeps the type under which the game asked for a key. For the rest the type is
        // guessed: "true" is a bool, "3" a float although it is whole, and anything else a string.
        // A guessed number is thus passed over by the mistake meant for whole numbers.
        foreach (var (key, value) in ConfigFile.Read(AssetFiles.PathOf("config/default.json")))
            catalogue.TryAdd(key, (bool.TryParse(value, out _) ? typeof(bool) : float.TryParse(value, CultureInfo.InvariantCulture, out _) ? typeof(float) : typeof(string), value));
        return catalogue;
    }

    private static string? Mistyped(string mistake, Type type, string? usual)
    {
        bool number = type == typeof(float) || type == typeof(double) || type == typeof(int) || type == typeof(long);
        // The first separator found stands for the whole list. A null default or a text without
        // one gives null, which rules out the three list mistakes.
        var separator = usual == null ? null : Separator().Match(usual) is { Success: true } found ? found.Value : null;
        // With a default of "10,20" the list mistakes give "x,20", "10,,20" and "10,20,". A kind
        // that does not suit the type falls through to null and the key is not served.
        return mistake switch
        {
            // Too large for a whole number, and infinite as a float.
            "too large" when number => "1e99",
            "too small" when number => "-1e99",
            "not a number" when number => "x",
            "not a number" when type == typeof(bool) => "maybe",
            "a fraction for a whole number" when type == typeof(int) || type == typeof(long) => "7.5",
            "a letter in a list" when type == typeof(string) && separator != null && Digits().IsMatch(usual!) =>
                Digits().Replace(usual!, "x", 1),
            "a doubled separator" when type == typeof(string) && separator != null =>
                usual![..usual!.IndexOf(separator, StringComparison.Ordinal)] + separator + usual[usual.IndexOf(separator, StringComparison.Ordinal)..],
            "a trailing separator" when type == typeof(string) && separator != null => usual + separator,
            "empty" when type == typeof(string) => "",
            _ => null,
        };
    }

    /// <summary>
    /// The hyphen comes first in the brackets so that it stands for itself and not for a range.
    /// </summary>
    [GeneratedRegex("[-,_;/]")]
    private static partial Regex Separator();

    /// <summary>
    /// Matches a whole run of digits, so replacing one match turns 10 into x and not into x0.
    /// </summary>
    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
