using System.Collections;

namespace Tovin.Generic.Extensions;

public static class EnumeratorExtensions
{
    /// <summary>Runs the enumeration to its end, handing each item to the action.</summary>
    public static void Enumerate(this IEnumerator it, Action<object?>? action = null)
    {
        while (it.MoveNext())
        {
            action?.Invoke(it.Current);
        }
    }

    public static void Enumerate<T>(this IEnumerator<T> it, Action<T>? action = null) =>
        ((IEnumerator)it).Enumerate(_ => action?.Invoke(it.Current));
}
