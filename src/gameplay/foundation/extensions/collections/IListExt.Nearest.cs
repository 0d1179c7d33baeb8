namespace Corvanta;

// The key, or with "Find" the element, nearest to a target. "MoreLess" means strictly below. When nothing qualifies,
// every form throws unless its name ends in "OrDefault".
public static partial class IListExt
{
    extension(IList<int> self)
    {
        public int Nearest(int target) => self.FindNearest(target, each => each);
        public int NearestOrDefault(int target) => self.FindNearestOrDefault(target, each => each);
        public int NearestMoreThan(int target) => self.FindNearestMoreThan(target, each => each);
        public int NearestMoreThanOrDefault(int target) => self.FindNearestMoreThanOrDefault(target, each => each);
        public int NearestOrMore(int target) => self.FindNearestOrMore(target, each => each);
        public int NearestOrMoreOrDefault(int target) => self.FindNearestOrMoreOrDefault(target, each => each);
        public int NearestOrLess(int target) => self.FindNearestOrLess(target, each => each);
        public int NearestOrLessOrDefault(int target) => self.FindNearestOrLessOrDefault(target, each => each);
        public int NearestMoreLess(int target) => self.FindNearestMoreLess(target, each => each);
        public int NearestMoreLessOrDefault(int target) => self.FindNearestMoreLessOrDefault(target, each => each);
    }

    extension<T>(IList<T> self)
    {
        public int Nearest(int target, Func<T, int> selector) =>
            selector(self.FindNearest(target, selector));

        public T FindNearest(int target, Func<T, int> selector) =>
            self.Closest(target, selector, Bound.None);

        public int NearestOrDefault(int target, Func<T, int> selector) =>
            selector(self.FindNearestOrDefault(target, selector)!);

        public T? FindNearestOrDefault(int target, Func<T, int> selector) =>
            self.ClosestOrDefault(target, selector, Bound.None);

        public int NearestMoreThan(int target, Func<T, int> selector) =>
            selector(self.FindNearestMoreThan(target, selector));

        public T FindNearestMoreThan(int target, Func<T, int> selector) =>
            self.Closest(target, selector, Bound.Above);

        public int NearestMoreThanOrDefault(int target, Func<T, int> selector) =>
            selector(self.FindNearestMoreThanOrDefault(target, selector)!);

        public T? FindNearestMoreThanOrDefault(int target, Func<T, int> selector) =>
            self.ClosestOrDefault(target, selector, Bound.Above);

        public int NearestOrMore(int target, Func<T, int> selector) =>
            selector(self.FindNearestOrMore(target, selector));

        public T FindNearestOrMore(int target, Func<T, int> selector) =>
            self.Closest(target, selector, Bound.AtOrAbove);

        public int NearestOrMoreOrDefault(int target, Func<T, int> selector) =>
            selector(self.FindNearestOrMoreOrDefault(target, selector)!);

        public T? FindNearestOrMoreOrDefault(int target, Func<T, int> selector) =>
            self.ClosestOrDefault(target, selector, Bound.AtOrAbove);

        public int NearestOrLess(int target, Func<T, int> selector) =>
            selector(self.FindNearestOrLess(target, selector));

        public T FindNearestOrLess(int target, Func<T, int> selector) =>
            self.Closest(target, selector, Bound.AtOrBelow);

        public int NearestOrLessOrDefault(int target, Func<T, int> selector) =>
            selector(self.FindNearestOrLessOrDefault(target, selector)!);

        public T? FindNearestOrLessOrDefault(int target, Func<T, int> selector) =>
            self.ClosestOrDefault(target, selector, Bound.AtOrBelow);

        public int NearestMoreLess(int target, Func<T, int> selector) =>
            selector(self.FindNearestMoreLess(target, selector));

        public T FindNearestMoreLess(int target, Func<T, int> selector) =>
            self.Closest(target, selector, Bound.Below);

        public int NearestMoreLessOrDefault(int target, Func<T, int> selector) =>
            selector(self.FindNearestMoreLessOrDefault(target, selector)!);

        public T? FindNearestMoreLessOrDefault(int target, Func<T, int> selector) =>
            self.ClosestOrDefault(target, selector, Bound.Below);
    }
}
