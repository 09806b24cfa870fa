/*
 * Covers range parsing, boundary checks and angle normalisation. The parsing test runs each text
 * under both decimal separators, because neither the input nor the range's own text may depend on
 * the current culture.
 */
using Tovin.Generic;
using static Tovin.Generic.MathUtils;

namespace Tunewick.Core.Tests;

public class NumberTests
{
    /// <summary>
    /// A comma counts as a decimal point, reversed ends are put in order ("3-1" gives 1 to 3), and
    /// a single number serves as both ends.
    /// </summary>
    [Theory]
    [InlineData("(1.5;2)", 1.5f, 2)]
    [InlineData("(1,5;2)", 1.5f, 2)]
    [InlineData("((2;-1))", -1, 2)]
    [InlineData("3-1", 1, 3)]
    [InlineData("2.5", 2.5f, 2.5f)]
    public void ARangeReadsAlikeInEveryCultureAndReadsItsOwnTextBack(string text, float lower, float upper)
    {
        foreach (var separator in new[] { ".", "," })
        {
            using var culture = new CultureScope(separator);
            var range = FloatRange.Parse(text);
            Assert.Equal((lower, upper), (range.Lower, range.Upper));
            Assert.Equal(range, FloatRange.Parse(range.ToString()));
        }
    }

    [Theory]
    [InlineData("1;2;3")]
    [InlineData("-1-2")]
    [InlineData("")]
    public void AMalformedRangeIsAFormatError(string text) => Assert.Throws<FormatException>(() => FloatRange.Parse(text));

    [Theory]
    [InlineData(IncludeBoundaries.None, false, false)]
    [InlineData(IncludeBoundaries.Lower, true, false)]
    [InlineData(IncludeBoundaries.Upper, false, true)]
    [InlineData(IncludeBoundaries.Both, true, true)]
    public void BoundsCountAsAsked(IncludeBoundaries include, bool lower, bool upper) =>
        Assert.Equal((lower, upper), (IsWithinRange(5, 10, 5, include), IsWithinRange(10, 10, 5, include)));

    [Fact]
    public void AnglesAreNormalisedHoweverLargeTheyAre()
    {
        // 3 - (-3) is 6, and the shorter way round is 6.283 - 6 = 0.283.
        Assert.Equal(0.283f, AngleDiff(3, -3), 0.001f);
        Assert.Equal(5.283f, AngleNormalize2PI(-1), 0.001f);
        // Neighbouring floats near 1e30 lie far more than a full turn apart, so no exact angle can
        // be expected, only one within range.
        Assert.InRange(AngleNormalize(1e30f), -MathF.PI, MathF.PI);
        Assert.InRange(AngleNormalize2PI(-1e30f), 0, MathF.Tau);
        Assert.Equal(float.NaN, AngleNormalize(float.PositiveInfinity));
    }
}
