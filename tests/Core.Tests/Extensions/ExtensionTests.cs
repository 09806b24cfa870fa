/*
 * Pins edge cases of the collection, counting and text extensions. The tests stand alone and
 * mostly compare whole results, including what stays behind in a source. Several depend on when a
 * lazy sequence runs, so the order of their statements matters.
 */
using Tovin.Generic.Extensions;
using Tovin.Generic.Monads;

namespace Tunewick.Core.Tests;

public class ExtensionTests
{
    [Flags]
    private enum Parts
    {
        None = 0,
        A = 1,
        B = 2,
        AB = 3,
        C = 4,
    }

    [Fact]
    public void AnAbsentSequencePassesThrough()
    {
        IEnumerable<string>? absent = null;

        // The callback would fail the test, so this also shows that it is not called for null.
        Assert.Null(absent.ForEach(_ => Assert.Fail()));
        Assert.Null(absent.Map(text => text.Length));
        Assert.Null(absent.ByIndex(0));
        Assert.Equal(('c', '\0'), ("abc".ByIndex(2), "abc".ByIndex(3)));
    }

    [Fact]
    public void FetchRemovesOnlyWhatHasBeenAskedFor()
    {
        List<int> list = [1, 2, 4, 5, 6];
        var linked = new LinkedList<int>(list);

        // Take stops after 4, so 6 is never reached and stays in the list. ToList drains the
        // linked list completely.
        Assert.Equal([2, 4], list.Fetch(int.IsEvenInteger).Take(2));
        Assert.Equal([2, 4, 6], linked.Fetch(int.IsEvenInteger).ToList());
        Assert.Equal([1, 5, 6], list);
        Assert.Equal([1, 5], linked);
    }

    [Fact]
    public void AppendAndPrependReadTheSourceOnlyWhenAskedAndEachTimeAnew()
    {
        List<int> source = [1, 2];
        // Called by class name because LINQ has extension methods of the same name.
        var appended = EnumerableExtensions.Append(source, 3);
        var prepended = EnumerableExtensions.Prepend(source, 3);
        // Added after both sequences were made, so 9 shows up only if the source is read on
        // enumeration.
        source.Add(9);

        Assert.Equal([1, 2, 9, 3], appended);
        Assert.Equal([3, 1, 2, 9, 3, 1, 2, 9], prepended.Concat(prepended));
    }

    [Fact]
    public void StableSortKeepsEqualItemsInOrder()
    {
        string[] words = ["bb", "c", "aa", "a"];

        // Lengths alone are compared, so "bb" must stay ahead of "aa". Array.Sort does not promise
        // that.
        words.StableSort((x, y) => x.Length - y.Length);

        Assert.Equal(["c", "a", "bb", "aa"], words);
    }

    [Fact]
    public void CollectionsAndFlagsShowAsText()
    {
        var lists = new Dictionary<string, List<int>>();
        lists.ModifyOrAdd("k", 1);
        lists.ModifyOrAdd("k", 2);

        Assert.Equal("[('k', '[1,2]')]", lists.ShowAsString());
        // A null value shows as empty text, and the key holds separator characters that must
        // survive the formatting.
        Assert.Equal(
            "[('a, ]', ''), ('b', '2')]", new Dictionary<string, int?> { ["a, ]"] = null, ["b"] = 2 }.ShowAsString());
        Assert.Equal("B, AB, C", (Parts.B | Parts.C).BeautyToString());
    }

    [Fact]
    public void CountingIncludesBothEndsEvenTheLargestInteger()
    {
        Assert.Equal([3, 2, 1], 3.EnumerateTo(1));
        // A loop that steps past its end before comparing would overflow here and wrap to the
        // smallest integer.
        Assert.Equal([int.MaxValue - 1, int.MaxValue], (int.MaxValue - 1).EnumerateTo(int.MaxValue));
    }
}
