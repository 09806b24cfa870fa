using Tovin.Generic.Extensions;

namespace Tovin.Generic;

/// <summary>Keeps any number of values under a key, in the order they were added.</summary>
public class MultiValueDictionary<TKey, TValue> : Dictionary<TKey, List<TValue>> where TKey : notnull
{
    public void Add(TKey key, TValue value) => this.ModifyOrAdd(key, value);

    /// <summary>Takes all of the key's values out.</summary>
    public IEnumerable<TValue> FetchAll(TKey key) => Remove(key, out var values) ? values : throw Missing(key);

    /// <summary>Takes the key's first value out; the key goes with its last value.</summary>
    public TValue FetchFirst(TKey key)
    {
        var values = this.GetValueOrDefault(key) ?? throw Missing(key);
        var first = values[0];
        values.RemoveAt(0);
        if (values.Count == 0)
        {
            Remove(key);
        }

        return first;
    }

    private static KeyNotFoundException Missing(TKey key) => new($"The key '{key}' was not present");
}
