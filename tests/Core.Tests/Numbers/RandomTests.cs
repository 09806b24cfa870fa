/*
 * Tests weighted picks, empty picks and shuffling. Since the results are random, the tests check
 * counts over many draws, or the set of items that ever moved, instead of single outcomes. The
 * simulation is held for the length of each test.
 */
using Tovin.Generic;
using Tovin.Generic.Extensions;

namespace Tunewick.Core.Tests;

public sealed class RandomTests : IDisposable
{
    private readonly Simulation _sim = new();

    public void Dispose() => _sim.Dispose();

    [Fact]
    public void PicksFollowTheirWeights()
    {
        // With weights 1, 0 and 3, the value 10 is due a quarter of 4000 draws, about 1000, and 11
        // must never appear.
        int[] weights = [1, 0, 3];
        var pairs = weights.Select((weight, index) => TovinTuple.New(index + 10, weight)).ToList();
        Func<int>[] draws =
        [
            () => RandomUtils.Range(10, 13, value => weights[value - 10]),
            () => RandomUtils.GetRandomWeightedValue(pairs),
        ];

        foreach (var draw in draws)
        {
            var counts = Enumerable.Range(0, 4000).CountBy(_ => draw()).ToDictionary();
            Assert.Equal([10, 12], counts.Keys.Order());
            Assert.InRange(counts[10], 900, 1100);
        }
    }

    [Fact]
    public void NothingToPickIsNoError()
    {
        // The range is empty, so the weight function must not be called; it would throw.
        Assert.Equal(-1, RandomUtils.Range(5, 5, _ => throw new InvalidOperationException()));
        Assert.Equal(-1, "abc".RandomIndex(_ => 0));
        Assert.Null(Array.Empty<string>().RandomElement());
        Assert.Null(RandomUtils.GetRandomWeightedValue([TovinTuple.New("a", 0)]));
    }

    /// <summary>
    /// The end is exclusive, and both bounds are cut to the array: -5 to 2 moves items 0 and 1, and
    /// 4 to 100 moves 4 and 5.
    /// </summary>
    [Theory]
    [InlineData(2, 5, new[] { 2, 3, 4 })]
    [InlineData(-5, 2, new[] { 0, 1 })]
    [InlineData(4, 100, new[] { 4, 5 })]
    [InlineData(20, 6, new int[0])]
    public void OnlyTheStretchIsShuffled(int start, int end, int[] movable)
    {
        var moved = new SortedSet<int>();
        // One shuffle may leave an item where it was, so the moved items are gathered over 30
        // rounds.
        for (var round = 0; round < 30; round++)
        {
            int[] items = [0, 1, 2, 3, 4, 5];
            items.Shuffle(start, end);
            Assert.Distinct(items);
            moved.UnionWith(items.Where((item, index) => item != index));
        }

        Assert.Equal(movable, moved);
    }

    [Fact]
    public void AListIsShuffledInPlace()
    {
        var items = Enumerable.Range(0, 20).ToList();

        items.Shuffle();

        Assert.NotEqual(Enumerable.Range(0, 20), items);
        Assert.Equal(Enumerable.Range(0, 20), items.Order());
    }
}
