namespace Corvanta;

/// <summary>Searches, sums, rewrites and random picks on anything that is read and written by index.</summary>
public static partial class IListExt
{
    extension<T>(IList<T> self)
    {
        public bool All(Func<T, bool> predicate) => Enumerable.All(self, predicate);
        public bool Any(Func<T, bool> predicate) => Enumerable.Any(self, predicate);
        public bool Contains(T value) => self.IndexOf(value) >= 0;
        public int Count(Func<T, bool> predicate) => Enumerable.Count(self, predicate);

        // Sums wrap round, and the extreme of an empty list is the opposite end of the range.
        public int Sum(Func<T, int> selector) => self.Aggregate(0, (sum, each) => unchecked(sum + selector(each)));
        public uint Sum(Func<T, uint> selector) => self.Aggregate(0u, (sum, each) => unchecked(sum + selector(each)));
        public int Max(Func<T, int> selector) => self.Select(selector).Aggregate(int.MinValue, Math.Max);
        public uint Max(Func<T, uint> selector) => self.Select(selector).Aggregate(uint.MinValue, Math.Max);
        public int Min(Func<T, int> selector) => self.Select(selector).Aggregate(int.MaxValue, Math.Min);
        public uint Min(Func<T, uint> selector) => self.Select(selector).Aggregate(uint.MaxValue, Math.Min);

        public T? FindMax(Func<T, int> selector) => self.Count == 0 ? default : self.MaxBy(selector);
        public T? FindMax(Func<T, uint> selector) => self.Count == 0 ? default : self.MaxBy(selector);
        public T? FindMin(Func<T, int> selector) => self.Count == 0 ? default : self.MinBy(selector);
        public T? FindMin(Func<T, uint> selector) => self.Count == 0 ? default : self.MinBy(selector);

        public T? Find(Predicate<T> match) => self.ElementAtOrDefault(self.FindIndex(match));
        public T? FindLast(Predicate<T> match) => self.ElementAtOrDefault(self.FindLastIndex(match));
        public List<T> FindAll(Predicate<T> match) => [.. self.Where(match.Invoke)];
        public int FindIndex(Predicate<T> match) => Enumerable.Range(0, self.Count).FirstOrDefault(i => match(self[i]), -1);
        public int FindLastIndex(Predicate<T> match) =>
            Enumerable.Range(0, self.Count).LastOrDefault(i => match(self[i]), -1);

        public void ForEach(Action<T> act) => self.Count.Times(i => act(self[i]));
        public void ForEach(Action<T, int> act) => self.Count.Times(i => act(self[i], i));
        public void ForEachReverse(Action<T> act) => self.Count.TimesReverse(i => act(self[i]));
        public void ForEachReverse(Action<T, int> act) => self.Count.TimesReverse(i => act(self[i], i));
        public void Apply(Func<T, T> func) => self.Count.Times(i => self[i] = func(self[i]));
        public void Apply(Func<T, int, T> func) => self.Count.Times(i => self[i] = func(self[i], i));

        /// <summary>Overwrites the first elements, and appends where there are too few.</summary>
        public void FillBy(T value, int count) => self.FillBy(_ => value, count);

        public void FillBy(Func<int, T> func, int count)
        {
            for (var i = 0; i < count; i++)
            {
                if (i < self.Count)
                    self[i] = func(i);
                else
                    self.Add(func(i));
            }
        }

        public T? ElementAtOrDefault(int index) => (uint)index < self.Count ? self[index] : default;
        public T ElementAtOrDefault(int index, T defaultValue) => (uint)index < self.Count ? self[index] : defaultValue;

        /// <summary>It tests the upper bound only.</summary>
        public bool IsDefinedAt(int index) => index < self.Count;

        public T? ElementAtRandom() => self.ElementAtOrDefault(Rng.Range(0, self.Count));

        /// <summary>Takes a random element out of the list.</summary>
        public T ElementAtUnique() => self.TakeOut(Rng.Range(0, self.Count));

        public T Dequeue() => self.TakeOut(0);

        internal void ShuffleWith(Random random)
        {
            for (var last = self.Count - 1; last > 0; last--)
            {
                var other = random.Next(last + 1);
                (self[other], self[last]) = (self[last], self[other]);
            }
        }

        private T TakeOut(int index)
        {
            var element = self[index];
            self.RemoveAt(index);
            return element;
        }
    }
}
