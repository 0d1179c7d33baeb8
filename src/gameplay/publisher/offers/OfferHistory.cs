/*
 * Remembers the offers shown, as a JSON list in the preferences across sessions and as a list in
 * memory for this one. Note updates both, and Read parses the stored list anew on each call.
 */
namespace HalvorixSDK;

/// <summary>The offers that the player has been shown.</summary>
public static class OfferHistory
{
    private const string Key = "halvorix_offer_history";

    public static List<string> ThisSession { get; } = [];

    public static List<Entry> Read() => JsonHelper.ReadOrDefault<List<Entry>>(Prefs.GetString(Key, "")) ?? [];

    public static void Note(string offerName)
    {
        var history = Read();
        var entry = history.Find(seen => seen.Name == offerName) ?? new Entry(offerName, Utils.Timestamp(), 0);
        // The entry moves to the end with FirstShown kept and its count raised, so the most
        // recently shown offer is last. A new entry starts from 0 and is stored with 1.
        history.Remove(entry);
        history.Add(entry with { Count = entry.Count + 1 });
        Prefs.SetString(Key, JsonHelper.Write(history));
        ThisSession.Add(offerName);
    }

    public sealed record Entry(string Name, long FirstShown, int Count);
}
