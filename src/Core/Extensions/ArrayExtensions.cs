/*
 * Offers filling, shuffling and stable sorting on arrays, mostly by forwarding to ListExtensions.
 * Those calls name the class because array.Fill or arr.Shuffle would pick the method here again
 * and recurse without end.
 */
namespace Tovin.Generic.Extensions;

public static class ArrayExtensions
{
    /// <summary>
    /// With a reference type, all slots share the one object.
    /// </summary>
    public static void Fill<T>(this T[] array, T value) => Array.Fill(array, value);

    public static void Fill<T>(this T[] array, Func<T> gen) => ListExtensions.Fill(array, gen);

    public static void Fill<T>(this T[] array, Func<int, T> gen) => ListExtensions.Fill(array, gen);

    /// <summary>An insertion sort: in place, and equal items keep their order.</summary>
    public static void StableSort<T>(this T[] source, Comparison<T> comparison)
    {
        // Items before i are already sorted. [3, 1, 2] becomes [1, 3, 2] and then [1, 2, 3].
        for (var i = 1; i < source.Length; i++)
        {
            var key = source[i];
            var j = i - 1;
            // The strict comparison keeps equal items in order; with >= they would change places.
            for (; j >= 0 && comparison(source[j], key) > 0; j--)
            {
                source[j + 1] = source[j];
            }

            source[j + 1] = key;
        }
    }

    /// <inheritdoc cref="ListExtensions.Shuffle{T}(IList{T})"/>
    public static void Shuffle<T>(this T[] arr) => ListExtensions.Shuffle(arr);

    public static void Shuffle<T>(this T[] arr, int startIndex, int endIndex) =>
        ListExtensions.Shuffle(arr, startIndex, endIndex);
}
