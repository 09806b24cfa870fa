using System.Collections.ObjectModel;

namespace Tovin.Generic;

/// <summary>A read-only view. It copies nothing, so changes to the dictionary behind it show through.</summary>
public sealed class ImmutableDictionary<TKey, TValue>(Dictionary<TKey, TValue> innerDicionary)
    : ReadOnlyDictionary<TKey, TValue>(innerDicionary) where TKey : notnull;
