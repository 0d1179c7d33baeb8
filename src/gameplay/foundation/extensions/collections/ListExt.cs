namespace Corvanta;

/// <summary>Growing, cutting, shuffling and sorting lists, all in place. The key sorts are not stable.</summary>
public static class ListExt
{
    private static readonly Random m_random = new(Rng.NewSeed());

    public static void SetActiveElements(this List<SceneObject>? list, bool isActive)
    {
        if (list.IsNullOrEmpty())
            Log.Message("Baba Aku Yok", Colors.red, isEditorMode: true);
        else
            list.ForEach(each => each.SetActive(isActive));
    }

    extension<T>(List<T> self)
    {
        public void Add(IEnumerable<T> collection) => self.AddRange(collection);
        public void AddRange(params IEnumerable<T>[] collectionList) => Array.ForEach(collectionList, self.AddRange);

        public void Set(params IEnumerable<T> collection)
        {
            T[] elements = [.. collection];
            self.Clear();
            self.AddRange(elements);
        }

        public void InsertFirst(T item) => self.Insert(0, item);

        public void Remove(Predicate<T> match)
        {
            if (self.FindIndex(match) is >= 0 and var index)
                self.RemoveAt(index);
        }

        /// <summary>Counting from 1: it keeps one element fewer than <paramref name="count"/>.</summary>
        public void RemoveSince(int count) => self.SetSize(Math.Max(count - 1, 0));

        /// <summary>It never adds.</summary>
        public void SetSize(int size)
        {
            if (size < self.Count)
                self.RemoveRange(size, self.Count - size);
        }

        /// <summary>Appends as many copies as the range is long; it overwrites nothing.</summary>
        public void Fill(int startIndex, int endIndex, T value) => (endIndex - startIndex).Times(() => self.Add(value));

        public List<T> Shuffle()
        {
            self.ShuffleWith(m_random);
            return self;
        }

        public void Sort<TKey>(Func<T, TKey> selector) => self.Sort(KeyOrder.Ascending(selector));
        public void SortDescending<TKey>(Func<T, TKey> selector) => self.Sort(KeyOrder.Descending(selector));

        public void Sort<TKey1, TKey2>(Func<T, TKey1> selector1, Func<T, TKey2> selector2) =>
            self.Sort(KeyOrder.Ascending(selector1).Then(selector2));

        /// <summary>Only the first key descends.</summary>
        public void SortDescending<TKey1, TKey2>(Func<T, TKey1> selector1, Func<T, TKey2> selector2) =>
            self.Sort(KeyOrder.Descending(selector1).Then(selector2));
    }

    // These make a new list, and keep the order of equals.
    extension(List<SceneObject> objects)
    {
        public List<SceneObject> SortByDistance(Vector3 mesureFrom) =>
            [.. objects.OrderBy(each => each.GetPosition().Distance(mesureFrom))];

        public List<SceneObject> SortByXValue() => [.. objects.OrderBy(each => each.GetPositionX())];
        public List<SceneObject> SortByYValue() => [.. objects.OrderBy(each => each.GetPositionY())];
        public List<SceneObject> SortByZValue() => [.. objects.OrderBy(each => each.GetPositionZ())];
        public List<SceneObject> RemoveNull() => objects.FindAll(each => each.IsAlive());
        public SceneObject GetLast() => objects[^1];
    }
}
