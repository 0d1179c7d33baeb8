using System.Collections;

namespace Corvanta;

/// <summary>Look-ups in dictionaries. A position is one in the order of enumeration.</summary>
public static class DictionaryExt
{
    public static void ClearIfNotNull<TKey, TValue>(this Dictionary<TKey, TValue>? self) where TKey : notnull =>
        self?.Clear();

    extension<TKey, TValue>(Dictionary<TKey, TValue> self) where TKey : notnull
    {
        public TValue GetOrDefault(TKey key, TValue defaultValue) => self.GetValueOrDefault(key, defaultValue);
        public Hashtable ToHashtable() => new(self);
        public int IndexOf(TKey key) => self.Keys.ToList().IndexOf(key);
        public TValue ElementAtRandom() => self.Values.ElementAt(Rng.Range(0, self.Count));
    }
}
