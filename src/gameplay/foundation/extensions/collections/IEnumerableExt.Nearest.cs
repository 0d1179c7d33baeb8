namespace Corvanta;

// The key, or with "Find" the element, nearest to a target. "MoreLess" means strictly below. When nothing qualifies,
// the two strict forms answer the default and the others throw.
public static partial class IEnumerableExt
{
    extension(IEnumerable<int> self)
    {
        public int Nearest(int target) => self.FindNearest(target, each => each);
        public int NearestMoreThan(int target) => self.FindNearestMoreThan(target, each => each);
        public int NearestOrMore(int target) => self.FindNearestOrMore(target, each => each);
        public int NearestOrLess(int target) => self.FindNearestOrLess(target, each => each);
        public int NearestMoreLess(int target) => self.FindNearestMoreLess(target, each => each);
    }

    extension<T>(IEnumerable<T> self)
    {
        public int Nearest(int target, Func<T, int> selector) =>
            selector(self.FindNearest(target, selector));

        public T FindNearest(int target, Func<T, int> selector) =>
            self.Closest(target, selector, Bound.None);

        public int NearestMoreThan(int target, Func<T, int> selector) =>
            selector(self.FindNearestMoreThan(target, selector)!);

        public T? FindNearestMoreThan(int target, Func<T, int> selector) =>
            self.ClosestOrDefault(target, selector, Bound.Above);

        public int NearestOrMore(int target, Func<T, int> selector) =>
            selector(self.FindNearestOrMore(target, selector));

        public T FindNearestOrMore(int target, Func<T, int> selector) =>
            self.Closest(target, selector, Bound.AtOrAbove);

        public int NearestOrLess(int target, Func<T, int> selector) =>
            selector(self.FindNearestOrLess(target, selector));

        public T FindNearestOrLess(int target, Func<T, int> selector) =>
            self.Closest(target, selector, Bound.AtOrBelow);

        public int NearestMoreLess(int target, Func<T, int> selector) =>
            selector(self.FindNearestMoreLess(target, selector)!);

        public T? FindNearestMoreLess(int target, Func<T, int> selector) =>
            self.ClosestOrDefault(target, selector, Bound.Below);
    }
}
