/*
 * Pins down the collection, random and delegate helpers by exact results, edge cases included.
 * Each test builds its own small input, so none depends on another. List edits run as a table of
 * cases over fresh copies of one list, while the random picks go through Tally, which counts 6000
 * draws so that shares can be checked against a band around the expected count.
 */
using Corvanta;

namespace Curlquest.Tests;

public class CollectionExtensionTests
{
    /// <summary>
    /// Several rows hold a rule that the call does not show. SetSize(9) does not grow a list of
    /// four, Remove with a condition drops just the first match (2 goes, 4 stays), and Set must
    /// read its lazy source, which runs over the same list, before emptying it. SortDescending
    /// turns round the first key alone: odd numbers come first, yet 3 stands before 5.
    /// </summary>
    [Fact]
    public void Lists_are_edited_in_place()
    {
        (Action<List<int>> Edit, int[] Expected)[] cases =
        [
            (list => list.RemoveSince(3), [5, 2]),
            (list => list.RemoveSince(9), [5, 2, 4, 3]),
            (list => list.RemoveSince(0), []),
            (list => list.SetSize(9), [5, 2, 4, 3]),
            (list => list.Fill(1, 3, 7), [5, 2, 4, 3, 7, 7]),
            (list => list.FillBy(7, 2), [7, 7, 4, 3]),
            (list => list.FillBy(i => i, 5), [0, 1, 2, 3, 4]),
            (list => list.Remove(each => each.IsEven()), [5, 4, 3]),
            (list => list.Set(list.Where(each => each > 3)), [5, 4]),
            (list => list.AddRange([1], [0]), [5, 2, 4, 3, 1, 0]),
            (list => list.Apply((each, i) => each * i), [0, 2, 8, 9]),
            (list => list.Add(list.Dequeue()), [2, 4, 3, 5]),
            (list => list.Sort(each => each % 2, each => -each), [4, 2, 5, 3]),
            (list => list.SortDescending(each => each % 2, each => each), [3, 5, 2, 4]),
        ];

        Assert.All(cases, row =>
        {
            // The edits change the list itself, so each row needs a new one.
            List<int> list = [5, 2, 4, 3];
            row.Edit(list);
            Assert.Equal(row.Expected, list);
        });
    }

    [Fact]
    public void Sequences_are_cut_and_searched()
    {
        var digits = Enumerable.Range(0, 10);
        string[] words = ["a", "bb", "cc", "d"];
        // Pages count from zero: page 2 of size 4 skips eight digits and returns the short rest.
        Assert.Equal([8, 9], digits.Pager(2, 4));
        Assert.Equal(["0123", "4567", "89"], digits.Chunks(4).Select(chunk => string.Concat(chunk)));
        Assert.Equal([7, 8, 0, 9], digits.Take(1).StartWith(7, 8).Concat(9));
        Assert.Equal(["a", "bb"], words.Distinct(word => word.Length));
        Assert.Equal(["bb", "cc"], words.MaxElementsBy(word => word.Length));
        Assert.Equal(["a", "d"], words.Partition(word => word.Length > 1).Others);
        // On equal lengths the first element wins, so "bb" beats "cc" and "a" beats "d".
        Assert.Equal(("bb", "a"), (words.FindMax(word => word.Length), words.FindMin(word => word.Length)));
        Assert.Equal((int.MinValue, int.MaxValue), (new List<int>().Max(each => each), new List<int>().Min(each => each)));
        Assert.Equal((true, false, null), (words.IsDefinedAt(-1), words.IsDefinedAt(4), words.ElementAtOrDefault(-1)));
        // Reverse works in place and returns the same array, so checks that rely on the old order
        // must stay above. Clear(2) then empties everything from index 2, leaving "d", "cc" and
        // two nulls.
        Assert.Same(words, ArrayExt.Reverse(words));
        words.Clear(2);
        Assert.Equal(["d", "cc"], words.NotNull());
        Assert.Equal(1, new Dictionary<string, int> { ["x"] = 5, ["y"] = 6 }.IndexOf("y"));
    }

