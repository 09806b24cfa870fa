/*
 * Adds joining, sorting, random picks and dictionary building to sequences. Append and Prepend run
 * lazily, while the sorts and dictionaries read their source at once. The natural and keyed sorts
 * both end in the Comparison overload, and the random picks draw from the shared
 * RandomUtils.Random. ShowAsString, Sort and ToDictionary turn a null source into null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tovin.Generic.Extensions;

/// <summary>
/// What LINQ lacks. <see cref="Append"/> and <see cref="Prepend"/> have LINQ's names too, so a file that uses both
/// namespaces calls them by this class's name.
/// </summary>
public static class EnumerableExtensions
{
    /// <summary>Whether all are true. Reads every item; an empty sequence is an error.</summary>
    public static bool AggregateBools(this IEnumerable<bool> source) => source.Aggregate((all, item) => all & item);

    /// <summary>
    /// Nothing is read until the result is enumerated, and each enumeration reads the source again.
    /// </summary>
    public static IEnumerable<T> Append<T>(this IEnumerable<T> source, T element)
    {
        foreach (var item in source)
        {
            yield return item;
        }

        yield return element;
    }

    public static IEnumerable<T> Prepend<T>(this IEnumerable<T> source, T element)
    {
        yield return element;
        foreach (var item in source)
        {
            yield return item;
        }
    }

    [return: NotNullIfNotNull(nameof(source))]
    public static string? ShowAsString<T>(this IEnumerable<T>? source) => source.ShowAsString(",", "[", "]");

    /// <summary>
    /// Null items join as empty text: 1, null, 3 with the default marks gives "[1,,3]", and an
    /// empty source gives "[]".
    /// </summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static string? ShowAsString<T>(this IEnumerable<T>? source, string? sep, string? bgn, string? end) =>
        source == null ? null : bgn + string.Join(sep, source) + end;

    /// <summary>A sorted copy.</summary>
    public static List<T>? Sort<T>(this IEnumerable<T>? source) where T : class, IComparable<T> =>
        source.Sort((a, b) => a.CompareTo(b));

    /// <summary>
    /// The selector runs twice per comparison, so it should be cheap and give the same key each
    /// time.
    /// </summary>
    public static List<T>? Sort<T, T1>(this IEnumerable<T>? source, Func<T, T1> selector) where T1 : IComparable<T1> =>
        source.Sort((a, b) => selector(a).CompareTo(selector(b)));

    public static List<T>? Sort<T>(this IEnumerable<T>? source, Comparison<T> comparison)
    {
        // The copy keeps the caller's order intact; List.Sort is unstable, so equal items may
        // change places.
        var sorted = source?.ToList();
        sorted?.Sort(comparison);
        return sorted;
    }

    public static T? RandomElement<T>(this IEnumerable<T> elements) => RandomUtils.Random.Element(elements);

    /// <summary>
    /// Weights 1, 0, 3 total 4: a draw of 0 picks the first item, 1 to 3 the third. The sequence is
    /// enumerated twice, and a total below 1 gives the default.
    /// </summary>
    public static T? RandomElement<T>(this IEnumerable<T> elements, Func<T, int> prob) =>
        RandomUtils.Random.Element(elements, prob);

    public static int RandomIndex<T>(this IEnumerable<T> elements, Func<T, int> prob) =>
        RandomUtils.Random.ElementIndex(elements, prob);

    /// <summary>
    /// A repeated key throws ArgumentException.
    /// </summary>
    public static Dictionary<TKey, TValue>? ToDictionary<TKey, TValue>(
        this IEnumerable<TovinTuple<TKey, TValue>>? kvpCollection) where TKey : notnull =>
        kvpCollection?.ToDictionary(pair => pair.First, pair => pair.Second);

    public static ImmutableDictionary<TKey, TValue> ToImmutableDictionary<TSource, TKey, TValue>(
        this IEnumerable<TSource> source, Func<TSource, TKey> keySelector, Func<TSource, TValue> valueSelector)
        where TKey : notnull =>
        new(source.ToDictionary(keySelector, valueSelector));
}
