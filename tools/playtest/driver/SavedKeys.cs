/*
 * Passes reads and writes straight to Prefs and keeps no copy, so a test sees what the game has
 * stored by then.
 */
namespace Curlquest.Playtest;

/// <summary>The game's saved keys, as a test reads and prepares them.</summary>
public sealed class SavedKeys
{
    public int Int(string key) => Prefs.GetInt(key);

    public float Float(string key) => Prefs.GetFloat(key);

    public string Text(string key) => Prefs.GetString(key);

    public bool Has(string key) => Prefs.Has(key);

    /// <summary>
    /// Game.Start calls this before the launch begins, so the first scene finds the keys in place.
    /// </summary>
    internal void Set(Dictionary<string, object> values)
    {
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case int number: Prefs.SetInt(key, number); break;
                case float number: Prefs.SetFloat(key, number); break;
                case string text: Prefs.SetString(key, text); break;
                // A double such as 0.5, a bool or null ends here, with earlier entries already
                // written.
                default: throw new ArgumentException($"{key} must be an int, a float or a string.");
            }
        }
    }
}
