using Tovin.Generic.Extensions;

namespace Tovin.Generic;

/// <summary>Draws from the one shared random source.</summary>
public static class RandomUtils
{
    /// <summary>The world's own source, so that a seed replays the whole game.</summary>
    public static Random Random => World.Current.Random;

    public static int Next() => Random.Next();

    public static int Next(int max) => RandomExtensions.Next(Random, max);

    public static float NextFloat() => Random.NextFloat();

    /// <summary><paramref name="max"/> is excluded.</summary>
    public static int Range(int min, int max) => Random.Range(min, max);

    public static float Range(float min, float max) => Random.Range(min, max);

    public static int Range(int min, int max, Func<int, int> prob) => Random.Range(min, max, prob);

    public static T Enum<T>() where T : struct, Enum => Random.Enum<T>();

    public static T Enum<T>(Func<T, int> prob) where T : struct, Enum => Random.Enum(prob);

    /// <param name="weightedValues">Pairs of a value and its weight.</param>
    public static T? GetRandomWeightedValue<T>(IEnumerable<TovinTuple<T, int>> weightedValues)
    {
        var pairs = weightedValues.ToArray();
        ArrayExtensions.Shuffle(pairs);
        return GetValueForRangeOrDefault(pairs, Range(0, pairs.Sum(pair => pair.Second)));
    }

    /// <summary>Lays the positive weights end to end from 0 and returns the one that covers the value.</summary>
    public static T? GetValueForRangeOrDefault<T>(IEnumerable<TovinTuple<T, int>> ranges, int value)
    {
        var lower = 0;
        foreach (var pair in ranges.Where(pair => pair.Second > 0))
        {
            if (MathUtils.IsWithinRange(value, lower, lower + pair.Second, MathUtils.IncludeBoundaries.Lower))
            {
                return pair.First;
            }

            lower += pair.Second;
        }

        return default;
    }
}
