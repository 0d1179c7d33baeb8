using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

/// <summary>Operations on any sequence. Those that give a sequence read their source only when they are read.</summary>
public static partial class IEnumerableExt
{
    private static readonly Random m_random = new(Rng.NewSeed());

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? self) => self == null || self.IsEmpty();
    public static bool IsNotNullOrEmpty<T>([NotNullWhen(true)] this IEnumerable<T>? self) => !self.IsNullOrEmpty();
    public static IEnumerable<T> DefaultIfNull<T>(this IEnumerable<T>? self) => self ?? [];
    public static IEnumerable<T> NotNull<T>(this IEnumerable<T?> self) where T : class => self.OfType<T>();
    public static IEnumerable<T> Concat<T>(params IEnumerable<T>[] sources) => sources.SelectMany(source => source);

    extension<T>(IEnumerable<T> source)
    {
        public bool IsEmpty() => !Enumerable.Any(source);
        public void ForEach(Action<T> action) => source.ForEach((each, _) => action(each));

        public void ForEach(Action<T, int> action)
        {
            foreach (var (index, value) in source.WithIndex())
                action(value, index);
        }

        public IEnumerable<(int index, T value)> WithIndex() => source.Select((value, index) => (index, value));

        /// <summary>Pages count from 0.</summary>
        public IEnumerable<T> Pager(int page, int count) => source.Skip(page * count).Take(count);

        public IEnumerable<IEnumerable<T>> Chunks(int size) => source.Chunk(size);
        public IEnumerable<T> Concat(T second) => source.Append(second);
        public IEnumerable<T> Concat(T[] second) => Enumerable.Concat(source, second);
        public IEnumerable<T> StartWith(params T[] value) => Enumerable.Concat(value, source);
        public IEnumerable<T> WhereNot(Func<T, bool> predicate) => source.Where(each => !predicate(each));

        public IEnumerable<T> Distinct<TKey>(Func<T, TKey> selector) =>
            Enumerable.Distinct(source, new CompareSelector<T, TKey>(selector));

        public bool SequenceEqual<TKey>(IEnumerable<T> second, Func<T, TKey> selector) =>
            Enumerable.SequenceEqual(source, second, new CompareSelector<T, TKey>(selector));

        public T? MaxBy<TKey>(Func<T, TKey> selector) => Enumerable.MaxBy(source, selector);
        public T? MinBy<TKey>(Func<T, TKey> selector) => Enumerable.MinBy(source, selector);
        public IEnumerable<T> MaxElementsBy<TKey>(Func<T, TKey> selector) => source.WithKey(selector, source.Max(selector));
        public IEnumerable<T> MinElementsBy<TKey>(Func<T, TKey> selector) => source.WithKey(selector, source.Min(selector));

        public (List<T> Matching, List<T> Others) Partition(Func<T, bool> predicate)
        {
            var sides = source.ToLookup(predicate);
            return ([.. sides[true]], [.. sides[false]]);
        }

        /// <summary>Every call reseeds the game's shared generator, so all later draws change too.</summary>
        public T? RandomAt()
        {
            Rng.Reseed(Rng.NewGuid().GetHashCode());
            return source.ElementAtOrDefault(Rng.Range(0, source.Count()));
        }

        /// <summary>The default if nothing has any weight.</summary>
        public T? RandomAtWeight(Func<T, int> selector)
        {
            var rate = m_random.Next(source.Sum(selector));
            var passed = 0;
            return source.FirstOrDefault(each => rate < (passed += selector(each)));
        }

        private IEnumerable<T> WithKey<TKey>(Func<T, TKey> selector, TKey? key) =>
            source.Where(each => Equals(selector(each), key));
    }

    /// <summary>Takes elements for equal when their keys are.</summary>
    public sealed class CompareSelector<T, TKey>(Func<T, TKey> selector) : IEqualityComparer<T>
    {
        public bool Equals(T? x, T? y) => EqualityComparer<TKey>.Default.Equals(selector(x!), selector(y!));

        public int GetHashCode(T obj) => selector(obj)?.GetHashCode() ?? 0;
    }
}
