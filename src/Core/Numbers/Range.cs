using Tovin.Generic.Extensions;

namespace Tovin.Generic;

/// <summary>An interval of integers. The constructor orders the bounds; the setters do not.</summary>
public class Range(int lower, int upper)
{
    private int _lower = Math.Min(lower, upper);
    private int _upper = Math.Max(lower, upper);

    public int Lower
    {
        get => _lower;
        set => _lower = value;
    }

    public int Upper
    {
        get => _upper;
        set => _upper = value;
    }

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
