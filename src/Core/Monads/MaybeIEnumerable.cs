using System.Diagnostics.CodeAnalysis;

namespace Tovin.Generic.Monads;

/// <summary>Operations that let an absent sequence pass through.</summary>
public static class MaybeIEnumerable
{
    [return: NotNullIfNotNull(nameof(source))]
    public static IEnumerable<TSource>? ForEach<TSource>(this IEnumerable<TSource>? source, Action<TSource> action) =>
        source.ForEach((item, _) => action(item));

    [return: NotNullIfNotNull(nameof(source))]
    public static IEnumerable<TSource>? ForEach<TSource>(this IEnumerable<TSource>? source, Action<TSource, int> action)
    {
        foreach (var (index, item) in (source ?? []).Index())
        {
            action(item, index);
        }

        return source;
    }

    [return: NotNullIfNotNull(nameof(source))]
    public static IEnumerable<TResult>? Map<TSource, TResult>(
        this IEnumerable<TSource>? source, Func<TSource, TResult> func) =>
        source?.Select(func);

    /// <summary>The item at the index, or the default when the sequence is absent or too short.</summary>
    public static T? ByIndex<T>(this IEnumerable<T>? source, int index) => (source ?? []).ElementAtOrDefault(index);
}
