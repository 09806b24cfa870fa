namespace Tovin.Generic.Extensions;

public static class ListExtensions
{
    /// <summary>Overwrites the existing elements; the list keeps its length.</summary>
    public static void Fill<T>(this IList<T> array, T value) => array.Fill((int _) => value);

    public static void Fill<T>(this IList<T> array, Func<T> gen) => array.Fill((int _) => gen());

    public static void Fill<T>(this IList<T> array, Func<int, T> gen) => array.Count.Times(i => array[i] = gen(i));

    public static bool IsEmpty<T>(this IList<T> list) => list.Count == 0;

    /// <summary>Takes the matching elements out of the list, one at a time as the result is enumerated.</summary>
    public static IEnumerable<T> Fetch<T>(this IList<T> list, Func<T, bool> pred)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            if (pred(item))
            {
                list.RemoveAt(i--);
                yield return item;
            }
        }
    }

    /// <summary>Shuffles in place, unlike LINQ's lazy method of the same name.</summary>
    public static void Shuffle<T>(this IList<T> arr) => arr.Count.Times(i => Swap(arr, i, RandomUtils.Next(arr.Count)));

    /// <summary>Shuffles the stretch up to, not including, <paramref name="endIndex"/>.</summary>
    public static void Shuffle<T>(this IList<T> arr, int startIndex, int endIndex)
    {
        var start = Math.Max(0, Math.Min(startIndex, arr.Count - 1));
        var end = Math.Min(endIndex, arr.Count);
        for (var i = start; i < end; i++)
        {
            Swap(arr, i, RandomUtils.Range(start, end));
        }
    }

    private static void Swap<T>(IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);
}
