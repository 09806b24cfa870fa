using Tovin.Generic.Extensions;

namespace Tovin.Generic;

/// <summary>An interval of integers. The constructor orders the bounds; the setters do not.</summary>
public class Range(int lower, int upper)
{
    public int Lower { get; set; } = Math.Min(lower, upper);

    public int Upper { get; set; } = Math.Max(lower, upper);

    /// <summary>Reads "(1;2)", "1-2" or a single number.</summary>
    public static Range Parse(string str)
    {
        var (first, second) = Generic.Parse.Bounds(str, Generic.Parse.ToInt);
        return new Range(first, second);
    }

    /// <summary><see cref="Upper"/> is excluded.</summary>
    public int Random() => Random(RandomUtils.Random);

    public int Random(Random random) => random.Range(Lower, Upper);
}
