using System.Collections.ObjectModel;

namespace Corvanta;

/// <summary>
/// The array operations as members. Reversing, shuffling and sorting work in place, unlike their LINQ namesakes.
/// </summary>
public static class ArrayExt
{
    private static readonly Random m_random = new(Rng.NewSeed());

    public static T? ElementAtRandom<T>(this T[]? array) => array == null ? default : IListExt.ElementAtRandom(array);

    /// <summary>Missing objects are passed over.</summary>
    public static void SetActiveElements(this SceneObject?[] array, bool isActive) =>
        Array.ForEach(array, each => each.SetActiveIfNotNull(isActive));

    extension<T>(T[] array)
    {
        public bool Exists(Predicate<T> match) => Array.Exists(array, match);
        public bool TrueForAll(Predicate<T> match) => Array.TrueForAll(array, match);
        public T? Find(Predicate<T> match) => Array.Find(array, match);
        public T? FindLast(Predicate<T> match) => Array.FindLast(array, match);
        public T[] FindAll(Predicate<T> match) => Array.FindAll(array, match);

        public int FindIndex(Predicate<T> match) => Array.FindIndex(array, match);
        public int FindIndex(int startIndex, Predicate<T> match) => Array.FindIndex(array, startIndex, match);
        public int FindIndex(int startIndex, int count, Predicate<T> match) =>
            Array.FindIndex(array, startIndex, count, match);

        /// <summary>Acts on the index of the first match, if there is one.</summary>
        public void FindIndex(Predicate<T> match, Action<int> act)
        {
            if (Array.FindIndex(array, match) is >= 0 and var index)
                act(index);
        }

        public int FindLastIndex(Predicate<T> match) => Array.FindLastIndex(array, match);
        public int FindLastIndex(int startIndex, Predicate<T> match) => Array.FindLastIndex(array, startIndex, match);

        public int FindLastIndex(int startIndex, int count, Predicate<T> match) =>
            Array.FindLastIndex(array, startIndex, count, match);

        public int IndexOf(T value) => Array.IndexOf(array, value);
        public int IndexOf(T value, int startIndex) => Array.IndexOf(array, value, startIndex);
        public int IndexOf(T value, int startIndex, int count) => Array.IndexOf(array, value, startIndex, count);
        public int LastIndexOf(T value) => Array.LastIndexOf(array, value);
        public int LastIndexOf(T value, int startIndex) => Array.LastIndexOf(array, value, startIndex);
        public int LastIndexOf(T value, int startIndex, int count) => Array.LastIndexOf(array, value, startIndex, count);

        public void ForEach(Action<T> action) => Array.ForEach(array, action);
        public void ForEach(Action<T, int> action) => IListExt.ForEach(array, action);
        public T First() => array[0];
        public T Last() => array[^1];
        public ReadOnlyCollection<T> AsReadOnly() => Array.AsReadOnly(array);
        public T[] Reverse() => array.Reverse(0, array.Length);

        public T[] Reverse(int index, int length)
        {
            Array.Reverse(array, index, length);
            return array;
        }

        public T[] Shuffle()
        {
            array.ShuffleWith(m_random);
            return array;
        }

        public void Sort() => Array.Sort(array);
        public void Sort(Comparison<T> comparison) => Array.Sort(array, comparison);
        public void Sort<TKey>(Func<T, TKey> selector) => Array.Sort(array, KeyOrder.Ascending(selector));
        public void SortDescending<TKey>(Func<T, TKey> selector) => Array.Sort(array, KeyOrder.Descending(selector));

        public void Sort<TKey1, TKey2>(Func<T, TKey1> selector1, Func<T, TKey2> selector2) =>
            Array.Sort(array, KeyOrder.Ascending(selector1).Then(selector2));
    }

    extension(Array array)
    {
        public int IndexOf(object? value) => Array.IndexOf(array, value);
        public int IndexOf(object? value, int startIndex) => Array.IndexOf(array, value, startIndex);
        public int IndexOf(object? value, int startIndex, int count) => Array.IndexOf(array, value, startIndex, count);
        public int LastIndexOf(object? value) => Array.LastIndexOf(array, value);
        public int LastIndexOf(object? value, int startIndex) => Array.LastIndexOf(array, value, startIndex);
        public int LastIndexOf(object? value, int startIndex, int count) =>
            Array.LastIndexOf(array, value, startIndex, count);

        public void Clear() => Array.Clear(array);
        public void Clear(int index) => Array.Clear(array, index, array.Length - index);
        public void Clear(int index, int length) => Array.Clear(array, index, length);
    }
}