    [Fact]
    public void Nearest_searches_respect_their_bound_and_fail_each_in_its_own_way()
    {
        List<int> list = [13, 12, 10, 8, 7];
        // Same object, but the static type selects the IEnumerable overloads, which differ from
        // the list ones when nothing matches: NearestMoreThan(13) gives 0 here and throws on the
        // list.
        var sequence = list.AsEnumerable();
        Assert.Equal([12, 12, 10, 10, 8], [list.Nearest(11), list.NearestMoreThan(10), list.NearestOrMore(10), list.NearestOrLess(10), list.NearestMoreLess(10)]);
        Assert.Equal([10, 12, 10, 10, 8], [sequence.Nearest(9), sequence.NearestMoreThan(10), sequence.NearestOrMore(9), sequence.NearestOrLess(11), sequence.NearestMoreLess(10)]);
        // Keys are negated, so -12 is the closest at or below -11. The first call returns that
        // key, the Find variant the element 12 behind it.
        Assert.Equal((-12, 12), (list.NearestOrLess(-11, each => -each), list.FindNearestOrLess(-11, each => -each)));

        Assert.Equal([0, 0, 0], [sequence.NearestMoreThan(13), sequence.NearestMoreLess(7), list.NearestOrMoreOrDefault(14)]);
        Assert.Throws<InvalidOperationException>(() => sequence.NearestOrMore(14));
        Assert.Throws<InvalidOperationException>(() => list.NearestMoreThan(13));
    }

    [Scenario]
    public void Random_picks_are_fair()
    {
        Headless.Start();
        int[] weights = [0, 1, 3];
        var shuffles = Tally(() => string.Concat(new List<int> { 1, 2, 3 }.Shuffle()));
        Assert.Equal(6, shuffles.Count);
        Assert.All(shuffles.Values, count => Assert.InRange(count, 900, 1100));
        Assert.All(Tally(weights.RandomAt).Values, count => Assert.InRange(count, 1850, 2150));
        var weighted = Tally(() => weights.RandomAtWeight(weight => weight));
        Assert.Equal([1, 3], weighted.Keys.Order());
        // Weight 1 of a total of 4 expects 1500 of 6000 draws; weight 0 must not turn up.
        Assert.InRange(weighted[1], 1380, 1620);

        List<int> bag = [1, 2, 3];
        // Each unique pick takes its element out, so the bag is empty afterwards and the next line
        // tests the default of 0.
        Assert.Equal([1, 2, 3], new[] { bag.ElementAtUnique(), bag.ElementAtUnique(), bag.ElementAtUnique() }.Order());
        Assert.Equal((0, 0), (bag.RandomAt(), bag.ElementAtRandom()));
    }

    [Fact]
    public void Polling_listeners_stops_at_the_deciding_one()
    {
        string asked = "";
        Func<int, bool>? vote = null;
        Assert.True(vote.Call(0, true));
        foreach (int limit in new[] { 1, 5, 9 })
            vote += value => (asked += limit) != null && value > limit;

        // All(3) asks limits 1 and 5 and stops at the first no; Any(3) stops at limit 1 with a
        // yes. The tuple is evaluated left to right, so asked is read last, as "15" plus "1".
        Assert.Equal((false, true, "151"), (vote!.All(3), vote!.Any(3), asked));
        Assert.Equal(0, DelegateExt.GetLength<KestraTime>(nameof(KestraTime.OnDayTextLocalization)));
        Assert.Throws<ArgumentException>(() => DelegateExt.GetLength<KestraTime>("Nothing"));
    }

    private static Dictionary<T, int> Tally<T>(Func<T> draw) where T : notnull =>
        Enumerable.Range(0, 6000).CountBy(_ => draw()).ToDictionary();
}
