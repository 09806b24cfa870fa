/*
 * Checks curves by sampling them, against their keys and against the sine they should follow.
 */
namespace Tovin.Engine.Tests;

public class CurveTests
{
    [Fact]
    public void ASmoothCurveMeetsItsKeysAndNeverOvershoots()
    {
        Curve curve = [0, 1, 10, 10, 4];
        // Samples from -0.1 to 1.1, so the ends also show that the curve holds its first and last
        // key outside 0 to 1.
        float[] values = [.. Enumerable.Range(-10, 121).Select(i => curve.Evaluate(i / 100f))];

        Assert.Equal([0, 1, 10, 10, 4], Enumerable.Range(0, 5).Select(i => curve.Evaluate(i / 4f)));
        Assert.All(values, value => Assert.InRange(value, 0, 10.0001f));
        Assert.Equal((0, 4), (values[0], values[^1]));
    }

    [Fact]
    public void AWaveFollowsTheSine()
    {
        var wave = Curve.Wave(2, cycles: 3, phase: 0.25f, around: 1);

        Assert.All(
            Enumerable.Range(0, 101).Select(i => i / 100f),
            time => Assert.Equal(1 + 2 * float.CosPi(6 * time), wave.Evaluate(time), 0.01f));
    }
}
