using System.Runtime.CompilerServices;

namespace Tovin.Engine;

/// <summary>
/// An immutable function of time, given by keys and level beyond the first and the last. A number stands for a
/// constant curve, and <c>[0, 20, 0]</c> for a smooth one through values spread evenly over the times 0 to 1.
/// </summary>
[CollectionBuilder(typeof(Curve), nameof(Evenly))]
public sealed class Curve
{
    private readonly CurveKey[] _keys;

    public Curve(params IEnumerable<CurveKey> keys) => _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;

    public static implicit operator Curve(float value) => new(new CurveKey(0, value));

    /// <summary>A smooth curve through values spread evenly over the times 0 to 1.</summary>
    public static Curve Evenly(ReadOnlySpan<float> values)
    {
        float legs = Math.Max(values.Length - 1, 1);
        return Through([.. values.ToArray().Select((value, index) => new CurveKey(index / legs, value))]);
    }

    /// <summary>A smooth curve that never overshoots its keys: <c>Through((0, 0), (0.2f, 1), (1, 0))</c>.</summary>
    public static Curve Through(params CurveKey[] keys) => new Curve(keys).Smoothed();

    /// <summary>One move over the times 0 to 1.</summary>
    public static Curve Between(float from, float to, Ease ease = Ease.Linear) => new((0, from), (1, to, ease));

    /// <summary>A sine over the times 0 to 1; <paramref name="phase"/> is a share of one cycle.</summary>
    public static Curve Wave(float amplitude, int cycles = 1, float phase = 0, float around = 0)
    {
        int legs = cycles * 8;
        return new Curve(Enumerable.Range(0, legs + 1).Select(index =>
        {
            var (sine, cosine) = float.SinCosPi(2 * (index / 8f + phase));
            float slope = amplitude * cosine * MathF.Tau * cycles;
            return new CurveKey((float)index / legs, around + amplitude * sine, slope, slope);
        }));
    }

    /// <summary>The same keys, with tangents that flow through them and lie flat at every peak and dip.</summary>
    public Curve Smoothed() => new(_keys.Select((key, index) =>
    {
        float slope = SmoothSlope(index);
        return key with { InTangent = slope, OutTangent = slope };
    }));

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0;
        }

        int next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == _keys.Length)
        {
            return _keys[Math.Max(next - 1, 0)].Value;
        }

        CurveKey from = _keys[next - 1];
        CurveKey to = _keys[next];
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (to.Arrival != Ease.Unset)
        {
            return float.Lerp(from.Value, to.Value, to.Arrival.Apply(t));
        }

        float bend = span * t * (1 - t) * ((1 - t) * from.OutTangent - t * to.InTangent);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    /// <summary>The values of the keys, in order of time.</summary>
    public IEnumerator<float> GetEnumerator() => _keys.Select(key => key.Value).GetEnumerator();

    private float SmoothSlope(int index)
    {
        int last = _keys.Length - 1;
        bool isEnd = index == 0 || index == last;

        // A curve that ends where it began is likely to loop, so its ends are smoothed against each other.
        if (isEnd && (last == 0 || _keys[0].Value != _keys[last].Value))
        {
            return 0;
        }

        float before = SlopeOfLeg(isEnd ? last - 1 : index - 1);
        float after = SlopeOfLeg(isEnd ? 0 : index);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeOfLeg(int leg)
    {
        float span = _keys[leg + 1].Time - _keys[leg].Time;
        return span > 0 ? (_keys[leg + 1].Value - _keys[leg].Value) / span : 0;
    }
}
