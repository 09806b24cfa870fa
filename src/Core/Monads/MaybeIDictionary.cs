using System.Diagnostics.CodeAnalysis;

namespace Tovin.Generic.Monads;

/// <summary>Operations that let an absent dictionary pass through.</summary>
public static class MaybeIDictionary
{
    [return: NotNullIfNotNull(nameof(source))]
    public static IDictionary<TKey, TValue>? ForEach<TKey, TValue>(
        this IDictionary<TKey, TValue>? source, Action<TKey, TValue> action)
    {
        MaybeIEnumerable.ForEach(source, pair => action(pair.Key, pair.Value));
        return source;
    }

    public static TValue ByKey<TKey, TValue>(this IDictionary<TKey, TValue>? source, TKey key, TValue defaultValue) =>
        source != null && source.TryGetValue(key, out var value) ? value : defaultValue;

    public static TValue? ByKeyOrDefault<TKey, TValue>(this IDictionary<TKey, TValue>? source, TKey key) =>
        source.ByKey(key, default!);
}
