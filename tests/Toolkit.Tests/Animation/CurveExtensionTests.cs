/*
 * Checks the search for the times at which a curve has a given value, and the mapping of a curve
 * to another value range. The curves are simple enough for the expected numbers to be worked out
 * by hand.
 */
using Tovin.Engine.Extensions;
using Tovin.Generic;

namespace Tunewick.Toolkit.Tests;

public class CurveExtensionTests
{
    private static readonly Curve Rising = Curve.Between(0, 1);

    [Fact]
    public void ACrossingOnABoundaryCountsForBothSteps()
    {
        var whole = new FloatRange(0, 1);

        // With steps of 0.25 the value 0.5 is reached just where two steps meet, so both are
        // returned.
        Assert.Equal([new(0.25f, 0.5f), new(0.5f, 0.75f)], Rising.InverseEvaluateIntervals(0.5f, whole, 0.25f));
        Assert.Throws<ArgumentOutOfRangeException>(() => Rising.InverseEvaluateIntervals(0.5f, whole, 0).ToList());
    }

    [Fact]
    public void EachFlankGivesOneTimeEvenWithAnImpossibleTolerance()
    {
        var hill = new Curve((0, 0), (1, 1, Ease.Linear), (2, 0, Ease.Linear));

        // The linear flanks reach 0.333 at 0.333 and at 2 - 0.333 = 1.667. The peak is 1, so the
        // value 2 has no time.
        Assert.Equal([0.333, 1.667], hill.InverseEvaluate(0.333f, -1).Select(time => Math.Round(time, 3)));
        Assert.Empty(hill.InverseEvaluate(2, 0.01f));
    }

    [Fact]
    public void RerangingMapsValuesAndTangentsButLeavesTheEaseBehind()
    {
        var wave = Curve.Wave(1);
        var eased = new Curve(new CurveKey(0, 0.25f, 1, 2), new CurveKey(1, 1, 3, 4) { Arrival = Ease.InSine });

        Assert.Equal(15 + 5 * wave.Evaluate(0.3f), wave.Rerange(-1, 1, 10, 20).Evaluate(0.3f), 0.001f);
        // The range grows tenfold: 0.25 becomes 10 + 2.5 = 12.5 and tangents are multiplied by 10,
        // while the second key loses its Arrival ease.
        Assert.Equal([new(0, 12.5f, 10, 20), new(1, 20, 30, 40)], eased.Rerange(0, 1, 10, 20).Keys);
    }
}
